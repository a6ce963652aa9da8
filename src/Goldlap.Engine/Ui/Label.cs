using Goldlap.Engine.Drawing;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Text;

namespace Goldlap.Engine.Ui;

/// <summary>
/// Rich text in the colour of its tint. It shrinks, or wraps and then shrinks, to fit its box; it is never clipped.
/// </summary>
public class Label : Widget
{
    /// <summary>Each try at fitting wrapped text makes it this much smaller.</summary>
    private const float ShrinkStep = 0.9f;

    private const float SmallestScale = 0.3f;

    private readonly LabelRaster _raster = new();
    private Func<string>? _source;
    private string _text = "";
    private int _termsVersion = -1;
    private TextLayout? _natural;
    private TextLayout? _wrapped;
    private TextLayout? _shown;

    public Label(TextStyle style, string text = "")
    {
        (Style, Tint, _text) = (style, style.Colour, text);
    }

    /// <summary>
    /// A label that asks for its text whenever it is shown, and whenever the language or a text parameter changes.
    /// </summary>
    public Label(TextStyle style, Func<string> source)
        : this(style) => _source = source;

    public TextStyle Style { get; }

    /// <summary>The text with its tags. Setting it ends a binding.</summary>
    public string Text
    {
        get => _source?.Invoke() ?? _text;
        set
        {
            _source = null;
            SetText(value);
        }
    }

    /// <summary>Unset is the side that the text's script starts on.</summary>
    public Align TextAlign { get; set; }

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The share of its style's size at which the text is drawn to fit.</summary>
    public float FittedScale { get; private set; } = 1;

    /// <summary>The width of the text at full size on unbroken lines.</summary>
    public float NaturalWidth => Natural.Size.X;

    private TextLayout Natural => _natural ??= new TextLayout(_text, Style, Stage.Terms.Language);

    /// <summary>A label that shows a term in the current language.</summary>
    public static Label Term(TextStyle style, string key) => new(style, () => Stage.Terms.Translate(key));

    /// <summary>A label that follows a value, formatting it again only when it or the language changes.</summary>
    public static Label Watching<T>(TextStyle style, Func<T> read, Func<T, string> format)
    {
        var label = new Label(style);
        return label.With(Watch.Value(read, value => label.Text = format(value)));
    }

    public void Bind(Func<string> source)
    {
        _source = source;
        Refresh();
    }

    /// <summary>Asks a bound label for its text again.</summary>
    public void Refresh()
    {
        if (_termsVersion != Stage.Terms.Version && _natural?.Language != Stage.Terms.Language)
        {
            ForgetLayout();
        }

        _termsVersion = Stage.Terms.Version;
        SetText(Text);
    }

    public Label Centred() => Aligned(Align.Centre);

    public Label Aligned(Align align)
    {
        TextAlign = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_shown is not { Size.X: > 0 } layout)
        {
            return;
        }

        var share = TextAlign switch
        {
            Align.Centre => 0.5f,
            Align.End => 1,
            Align.Auto when layout.IsRightToLeft => 1,
            _ => 0,
        };
        var size = layout.Size * FittedScale;
        var left = Box.Left + Padding.Left + ((Size.X - Padding.Total.X - size.X) * share);
        _raster.Draw(painter, layout, new Vector2(left, Padding.Shift.Y - (size.Y / 2)), FittedScale, share, Tint);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = LayoutWithin(availableWidth).Size;
        return size with { X = MathF.Min(size.X, availableWidth) };
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 size)
    {
        var scale = 1f;
        var layout = LayoutWithin(size.X);
        while (Wraps && (layout.Size.Y * scale > size.Y + 1 || layout.BreaksWords) && scale > SmallestScale)
        {
            scale *= ShrinkStep;
            layout = LayoutWithin(size.X / scale);
        }

        var room = (size + new Vector2(0.5f)) / Vector2.Max(layout.Size, Vector2.One);
        (_shown, FittedScale) = (layout, MathF.Min(scale, MathF.Min(room.X, room.Y)));
    }

    protected override void OnShown() => Refresh();

    protected override void OnFrame()
    {
        if (_termsVersion != Stage.Terms.Version)
        {
            Refresh();
        }
    }

    protected override void OnHidden() => _raster.Release();

    protected override void OnDestroy() => _raster.Release();

    private void SetText(string text)
    {
        if (text != _text)
        {
            _text = text;
            ForgetLayout();
        }
    }

    private void ForgetLayout()
    {
        (_natural, _wrapped) = (null, null);
        InvalidateLayout();
    }

    private TextLayout LayoutWithin(float width)
    {
        if (!Wraps || Natural.Size.X <= width + 0.5f)
        {
            return Natural;
        }

        // Any width between the longest line and the width it was broken for gives the same lines.
        if (_wrapped is null || width > _wrapped.WrapWidth || width < _wrapped.Size.X - 0.5f)
        {
            _wrapped = new TextLayout(_text, Style, Stage.Terms.Language, width);
        }

        return _wrapped;
    }
}
