using Goldlap.Game.Driving;

namespace Goldlap.Game.Jump;

/// <summary>A seven-lane bridge over the sea, on which the player's car hops between lanes of slower traffic.</summary>
public sealed class JumpScene : Scene
{
    private const float SeaY = 4.8f;
    private const float Long = 14;

    /// <summary>How far behind the player's car the scoring line lies.</summary>
    private const float InspectorGap = 0.65f;

    /// <summary>From where traffic appears to the zone that takes it back, which a new car must not touch.</summary>
    private const float DespawnerGap = 1.3f;

    public JumpScene()
    {
        var design = JumpDesign.Values;
        var road = new ScrollingBackground(design.ScrollSpeeds[0], ("jump/road", 0));
        var sea = new ScrollingBackground(design.ScrollSpeeds[1], ("jump/sea-north", SeaY), ("jump/sea-south", -SeaY));
        var game = new JumpGameManager(road, sea, Camera.Add(new CameraShake()));

        Background = Theme.Car;
        JumpLayers.Introduce(Physics);
        Ui.Add(game.Screen);
        World.Add([sea, road, game, Strip(JumpLayers.Inspector, 0.05f, Long).At(design.Start.X - InspectorGap, 0)]);
        foreach (var side in (int[])[-1, 1])
        {
            World.Add(Strip(JumpLayers.GuardRail, Long, 1).At(0, side * (design.BarrierY + 0.5f)));
            World.Add(new CarDespawner(Shape.Box(1, Long)).At(side * (design.SpawnX + DespawnerGap), 0));
        }
    }

    private static Node Strip(Layer layer, float width, float height) => [new Body(Shape.Box(width, height)) { Layer = layer }];
}
