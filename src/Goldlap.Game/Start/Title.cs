/*
 * Shows the emblem for two seconds, then hands over to the start scene by setting Data.SceneType.
 */
namespace Goldlap.Game.Start;

/// <summary>The first scene: the emblem swells and fades into the dark that the intro begins in.</summary>
public sealed class Title : Scene
{
    private const float HalfSeconds = 1;
    private const float FinalScale = 1.2f;

    /// <summary>
    /// One parent for glow, emblem and name, so that a single tween moves them all together.
    /// </summary>
    private readonly Widget _logo;

    public Title()
    {
        Background = Theme.Ink;
        _logo = Ui.Add(new Widget
        {
            new Icon("fx/glow", 1100).Tinted(Theme.Car.Faded(0.55f)).At(0, -70),
            new Column(28)
            {
                new Icon("ui/emblem", 380).Anchored(Anchor.Centre),
                new Label(Lettering.BoldHuge, "Goldlap").Centred(),
            }.Anchored(Anchor.Centre),
        });
    }

    protected override void OnStart()
    {
        _logo.ScaleTo(FinalScale, 2 * HalfSeconds);
        // The fade waits out the first half, then ends together with the swell, just as the scene
        // changes.
        _logo.FadeTo(0, HalfSeconds).Delayed(HalfSeconds);
        After(2 * HalfSeconds, () => Data.SceneType = DataManager.SCENE_TYPE.START);
    }
}
