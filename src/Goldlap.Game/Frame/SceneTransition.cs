namespace Goldlap.Game.Frame;

/// <summary>The curtain between two scenes: the logo, a turning tyre and the word for loading.</summary>
public sealed class SceneTransition : Plate
{
    private const float DegreesPerSecond = 300;

    private readonly Icon _tyre = new("icons/spinner", 96);

    public SceneTransition()
        : base(Theme.Navy, 0)
    {
        BlocksPointer = true;
        Sign = Add(new Column(48)
        {
            new Image("ui/logo").Sized(640, 300),
            new Row(20, Align.Centre) { _tyre, Label.Term(Lettering.BoldTitle, "UIK_Loading") },
        }.Anchored(Anchor.Centre));
    }

    /// <summary>The logo and the loading text.</summary>
    public Widget Sign { get; }

    // By the run's clock, so that the tyre does not jump as one scene's curtain takes over from another's.
    protected override void OnFrame() => _tyre.Rotation = (float)(Stage.UnscaledTime * DegreesPerSecond % 360);
}
