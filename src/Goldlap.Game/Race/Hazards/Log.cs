/*
 * Rolls a pooled log straight over the map until it breaks or leaves the screen. Spawning sets its
 * position, from which Roll works out the lane's axis and the way to go, so Roll must come after
 * the spawn. It shatters on other hazards as well as on a click or a car.
 */
using Goldlap.Game.Driving;

namespace Goldlap.Game.Race.Hazards;

/// <summary>A log that rolls across the map, from the edge where it appears to the opposite one.</summary>
public sealed class Log : Hazard
{
    private const float VerticalLaneReach = 0.1f;
    private const float QuarterTurn = 90;
    private const float BreakSeconds = 0.25f;
    private const float RockSeconds = 0.14f;
    private const float RockAngle = 5;

    /// <summary>A log this far from the middle has left the screen.</summary>
    private static readonly Vector2 Bounds = new(5.2f, 8);

    private readonly DirectMovement _move = new(Vector2.Zero, 0);
    private readonly Sprite _trunk = new("race/log");
    private readonly Particles _effect =
        new(RelayEffect.Debris(0xE8D3A8) with { Burst = 0, Rate = 14, Spread = new Vector2(0.05f, 0.4f) });

    private Log()
        : base(Shape.Box(0.34f, 0.95f), RelayEffect.Debris(0xB87434)) =>
        this.With(_effect, _trunk, _move).Sorted(SortLayers.Covers);

    public static PoolItem<Log> Item { get; } = new("Log", () => new Log());

    protected override bool BreaksOnObstacles => true;

    public void Roll(float speed)
    {
        // A lane near x = 0 runs up or down, any other runs sideways, and the sign of the start
        // points the log inwards: from (0, 7) it gets a quarter turn and way -1, from (-4, 2) no
        // turn and way 1.
        var isVertical = MathF.Abs(Position.X) <= VerticalLaneReach;
        var way = (isVertical ? Position.Y : Position.X) >= 0 ? -1 : 1;
        Rotation = isVertical ? QuarterTurn : 0;
        (_move.Direction, _move.Speed) = (new Vector2(way, 0), speed);
        _move.Restart();
        _effect.Position = new Vector2(-0.3f * way, 0);
        _trunk.Rotation = QuarterTurn - RockAngle;
        _trunk.RotateTo(QuarterTurn + RockAngle, RockSeconds).Eased(Ease.InOutSine).Yoyo();
        Arm();
    }

    protected override void OnFrame()
    {
        // Passing either limit is enough, so a lane that started outside them would lose its log
        // at once.
        if (Vector2.GreaterThanAny(Vector2.Abs(Position), Bounds))
        {
            Despawn();
        }
    }

    protected override void Break()
    {
        _move.Stop();
        _effect.Stop();
        this.ScaleTo(0, BreakSeconds).Eased(Ease.InBack).Then(Despawn);
    }
}
