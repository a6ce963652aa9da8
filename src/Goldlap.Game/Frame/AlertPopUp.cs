namespace Goldlap.Game.Frame;

/// <summary>The confirm dialog that a scene's features share. Either button closes it.</summary>
public class AlertPopUp : PopUp
{
    private readonly Label _alertContentText = new Label(Lettering.Heading).Centred().Wrapped();
    private readonly Label _yesText = new Label(Lettering.BoldHeading).Centred();
    private string? _customYesText;
    private Action? _onYes;
    private Action? _onNo;

    public AlertPopUp(string titleTerm = "UIK_Notice", Art? icon = null)
    {
        _yesButton = new Button(Theme.Green, () => Answer(_onYes)) { _yesText };
        _closeButton = Button.Term("UIK_No", Theme.Slate, () => Answer(_onNo));
        _alertContentText.MinHeight = 180;
        var sheet = new Sheet(titleTerm, Theme.Car, icon)
        {
            Extras.Hidden(),
            _alertContentText,
            Buttons.With(_closeButton.Grow(), _yesButton.Grow()),
        };
        Title = sheet.Title;
        SetContent(sheet);
    }

    public Button _yesButton { get; }

    public Button _closeButton { get; }

    /// <summary>The message. Setting it drops the previous user's actions and leaves a single OK button.</summary>
    public string AlertText
    {
        get => _alertContentText.Text;
        set
        {
            (_alertContentText.Text, _customYesText) = (value, null);
            SetActions(null, null);
        }
    }

    /// <summary>The message, for a countdown that rewrites it while its actions stay.</summary>
    public string AlertText_forCarry
    {
        get => _alertContentText.Text;
        set => _alertContentText.Text = value;
    }

    /// <summary>Replaces "Yes" or "OK" until the next message.</summary>
    public string YesButtonText
    {
        set => _yesText.Text = _customYesText = value;
    }

    /// <summary>The heading, for a derived dialog whose title depends on what it tells.</summary>
    protected Label Title { get; }

    /// <summary>Hidden room above the message, for a derived dialog's pictures.</summary>
    protected Column Extras { get; } = new();

    protected Row Buttons { get; } = new(24);

    /// <summary>Shows a question with "Yes" and "No".</summary>
    public void Ask(string text, Action yes, Action? no = null)
    {
        AlertText = text;
        SetActions(yes, no);
        Reopen();
    }

    /// <summary>Shows a message with "OK" alone.</summary>
    public void Tell(string text, Action? ok = null)
    {
        AlertText = text;
        (_onYes, _onNo) = (ok, ok);
        Reopen();
    }

    /// <summary>Closes it as the back key does: as "No", or as "OK" when that is all there is.</summary>
    public void Dismiss() => Answer(_onNo);

    public override void OnAnyButtonClick()
    {
        base.OnAnyButtonClick();
        (_onYes, _onNo) = (null, null);
    }

    private void SetActions(Action? yes, Action? no)
    {
        (_onYes, _onNo, _closeButton.Active) = (yes, no, yes is not null);
        _yesText.Text = _customYesText ?? T(yes is null ? "UIK_Ok" : "UIK_Yes");
    }

    // Closing comes first, so that the action may show the dialog again.
    private void Answer(Action? action)
    {
        OnAnyButtonClick();
        action?.Invoke();
    }
}
