namespace Goldlap.Game.Start;

/// <summary>The screen between the logo and the board.</summary>
public sealed class StartScene : Scene
{
    public StartScene()
    {
        Background = Theme.Ink;
        var intro = Ui.Add(new StartSceneCtrl(World.Add(new Speedway())));
        Ui.Add(new StartManager(intro));
    }
}
