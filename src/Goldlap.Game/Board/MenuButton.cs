namespace Goldlap.Game.Board;

/// <summary>A button of the menu bar. It is lit while its panel is open.</summary>
public sealed class MenuButton : Button
{
    public MenuButton(MainPanel panel, Art icon, string captionTerm)
        : base(Theme.Slate, () => UIManagerCombine.Instance.TogglePanel(panel))
    {
        (Panel, Weight, Anchor, Padding) = (panel, 1, Anchor.Fill, new Insets(8, 6, 8, 12));
        Add(new Column(-4, Align.Centre) { new Icon(icon, 82), Label.Term(Lettering.BoldSmall, captionTerm).Centred() });
        Badge = Add(new Badge());
        Add(Watch.Value(() => panel.Active, isOpen => Tint = isOpen ? panel.Sheet.Tint : Theme.Slate));
    }

    public MainPanel Panel { get; }

    public Badge Badge { get; }

    /// <summary>Shows the badge for as long as something waits in the panel.</summary>
    public MenuButton Badged(Func<bool> waits) => this.With(Watch.Value(waits, isOn => Badge.Active = isOn));
}
