using SkiaSharp;

namespace Goldlap.Game.Frame;

/// <summary>The toast: a short message that fades by itself. A new one takes over from the last.</summary>
public sealed class UISimpleMessageAlert : Plate
{
    private const float Opacity = 0.8f;
    private const float _activeFalseDelayTime = 1.4f;
    private const float fadetime = 0.5f;

    /// <summary>Between a moved toast and the dialog whose heading it keeps clear of.</summary>
    private const float Clearance = 16;

    /// <summary>A toast moved above a dialog stays at least this far below the top of the screen.</summary>
    private const float TopRoom = 160;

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
        KeepClearOfHeadings();
    }

    /// <summary>The heading of the open dialog that is drawn last, as it is once grown, in screen units.</summary>
    private static SKRect? TopHeading(Node under)
    {
        SKRect? found = null;
        for (var i = 0; i < under.Children.Count; i++)
        {
            var child = under.Children[i];
            if (!child.Active)
            {
                continue;
            }

            if (child is PopUp { Window: var window } && window.Children.Count > 0 && window.Children[0] is Sheet sheet)
            {
                var top = window.WorldPosition.Y - (window.Size.Y / 2);
                var height = sheet.Padding.Top + sheet.Heading.Size.Y + sheet.Heading.Margin.Bottom;
                found = SKRect.Create(window.WorldPosition.X - (window.Size.X / 2), top, window.Size.X, height);
            }

            found = TopHeading(child) ?? found;
        }

        return found;
    }

    protected override void OnFrame() => KeepClearOfHeadings();

    // Above the dialog while there is room, else just below its heading.
    private void KeepClearOfHeadings()
    {
        if (Parent is null || TopHeading(Parent) is not { } heading)
        {
            return;
        }

        var (middle, halfHeight) = (WorldPosition.Y, Size.Y / 2);
        if (middle + halfHeight + Clearance <= heading.Top || middle - halfHeight - Clearance >= heading.Bottom)
        {
            return;
        }

        var above = heading.Top - Clearance - halfHeight;
        var target = above - halfHeight >= TopRoom ? above : heading.Bottom + Clearance + halfHeight;
        Position += new Vector2(0, target - middle);
    }
}
