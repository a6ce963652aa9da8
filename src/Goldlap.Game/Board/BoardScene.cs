namespace Goldlap.Game.Board;

/// <summary>Both boards, their tracks and their screen.</summary>
public sealed class BoardScene : Scene
{
    public BoardScene()
    {
        Ui.Add(new UIManagerCombine());

        World.Add(new Sprite("places/board-floor").At(0, -2.90625f).Sorted(SortLayers.Floor));

        World.Add(new Track.PracticeManager());
    }
}
