using Goldlap.Game.Board;

namespace Goldlap.Game.Collection;

/// <summary>Reinforce and special ability, a tab each. It opens from the collection book, and closes back to it.</summary>
public sealed class RFSAPanel : MainPanel
{
    public RFSAPanel()
        : base("UIK_TuneCars", "icons/reinforce", Theme.Orange)
    {
        Tabs = new TabStrip(
            Theme.Orange,
            new Tab("UIK_Reinforce", _rfPanel, "icons/reinforce"),
            new Tab("UIK_SpecialAbility", _saPanel, "icons/special-ability"));
        Sheet.With(Tabs, _rfPanel.Grow(), _saPanel.Grow());
    }

    public TabStrip Tabs { get; }

    public ReinforcePanel _rfPanel { get; } = new();

    public SpecialAbilityPanel _saPanel { get; } = new();

    public override void OnPanelExitButton() =>
        UIManagerCombine.Instance.MainUIButtonClick(UIManagerCombine.PANEL_NAME.COLLECTION);
}
