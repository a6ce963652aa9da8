using Goldlap.Game.Board;

namespace Goldlap.Game.Frame;

/// <summary>
/// A menu panel of the board scene, lying between the counters and the menu bar. It starts hidden; a derived panel adds its
/// content to <see cref="Sheet"/>.
/// </summary>
public abstract class MainPanel : Widget, ITextParameters
{
    private const float SlideDistance = 70;
    private const float SlideSeconds = 0.18f;

    protected MainPanel(string titleTerm, Art icon, SKColor colour)
    {
        Active = false;
        Sheet = Add(new Sheet(titleTerm, colour, icon, OnPanelExitButton).Margined(BoardHud.PanelMargin));

        // The gaps beside the sheet must not let a press through to the buttons under it.
        Add(new Widget { BlocksPointer = true, Margin = BoardHud.PanelMargin with { Left = 0, Right = 0 } });
        Sheet.BringToFront();
    }

    public Sheet Sheet { get; }

    protected static AlertPopUp _alertPopUp => UIManagerCombine.Instance.AlertPopUp;

    /// <summary>Called once as the board scene starts, while the panel is still hidden.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Called after a change of language, for texts that are not bound.</summary>
    public virtual void TextUpdate() => Stage.Terms.Retranslate();

    public virtual void OnPanelExitButton()
    {
        Audio.Play("ButtonClick");
        Hide();
    }

    public virtual string? GetParameterValue(string Param) => null;

    public void GoToStorePanel() => UIManagerCombine.Instance.GoToStorePanel();

    /// <summary>The exit of a panel with a popup of its own: while that shows, it alone closes.</summary>
    protected void ClosePopUpOrPanel(PopUp popUp)
    {
        Audio.Play("ButtonClick");
        (popUp.Active ? popUp : (Widget)this).Hide();
    }

    protected override void OnShown()
    {
        Stage.Terms.Register(this);
        Sheet.At(0, SlideDistance).MoveYTo(0, SlideSeconds).Eased(Ease.OutCubic);
    }

    protected override void OnHidden() => Stage.Terms.Unregister(this);
}
