namespace Goldlap.Game.Carry;

/// <summary>The carry game, on the map that the menu chose.</summary>
public sealed class CarryScene : Scene
{
    public CarryScene()
    {
        var game = new CarryManager();
        Camera.Pullback = game.map.scale;
        Ui.Add(game.uiManager);
        World.Add(new Places.Scenery(game.map.Place).Scaled(game.map.scale));
        World.Add(game);
    }
}
