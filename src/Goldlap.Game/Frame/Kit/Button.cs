using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>A chunky button in the colour of its tint, with its children stacked on its face. A click sounds by itself.</summary>
public class Button : Pressable
{
    private const float Depth = 9;
    private const float Rim = 4;
    private const float HeldScale = 0.95f;

    private static readonly SKColor Disabled = Colours.Rgb(0xAEB2C2);

    public Button(SKColor colour, Action? onClick = null)
    {
        (Tint, Padding, MinHeight) = (colour, new Insets(22, 10, 22, 10 + Depth), 100);
        Clicked += onClick;
        Pressed += () => this.Animate(0.06f, t => Scale = new Vector2(float.Lerp(1, HeldScale, t)));
        Released += () =>
            this.Animate(0.16f, t => Scale = new Vector2(float.Lerp(HeldScale, 1, t))).Eased(Ease.OutBack).Unscaled();
    }

    public float Radius { get; init; } = 28;

    /// <summary>For a button whose action has a sound of its own.</summary>
    public bool IsSilent { get; init; }

    /// <summary>Its tint, as the pointer and being disabled change it.</summary>
    protected SKColor FaceColour =>
        !Interactable ? Disabled : IsHeld ? Tint.Darker(0.1f) : IsHovered ? Tint.Lighter(0.14f) : Tint;

    /// <summary>A button that says a term.</summary>
    public static Button Term(string term, SKColor colour, Action? onClick = null) =>
        new(colour, onClick) { Label.Term(Lettering.BoldHeading, term).Centred() };

    /// <summary>A button that says a term after an icon.</summary>
    public static Button Term(Art icon, string term, SKColor colour, Action? onClick = null) =>
        new(colour, onClick) { new Row(12, Align.Centre) { new Icon(icon, 60), Label.Term(Lettering.BoldBody, term).Centred() } };

    protected override void OnClicked()
    {
        if (!IsSilent)
        {
            Audio.Play("ButtonClick");
        }

        base.OnClicked();
    }

    protected override void Draw(Painter painter)
    {
        var colour = FaceColour;
        var body = SKRect.Inflate(Box, -Rim, -Rim);
        var face = body with { Bottom = body.Bottom - (IsHeld ? Depth / 2 : Depth) };
        var shine = SKRect.Create(face.Left + 8, face.Top + 6, face.Width - 16, face.Height * 0.42f);
        painter.FillRounded(Box, Radius, Interactable ? Theme.Ink : Theme.Muted);
        painter.FillRounded(body, Radius - Rim, colour.Mixed(Theme.Ink, 0.35f));
        painter.FillRounded(face, Radius - Rim, colour);
        painter.FillRounded(shine, Radius - Rim - 6, colour.Lighter(0.16f));
    }
}
