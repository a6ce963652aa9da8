/*
 * Keeps no copy of the flag, only the knob's position. A click asks for the opposite of what isOn
 * returns at that moment, and OnFrame then slides the knob towards whatever isOn reports. If set
 * leaves the flag alone, the knob stays put.
 */
using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>A sliding switch that shows a flag of the game state and asks for it to be changed.</summary>
public sealed class Toggle : Pressable
{
    private const float SlideSpeed = 8;

    private readonly Func<bool> _isOn;
    private float _slide;

    public Toggle(Func<bool> isOn, Action<bool> set)
    {
        (_isOn, Width, Height) = (isOn, 124, 68);
        Clicked += () =>
        {
            set(!isOn());
            Audio.Play("ButtonClick");
        };
    }

    /// <summary>
    /// Starts at the end that fits the flag, so that opening a screen does not set the knob
    /// sliding.
    /// </summary>
    protected override void OnShown() => _slide = _isOn() ? 1 : 0;

    /// <summary>
    /// A full slide takes 1/8 second; the clamp stops a long frame from overshooting.
    /// </summary>
    protected override void OnFrame() =>
        _slide = Math.Clamp(_slide + ((_isOn() ? 1 : -1) * SlideSpeed * Stage.UnscaledDeltaTime), 0, 1);

    protected override void Draw(Painter painter)
    {
        var colour = Theme.Muted.Mixed(Theme.Green, _slide).Lighter(IsHovered ? 0.14f : 0);
        var knob = SKRect.Create(Box.Left + ((Size.X - Size.Y) * _slide), Box.Top, Size.Y, Size.Y);
        painter.FillRounded(Box, Size.Y, Theme.Ink);
        painter.FillRounded(SKRect.Inflate(Box, -4, -4), Size.Y, colour);
        painter.FillRounded(SKRect.Inflate(knob, -10, -10), Size.Y, Interactable ? Theme.White : Theme.Gray);
    }
}
