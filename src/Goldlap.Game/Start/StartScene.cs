namespace Goldlap.Game.Start;

/// <summary>The screen between the logo and the board.</summary>
public sealed class StartScene : Scene
{
    public StartScene()
    {
        Background = Theme.Ink;
        Ui.Add(new StartManager(World.Add(new StartSceneCtrl())));
    }
}
