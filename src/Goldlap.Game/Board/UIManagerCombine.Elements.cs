/*
 * Creates the element board's panels along with the screen, adds them to it, and builds the menu
 * buttons that toggle them.
 */
using Goldlap.Game.Elements;

namespace Goldlap.Game.Board;

// The panels where season 2's progress is bought.
public sealed partial class UIManagerCombine
{
    public S2GetCarPanel S2GetCarPanel { get; } = new();

    public S2ItemPanel S2ItemPanel { get; } = new();

    public S2SkillPanel S2SkillPanel { get; } = new();

    public S2ExchangePanel S2ExchangePanel { get; } = new();

    public S2ReinforcePanel S2ReinforcePanel { get; } = new();

    public IReadOnlyList<ScS2SkillUpgradeNode> CoolDownNodes { get; } = ScS2SkillUpgradeNode.BuildAll();

    private void AddElementPanels()
    {
        MainPanel[] panels = [S2GetCarPanel, S2ItemPanel, S2SkillPanel, S2ExchangePanel, S2ReinforcePanel];
        // Array order is stacking order, the last on top. No PANEL_NAME is given, so these panels
        // are opened by reference and cannot be found through MainUIButtonClick.
        Array.ForEach(panels, panel => AddPanel(panel));
        // The cool-down nodes are not a panel: they become rows in the season two part of
        // _skillPanel, which must exist by now.
        _skillPanel.SeasonTwo.Rows.Add(CoolDownNodes);
    }

    /// <summary>
    /// Each button holds the very panel instance that AddElementPanels put on the screen, so
    /// toggling one shows the other's work.
    /// </summary>
    private IEnumerable<MenuButton> BuildElementButtons() =>
    [
        new MenuButton(S2GetCarPanel, "icons/menu-shop", "UIK_CarShop"),
        new MenuButton(S2ItemPanel, "icons/menu-item", "C009001"),
        new MenuButton(S2SkillPanel, "icons/menu-skill", "UIK_Skills"),
        new MenuButton(S2ExchangePanel, "icons/menu-exchange", "S2_Exchange"),
        new MenuButton(S2ReinforcePanel, "icons/menu-reinforce", "UIK_Reinforce"),
    ];

    /// <summary>Element cars are bought, not created, so this stands where the first board has its create button.</summary>
    private MainButton BuildBuyCarsButton() =>
        new("icons/elements", "S2_BuyCars", s2CarText, () => TogglePanel(S2GetCarPanel));
}
