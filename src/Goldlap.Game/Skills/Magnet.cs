using Goldlap.Game.Board;

namespace Goldlap.Game.Skills;

/// <summary>Appears on the first board, pulls two matching cars together and merges them.</summary>
public sealed class Magnet : Node
{
    private const float HalfRange = 2.2f;
    private const float LowestY = -3;
    private const float HighestY = -1;
    private const float PulseSeconds = 0.4f;

    private readonly bool _isElectric;
    private readonly Sprite _field = new("fx/ring") { Size = new Vector2(1.8f) };
    private readonly Sprite _horseshoe = new("fx/magnet") { Size = new Vector2(0.7f), Position = new Vector2(0, 0.45f) };

    private Magnet(bool isElectric)
    {
        (_isElectric, SortLayer, _field.Tint) = (isElectric, SortLayers.Effects, isElectric ? Theme.Gold : Theme.Sky);
        Add([_field, _horseshoe]);
    }

    /// <summary>The slow one of the automatic merge.</summary>
    public static PoolItem<Magnet> Plain { get; } = new("Magnet", () => new Magnet(isElectric: false));

    /// <summary>The quick one of the electric shock.</summary>
    public static PoolItem<Magnet> Electric { get; } = new("ES_MAGNET", () => new Magnet(isElectric: true));

    /// <summary>Sets a magnet to work on the lowest idle pair, if there is one.</summary>
    public static void PullPair(PoolItem<Magnet> kind)
    {
        if (CarManager.Instance!.SearchCarToCombine() is var (first, second))
        {
            var point = new Vector2(Luck.Range(-HalfRange, HalfRange), Luck.Range(LowestY, HighestY));
            var magnet = Stage.Scene.Pools.Spawn(kind, point);
            magnet.Run(magnet.MoveCarsToMagnetAndCombine(first.body, second.body));
        }
    }

    protected override void OnSpawn()
    {
        _horseshoe.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        _field.Animate(PulseSeconds, t => (_field.Scale, _field.Alpha) = (new Vector2(1 - (0.8f * t)), t))
            .Eased(Ease.Linear).Looped();
    }

    private static bool IsHeld(CarCombine body) => body.car.state == CAR_STATE.MAGNET;

    private IEnumerator<Wait> MoveCarsToMagnetAndCombine(CarCombine first, CarCombine second)
    {
        var (pullSeconds, mergeAfter) = _isElectric ? (0.3f, 0.5f) : (1, 1);
        CarCombine[] pair = [first, second];
        foreach (var body in pair)
        {
            body.SetWithMagnet();
            body.MoveTo(Position, pullSeconds);
        }

        if (_isElectric)
        {
            BoardEffect.Play(BoardEffect.CombineEffect_es, Position, 0.5f);
        }

        yield return mergeAfter;

        // Both are let go first: one whose partner has gone meanwhile is free again.
        var stillHeld = Array.FindAll(pair, IsHeld);
        foreach (var body in stillHeld)
        {
            body.StopTweens();
            body.SetLocked();
        }

        if (stillHeld.Length == pair.Length)
        {
            Action<CarCombine> absorb = _isElectric ? first.CombineCarsSkill : first.CombineCars;
            absorb(second);
        }

        Despawn();
    }
}
