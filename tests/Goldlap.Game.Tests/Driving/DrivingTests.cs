/*
 * Tests path driving and camera shake on a bare scene, advancing the clock by hand. xUnit builds a
 * new instance for each test, so the game held in the field is not shared.
 */
using Goldlap.Game.Driving;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Driving;

public sealed class DrivingTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtBoard();

    private Scene Scene => _game.Stage.Scene;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACarFollowsItsPathRoundAndTurnsItsNoseAhead()
    {
        var car =
            Scene.World.Add(new Drive { speed = 4, currentNode = 1, path = new([new(0, 0), new(4, 0), new(4, 4), new(0, 4)]) });

        _game.Advance(1.7f);
        // At speed 4 the car has gone 6.8 units: past the corner at 4 and heading for node 2.
        Assert.Equal(2, car.currentNode);
        Assert.Equal(90, car.Rotation, 3f);

        _game.Advance(2.7f);
        // Now 17.6 units, beyond the 16 of a full lap, so the index has wrapped and points to node
        // 1 again.
        Assert.Equal(1, car.currentNode);
    }

    [Fact]
    public void OverlappingShakesLeaveTheCameraAtRest()
    {
        var shake = Scene.Camera.Add(new CameraShake());
        Scene.Run(shake.Shake(0.3f, 0.2f));
        _game.Advance(0.2f);
        Assert.NotEqual(Vector2.Zero, Scene.Camera.Position);

        // Starts while the camera is displaced, so that offset must not be kept as its resting
        // place.
        Scene.Run(shake.Shake(0.3f, 0.2f));
        _game.Advance(0.5f);
        Assert.Equal(0, Scene.Camera.Position.Length(), 1e-5f);
    }
}
