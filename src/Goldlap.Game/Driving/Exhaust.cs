namespace Goldlap.Game.Driving;

/// <summary>The flickering flame behind a car. Add it before the body, so that its root is hidden.</summary>
public sealed class Exhaust : Sprite
{
    private const float IdleLength = 0.3f;
    private const float RunningLength = 0.8f;
    private const float Flicker = 0.16f;
    private const float FlickerRate = 38;

    private float _size = 1;
    private float _phase;

    public Exhaust()
        : base("fx/exhaust") => Pivot = new Vector2(0.9f, 0.5f);

    /// <summary>0 while the car idles, 1 while it runs, and more under a boost.</summary>
    public float Power { get; set; } = 1;

    /// <summary>Puts it at the tail of the car in that row.</summary>
    public void Fit(DataManager.Minicar row) => (Position, _size) = (row.effectPos, row.effectScale);

    protected override void OnFrame()
    {
        _phase = (_phase + (Stage.DeltaTime * FlickerRate * (1 + Power) / 2)) % MathF.Tau;
        var length = float.Lerp(IdleLength, RunningLength, Power * Power) * (1 + (Flicker * MathF.Sin(_phase)));
        Scale = new Vector2(length, RunningLength * (1 - (Flicker * MathF.Sin(_phase) / 2))) * _size;
    }
}
