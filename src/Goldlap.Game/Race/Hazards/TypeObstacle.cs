namespace Goldlap.Game.Race.Hazards;

/// <summary>A flame, whirlpool, spike of rock or bolt of lightning.</summary>
public sealed class TypeObstacle : Hazard
{
    private const float WarningSeconds = 0.6f;
    private const float RiseSeconds = 0.15f;
    private const float FadeSeconds = 0.2f;

    /// <summary>What cannot hurt is drawn smaller, so that the eye finds what can.</summary>
    private const float RoadsideScale = 0.6f;

    private readonly WarningMark _mark = WarningMark.Target();
    private readonly Sprite _look;
    private readonly Action<Sprite>? _animate;
    private Action<Vector2>? _cleared;

    private TypeObstacle(Art art, uint colour, float footing, Action<Sprite>? animate)
        : base(Shape.Circle(0.42f), RelayEffect.Debris(colour))
    {
        _animate = animate;
        this.With(_mark, _look = new Sprite(art) { Pivot = new Vector2(0.5f, footing) });
    }

    public static PoolItem<TypeObstacle> Fire { get; } = new("fire_attack", () => new("race/flame", 0xFF8A2B, 0.62f, Flicker));

    public static PoolItem<TypeObstacle> Water { get; } = new("water_attack", () => new("race/whirlpool", 0x6FCBFF, 0.5f, Swirl));

    public static PoolItem<TypeObstacle> Ground { get; } = new("ground_attack", () => new("race/spikes", 0x9A7B6C, 0.6f, null));

    public static PoolItem<TypeObstacle> Electric { get; } =
        new("electric_attack", () => new("race/lightning", 0xFFE12B, 0.66f, Flicker));

    /// <param name="onRoad">Whether a car can meet it, and so whether it warns.</param>
    /// <param name="lifetime">Seconds until it goes by itself; none for one that stays.</param>
    /// <param name="cleared">Told its spot when it is cleared.</param>
    public void Strike(bool onRoad, float? lifetime, Action<Vector2>? cleared)
    {
        _cleared = cleared;
        _mark.Active = onRoad;
        _look.Scaled(0).Rotation = 0;
        Run(Live(onRoad, lifetime));
    }

    protected override void Break()
    {
        _cleared?.Invoke(Position);
        Vanish();
    }

    private static void Flicker(Sprite look) => look.ScaleTo(look.Scale * new Vector2(0.92f, 1.1f), 0.12f).Yoyo();

    private static void Swirl(Sprite look) => look.Spin(0.8f);

    private IEnumerator<Wait> Live(bool onRoad, float? lifetime)
    {
        yield return WarningSeconds - RiseSeconds;
        _look.ScaleTo(onRoad ? 1 : RoadsideScale, RiseSeconds).Eased(Ease.OutBack).Then(() => _animate?.Invoke(_look));
        yield return RiseSeconds;
        _mark.Hide();
        Arm();
        if (lifetime is { } seconds)
        {
            yield return seconds - WarningSeconds - FadeSeconds;
            Disarm();
            Vanish();
        }
    }

    private void Vanish() => this.FadeTo(0, FadeSeconds).Then(Despawn);
}
