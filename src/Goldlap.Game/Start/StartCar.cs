using Goldlap.Game.Driving;

namespace Goldlap.Game.Start;

/// <summary>A passing car of the start screen, of a new random level each time it is sent out.</summary>
public sealed class StartCar : ShowCar
{
    private const float SpeedFactor = 1.5f;
    private const float BoostFactor = 1.2f;
    private const float LaneScale = 0.95f;

    private readonly DirectMovement move = new(Vector2.UnitX, 0);

    public StartCar() => this.Scaled(LaneScale).Sorted(SortLayers.Cars).Add(move);

    protected override void OnSpawn()
    {
        var level = Luck.Range(0, Data.car.Count);
        SetLevel(level);
        IsBoosting = level >= Data.car.Count / 2;
        move.Speed = Data.CarSpeedBasic(level) * SpeedFactor * (IsBoosting ? BoostFactor : 1);
    }
}
