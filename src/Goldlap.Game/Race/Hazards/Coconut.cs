namespace Goldlap.Game.Race.Hazards;

/// <summary>A coconut that bounces to a spot, hurts once it has grown, and fades away.</summary>
public sealed class Coconut : Hazard
{
    /// <summary>Coconuts in one drop or throw.</summary>
    public const int Volley = 5;

    /// <summary>Frames from one coconut of a volley to the next.</summary>
    public const int VolleyGap = 3;

    private const float GrowSeconds = 0.5f;
    private const float JumpSeconds = 1;
    private const float Lifetime = 5;
    private const float CrackSeconds = 0.5f;

    private static readonly PoolItem<Coconut> Item = new("Coconut", () => new Coconut());

    private readonly Sprite _spriteRenderer = new();

    private Coconut()
        : base(Shape.Circle(0.17f), RelayEffect.Debris(0xFFF6E2) with { Burst = 3 }) => Add(_spriteRenderer);

    public static Coconut Toss(Scene scene, Vector2 from, Vector2 to)
    {
        var coconut = scene.Pools.Spawn(Item, from, rotation: Luck.Range(-180f, 180f));
        coconut.JumpTo(to + (Luck.InUnitCircle() * Luck.Range(0.05f, 0.3f)), Luck.Range(0.1f, 0.4f), 2, JumpSeconds);
        return coconut;
    }

    public void DestroyCoCo() => Despawn();

    protected override void OnSpawn()
    {
        base.OnSpawn();
        SortLayer = RaceLayers.HazardDepth;
        (_spriteRenderer.Art, _spriteRenderer.Alpha) = ("race/coconut", 1);
        this.Scaled(0).ScaleTo(1, GrowSeconds).Then(Arm);

        // Nearly all of the fade comes at the very end: what still hurts must be seen.
        this.FadeTo(0, Lifetime).Eased(Ease.InExpo).Then(DestroyCoCo);
    }

    protected override void Break()
    {
        _spriteRenderer.Art = "race/coconut-cracked";
        _spriteRenderer.FadeTo(0, CrackSeconds).Eased(Ease.InQuad);
    }
}
