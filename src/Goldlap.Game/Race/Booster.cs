/*
 * Runs a timed boost on a car. Subclasses implement CastBooster and can call Fire, which counts
 * the boost, switches shield, flame and speed on together, and schedules BoosterOff to undo them.
 */
namespace Goldlap.Game.Race;

/// <summary>A burst of speed inside a shield that clears the obstacles it touches.</summary>
public abstract class Booster : Node
{
    public const float SpeedFactor = 1.3f;

    private readonly GameCar _car;

    protected Booster(GameCar car, SKColor colour, bool clearsObstacles = true)
    {
        _car = car;
        shield = car.Chassis.Add(new Sprite("race/shield").Tinted(colour).Hidden());
        if (clearsObstacles)
        {
            shield.Add(new Body(Shape.Circle(0.7f)) { Layer = RaceLayers.Guardrail });
        }
    }

    public bool isSkillOn { get; private set; }

    /// <summary>Boosts fired in this game.</summary>
    public int skillCnt { get; private set; }

    private Sprite shield { get; }

    public abstract void CastBooster();

    public virtual void BoosterOff() => Switch(on: false, flame: 1);

    public void SetSpeed()
    {
        // Starts from the cruising speed, not the present one, so repeated calls don't add up: 10
        // gives 13. Without a cruising speed the car's speed is left alone.
        if (_car.CruisingSpeed is { } speed)
        {
            _car.CarSpeed = isSkillOn ? speed * SpeedFactor : speed;
        }
    }

    protected void Fire(float seconds, float flame)
    {
        skillCnt++;
        Switch(on: true, flame);
        shield.Punch(0.3f, 0.2f);
        After(seconds, BoosterOff);
    }

    private void Switch(bool on, float flame)
    {
        (isSkillOn, shield.Active, _car.runEffect.Power) = (on, on, flame);
        // Comes after the flag is set, because SetSpeed reads it.
        SetSpeed();
    }
}
