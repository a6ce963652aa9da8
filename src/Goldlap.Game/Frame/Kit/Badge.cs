namespace Goldlap.Game.Frame.Kit;

/// <summary>The throbbing mark on a corner that says something waits there. It starts hidden.</summary>
public sealed class Badge : Image
{
    public Badge()
        : base("icons/alert") =>
        (Width, Height, IsFloating, Anchor, Position, Active) = (46, 46, true, Anchor.TopRight, new Vector2(10, -10), false);

    protected override void OnFrame() => Scale = new Vector2(1 + (0.08f * MathF.Sin((float)(Stage.UnscaledTime % MathF.Tau) * 6)));
}
