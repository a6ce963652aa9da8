namespace Goldlap.Game.Frame.Kit;

/// <summary>The throbbing mark on a corner that says something waits there. It starts hidden.</summary>
public sealed class Badge : Image
{
    private Label? _count;

    public Badge()
        : base("icons/alert") =>
        (Width, Height, IsFloating, Anchor, Position, Active) = (46, 46, true, Anchor.TopRight, new Vector2(10, -10), false);

    /// <summary>Shows how many things wait in place of the mark, and hides it for none.</summary>
    public void ShowCount(int count)
    {
        _count ??= Add(new Label(Lettering.BoldSmall).Centred());
        (Art, Active, _count.Text) = ("icons/alert-blank", count > 0, Number(count));
    }

    /// <summary>A badge that shows while a condition holds, with the watcher that goes beside it.</summary>
    public static Node[] While(Func<bool> condition)
    {
        var badge = new Badge();
        return [badge, Watch.Value(condition, holds => badge.Active = holds)];
    }

    protected override void OnFrame() =>
        Scale = new Vector2(1 + (0.08f * MathF.Sin((float)(Stage.UnscaledTime % MathF.Tau) * 6)));
}
