/*
 * Keeps the committed text, the input method's unfinished text and the caret apart. Edits to the
 * committed text go through Replace, which filters, limits and moves the caret. ShowText then
 * rebuilds the label from all three, so it must run after any change to them. Focus and Blur tie
 * the field to the stage's input and tell the host where typing takes place.
 */
using System.Globalization;
using Goldlap.Engine.Drawing;
using Goldlap.Engine.Input;
using Goldlap.Engine.Text;
using SkiaSharp;

namespace Goldlap.Engine.Ui;

/// <summary>One line of typed text, with a caret, paste and the system's input method. A press on it starts the typing.</summary>
public sealed class TextInput : Pressable
{
    private const float BlinkPeriod = 1;

    private readonly Label _label;
    private readonly Label _placeholder;
    private string _text = "";
    private string _composition = "";
    private int _caret;
    /// <summary>
    /// Measured at full text size; Draw multiplies it by the label's fitted scale.
    /// </summary>
    private float _caretX;

    public TextInput(TextStyle style, Label placeholder)
    {
        _placeholder = Add(placeholder);
        _label = Add(new Label(style).Aligned(Align.Start));
        Pressed += Focus;
    }

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public int MaxLength { get; init; } = 32;

    public bool HasFocus => Stage.Input.Focused == this;

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    /// <summary>
    /// The start of the text element before the caret, so an accented letter or emoji made of
    /// several chars is crossed or deleted whole. At 0 there is no element to take.
    /// </summary>
    private int BeforeCaret => _caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[.._caret])[^1];

    /// <summary>
    /// At the end of the text the length is 0, so the caret stays put.
    /// </summary>
    private int AfterCaret => _caret + StringInfo.GetNextTextElementLength(_text.AsSpan(_caret));

    public void Focus()
    {
        Stage.Input.Focused = this;
        var corner = WorldPosition - (Size / 2);
        Stage.Host.SetTextInput(SKRect.Create(corner.X, corner.Y, Size.X, Size.Y));
    }

    public void Blur()
    {
        if (HasFocus)
        {
            Stage.Input.Focused = null;
            Stage.Host.SetTextInput(null);
            // Drops unfinished text, which was never part of Text.
            Compose("");
        }
    }

    internal void Type(string typed)
    {
        // Cleared first, because the committed text takes the place of the unfinished one.
        _composition = "";
        Replace(_caret, _caret, typed);
    }

    internal void Compose(string unfinished)
    {
        _composition = unfinished;
        ShowText();
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(BeforeCaret, _caret, ""); break;
            case Key.Delete: Replace(_caret, AfterCaret, ""); break;
            case Key.Left: _caret = BeforeCaret; break;
            case Key.Right: _caret = AfterCaret; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _text.Length; break;
            case Key.Paste: Type(Stage.Host.ClipboardText); break;
            case Key.Enter: Stage.Guard(Submitted); break;
            case Key.Escape: Blur(); break;
        }

        // The caret keys change only _caret, so the label and the caret's place are refreshed
        // here.
        ShowText();
    }

    protected internal override void Draw(Painter painter)
    {
        if (HasFocus && Stage.UnscaledTime % BlinkPeriod < BlinkPeriod / 2)
        {
            var (x, height) = (Box.Left + Padding.Left + (_caretX * _label.FittedScale), _label.Style.Size);
            painter.FillRounded(SKRect.Create(x, Padding.Shift.Y - (height / 2), 4, height), 2, _label.Tint);
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Blur();
    }

    private void Replace(int from, int to, string typed)
    {
        // Removing control characters also removes line breaks from pasted text, keeping it to one
        // line.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // The replaced range frees its own room: with a limit of 32, 30 chars present and 1
        // replaced, 3 fit.
        var room = Math.Min(typed.Length, MaxLength - _text.Length + to - from);
        // A cut that would end on the first half of a surrogate pair drops that half too.
        typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        (_text, _caret) = (_text[..from] + typed + _text[to..], from + typed.Length);
        ShowText();
    }

    private void ShowText()
    {
        // Laying out the part before the caret tells where the caret stands.
        _label.Text = Markup.Escape(_text[.._caret] + _composition);
        // Must be read before the rest of the text is added, or it would give the width of the
        // whole line.
        _caretX = _label.NaturalWidth;
        _label.Text += Markup.Escape(_text[_caret..]);
        // Unfinished text counts as well, so the placeholder hides as soon as composing starts.
        _placeholder.Active = _label.Text.Length == 0;
    }
}
