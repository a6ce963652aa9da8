namespace Goldlap.Game.Frame.Kit;

/// <summary>A square button that shows an icon, with an optional caption over its lower edge and a hidden badge.</summary>
public class IconButton : Button
{
    public IconButton(Art icon, SKColor colour, Action? onClick = null, string? captionTerm = null, float size = 108)
        : base(colour, onClick)
    {
        (Width, Height, MinHeight, Padding, Radius) = (size, size, 0, new Insets(Bottom: 8), size * 0.26f);
        Icon = Add(new Icon(icon, size * 0.7f));
        Caption = Add(new Label(Lettering.BoldTiny).Centred().Floating(Anchor.BottomEdge).Margined(new Insets(-6, 0, -6, -4)));
        Badge = Add(new Badge());
        if (captionTerm is not null)
        {
            Caption.Bind(() => T(captionTerm));
        }
    }

    public Icon Icon { get; }

    public Label Caption { get; }

    public Badge Badge { get; }
}
