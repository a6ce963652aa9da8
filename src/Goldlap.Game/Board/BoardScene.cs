/*
 * Builds the screen first, because its two skill managers join the world further down. Both boards
 * are added to the world before the CarManager that is constructed with them.
 */
namespace Goldlap.Game.Board;

/// <summary>Both boards, their tracks and their screen.</summary>
public sealed class BoardScene : Scene
{
    public BoardScene()
    {
        var screen = Ui.Add(new UIManagerCombine());

        World.Add(new LevelManager());

        World.Add(new Track.PracticeManager());

        World.Add(new CarManager(World.Add(new CombineManager()), World.Add(new CombineManager2())));

        World.With(screen.Skills1.Manager, screen.Skills2.Manager, new Skills.TimerItemManager());

        World.Add(new GameMenu.CarryClaims());

        World.Add(Goals.EggHunt.OnTracks());
    }
}
