/*
 * Creates the upgrade and collection panels, registers them, and builds the menu buttons that lead
 * to them. Each panel is made once with the screen, and AddUpgradePanels and BuildUpgradeButtons
 * work on those same instances. Pop-ups that belong to a panel, such as relicPopup, are owned by
 * it and only registered here.
 */
using Goldlap.Game.Collection;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Board;

// The panels where the first board's progress is bought and looked over.
public sealed partial class UIManagerCombine
{
    public GetCarPanel _getCarPanel { get; } = new();

    public UIItemPanel _itemPanel { get; } = new();

    public UISkillPanel _skillPanel { get; } = new();

    public RelicPanel RelicPanel { get; } = new();

    public MinicarPanel MinicarPanel { get; } = new();

    public RFSAPanel RFSAPanel { get; } = new();

    public MyInfoPopUp _myInfoPopUp { get; } = new();

    private void AddUpgradePanels()
    {
        AddPanel(_getCarPanel, PANEL_NAME.GET_CAR);
        AddPanel(_itemPanel, PANEL_NAME.ITEM);
        AddPanel(_skillPanel, PANEL_NAME.SKILL);
        AddPanel(RelicPanel, PANEL_NAME.RELIC);
        AddPanel(MinicarPanel, PANEL_NAME.COLLECTION);
        AddPanel(RFSAPanel);
        AddPanel(RelicPanel.relicPopup);
        AddPanel(MinicarPanel._carPopUp, PANEL_NAME.pop_MINICAR);
        AddPanel(_myInfoPopUp, PANEL_NAME.pop_MY_INFO);
    }

    /// <summary>
    /// Each call makes a new set of buttons. The items and skills buttons take their badges from
    /// the panels' HasNews checks, so this code keeps no badge state.
    /// </summary>
    private IEnumerable<MenuButton> BuildUpgradeButtons() =>
    [
        new MenuButton(_getCarPanel, "icons/menu-shop", "UIK_CarShop"),
        new MenuButton(_itemPanel, "icons/menu-item", "C009001").Badged(UIItemPanel.HasNews),
        new MenuButton(_skillPanel, "icons/menu-skill", "UIK_Skills").Badged(UISkillPanel.HasNews),
        new MenuButton(RelicPanel, "icons/menu-relic", "UIK_Relics"),
        BuildCollectionButton(),
    ];

    private MenuButton BuildCollectionButton() =>
        new MenuButton(MinicarPanel, "icons/menu-collection", "UIK_Collection").Badged(MinicarPanel.QuestCheck);
}
