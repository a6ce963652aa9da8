using Goldlap.Game.Jump;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Players;

/// <summary>
/// Plays the jump game with the mouse as a person would: it looks at the next wave on screen, and its clicks are off.
/// </summary>
/// <param name="sloppiness">The most seconds by which a click comes early or late.</param>
public sealed class JumpPlayer(HeadlessGame game, float sloppiness, int seed = 1)
{
    private const float CarLength = 1.05f;
    private const float SafeDistance = 1.1f;
    private const float WaveDepth = 1;

    private static readonly JumpDesign Design = JumpDesign.Values;
    private static readonly float HopHeight = Design.RiseSpeed * Design.RiseSpeed / (2 * Design.Gravity);
    private static readonly float[] Heights = [.. Enumerable.Range(-11, 23).Select(quarter => quarter / 4f)];

    private readonly JumpGameManager _run = game.Find<JumpGameManager>();
    private readonly Dice _dice = new(seed);
    private double _lastClick;
    private float _error;

    /// <summary>The fewest seconds between two clicks.</summary>
    public float ClickGap { get; init; } = 0.14f;

    /// <summary>Plays until the fuel is gone, or until the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        while (!_run.IsGameOver && until?.Invoke() != true)
        {
            var car = _run.JumpCar;
            var isLow = car.Position.Y + (MathF.Min(0, car.Velocity) * _error) < BestHeight(car.Position) - (HopHeight / 2);
            if (_run.IsGameStart && isLow && game.Stage.Time - _lastClick >= ClickGap)
            {
                game.Run.Input.PointerDown(Screen.Centre);
                game.Run.Input.PointerUp(Screen.Centre);
                (_lastClick, _error) = (game.Stage.Time, _dice.Range(-sloppiness, sloppiness));
            }

            game.Frame();
        }
    }

    private float BestHeight(Vector2 car)
    {
        var ahead = _run.EnemyCars.Select(mover => mover.Owner)
            .Where(thing => thing.Position.X > car.X - CarLength && thing.Position.X < game.Stage.Scene.Camera.Extent.X)
            .Where(thing => thing.SortLayer == SortLayers.Cars)
            .ToList();
        var nearest = ahead.Select(thing => thing.Position.X).DefaultIfEmpty().Min();
        var wave = ahead.FindAll(thing => thing.Position.X < nearest + WaveDepth);
        return Heights.MinBy(y =>
            (MathF.Abs(y - car.Y) * 0.5f) + (y * y * 0.15f) + wave.Sum(thing => Cost(thing, y, car, nearest)));
    }

    private static float Cost(Node thing, float y, Vector2 car, float waveX)
    {
        var distance = MathF.Abs(thing.Position.Y - y);
        var liesBetween = (thing.Position.Y - y) * (thing.Position.Y - car.Y) < 0;
        return thing switch
        {
            JumpObstacleCar when liesBetween && waveX - car.X < 2 * CarLength => 100,
            JumpObstacleCar => 30 * MathF.Max(0, SafeDistance - distance),
            Fuel => distance < 0.3f ? -6 : 0,
            _ => distance < 0.3f ? -2 : 0,
        };
    }
}
