namespace Goldlap.Game.Mine;

/// <summary>A cave with one gallery for each element, where the element cars dig while the player watches.</summary>
public sealed class MineScene : Scene
{
    public MineScene()
    {
        var game = new S2MineManager();
        Ui.Add(game.uiManager);
        World.Add([new Sprite("mine/cave"), game, Goals.EggHunt.InMine()]);
    }
}
