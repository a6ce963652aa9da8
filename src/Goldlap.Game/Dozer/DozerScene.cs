namespace Goldlap.Game.Dozer;

/// <summary>An arcade pusher whose prizes are cars.</summary>
public sealed class DozerScene : Scene
{
    public DozerScene()
    {
        var game = new DozerManager();
        DozerLayers.Introduce(Physics);
        Camera.Size = Cabinet.CameraSize;
        Ui.Add(game.uiManager);
        World.Add([new Cabinet(), game]);
    }
}
