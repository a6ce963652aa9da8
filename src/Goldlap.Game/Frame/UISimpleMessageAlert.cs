using SkiaSharp;

namespace Goldlap.Game.Frame;

/// <summary>The toast: a short message that fades by itself. A new one takes over from the last.</summary>
public sealed class UISimpleMessageAlert : Plate
{
    private const float Opacity = 0.8f;
    private const float _activeFalseDelayTime = 1.4f;
    private const float fadetime = 0.5f;

    /// <summary>Between a moved toast and the dialog it keeps clear of.</summary>
    private const float Clearance = 16;

    /// <summary>A toast moved above a dialog stays this far from the top of the screen, and one moved below from the bottom.</summary>
    private const float EdgeRoom = 24;

    private static readonly string[] simpleMsg =
        ["C002001", "C002002", "C002003", "C002004", "C002005", "C002006", "C002007", "C001003", "C002008", "C002009"];

    private readonly Label _messageText = new Label(Lettering.BoldHeading).Centred().Wrapped();

    public UISimpleMessageAlert()
        : base(Theme.Ink, 40)
    {
        (Anchor, Margin, Padding, Active) = (Anchor.Centre, new Insets(80, 0, 80, 440), Insets.Sides(48, 26), false);
        Add(_messageText);
    }

    /// <summary>The standing messages, by their numbers.</summary>
    public enum Message
    {
        NoCarYet,
        NoCreateCharge,
        NoRoomForGift,
        BoardFull,
        GoldTwiceRunning,
        TrackFull,
        GoldTwiceCooling,
        GoldShort,
        BoardFullVariant1,
        BoardFullVariant2,
    }

    public string Text => _messageText.Text;

    /// <summary>A number outside the table shows nothing.</summary>
    public void MessageAlert(Message strNum, SKColor? color = null)
    {
        if (Enum.IsDefined(strNum))
        {
            MessageAlert(T(simpleMsg[(int)strNum]), color);
        }
    }

    /// <param name="color">Of the background; black without one.</param>
    public void MessageAlert(string message, SKColor? color = null)
    {
        this.StopTweens();
        (_messageText.Text, _messageText.Alpha) = (message, color is null ? 1 : Opacity);
        (Tint, Alpha, Active) = ((color ?? SkiaSharp.SKColors.Black).WithAlpha(255).Faded(Opacity), 1, true);
        this.Punch(0.08f, 0.15f);
        this.FadeTo(0, fadetime).Delayed(_activeFalseDelayTime).Unscaled().Then(Hide);
        Position = Vector2.Zero;
        LayOutNow();
        KeepClearOfDialogs();
    }

    /// <summary>The windows of the open dialogs taken together, as they are once grown, in screen units.</summary>
    private static SKRect? Dialogs(Node under)
    {
        SKRect? found = null;
        for (var i = 0; i < under.Children.Count; i++)
        {
            var child = under.Children[i];
            if (!child.Active)
            {
                continue;
            }

            var inner = child is PopUp { Window: var window } ? SKRect.Create(
                window.WorldPosition.X - (window.Size.X / 2), window.WorldPosition.Y - (window.Size.Y / 2), window.Size.X,
                window.Size.Y) : Dialogs(child);
            if (inner is { } box)
            {
                found = found is { } before ? SKRect.Union(before, box) : box;
            }
        }

        return found;
    }

    protected override void OnFrame() => KeepClearOfDialogs();

    // Where it was put, if that is clear; else above the dialogs, else below them, wherever there is more room.
    private void KeepClearOfDialogs()
    {
        if (Parent is null || Dialogs(Parent) is not { } dialogs)
        {
            return;
        }

        var (middle, halfHeight) = (WorldPosition.Y, Size.Y / 2);
        if (middle + halfHeight + Clearance <= dialogs.Top || middle - halfHeight - Clearance >= dialogs.Bottom)
        {
            return;
        }

        var above = dialogs.Top - Clearance - halfHeight;
        var below = dialogs.Bottom + Clearance + halfHeight;
        var target = above - halfHeight >= EdgeRoom || dialogs.Top > Screen.Height - dialogs.Bottom ? above : below;
        Position += new Vector2(0, target - middle);
    }
}
