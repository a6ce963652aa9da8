namespace Goldlap.Game.Start;

/// <summary>The scene between two others. It looks like the fade that leads into it and out of it.</summary>
public sealed class Loading : Scene
{
    private const float Seconds = 1;

    public Loading() => Ui.Add(new SceneTransition());

    protected override void OnStart() => After(Seconds, () => Stage.Load((int)Data.SceneType));
}
