namespace Goldlap.Game.Frame;

/// <summary>A piece of UI pinned to a moving node of the world. Without a target it stays where it is.</summary>
public class HUD : Widget
{
    private Node? _target;

    public HUD() => (IsFloating, Anchor) = (true, Anchor.Centre);

    /// <summary>From the target, in world units.</summary>
    public Vector2 distance { get; set; }

    public void SetTartget(Node? tg) => _target = tg;

    public virtual void SetPositionHUD()
    {
        if (_target is { IsShown: true })
        {
            WorldPosition = Scene.Camera.ToScreen(_target.WorldPosition + distance);
        }
    }

    protected override void OnFrame() => SetPositionHUD();
}
