using Goldlap.Game.Driving;

namespace Goldlap.Game.Start;

/// <summary>A car that is only there to be looked at, with the smoke of its engine and the flame of a boost.</summary>
public class ShowCar : Node
{
    private const float BoostPower = 1.15f;

    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Rate = 16,
        Direction = (170, 190),
        Speed = (1.2f, 2),
        Lifetime = (0.3f, 0.5f),
        Size = (0.14f, 0.24f),
        Colours = [Theme.White.Faded(0.7f)],
    };

    private readonly Sprite carbody = new();
    private readonly Particles _runningEffect = new(Smoke);
    private readonly Exhaust _accelEffect = new() { Power = BoostPower, Active = false };

    public ShowCar(int level = 0)
    {
        Add([_runningEffect, _accelEffect, carbody]);
        SetLevel(level);
    }

    public bool IsBoosting
    {
        get => _accelEffect.Active;
        set => _accelEffect.Active = value;
    }

    protected void SetLevel(int level)
    {
        var row = Data.car[level];
        carbody.Art = row.image;
        _runningEffect.At(row.effectPos).Scaled(row.effectScale);
        _accelEffect.Fit(row);
    }
}
