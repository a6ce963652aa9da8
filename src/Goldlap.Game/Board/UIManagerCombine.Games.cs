/*
 * Adds both boards' game panels and their car pickers to the screen, and builds the menu buttons
 * that open them, each with a watch that drives its badge.
 */
using Goldlap.Game.GameMenu;

namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    public GamePanel _gamePanel { get; } = new();

    public S2GamePanel S2GamePanel { get; } = new();

    private void AddGamePanels()
    {
        AddPanel(_gamePanel, PANEL_NAME.GAME);
        AddPanel(_gamePanel.minigameCarSelectPopUp, PANEL_NAME.pop_MINIGAME_CAR_SELECT);
        AddPanel(_gamePanel.racingCarSelectPopUp, PANEL_NAME.pop_RACING_CAR_SELECT);
        AddPanel(S2GamePanel);
        AddPanel(S2GamePanel.Picker);
    }

    /// <summary>Its badge counts the carry maps that are ready.</summary>
    private MenuButton GameButton()
    {
        // Held in a local first, because the watch attached to the button needs that button's own
        // Badge.
        var button = new MenuButton(_gamePanel, "icons/menu-game", "C014001");
        return button.With(Watch.Value(() => CarryClaims.ReadyCarryMaps, button.Badge.ShowCount));
    }

    private MenuButton S2GameButton()
    {
        // This badge is only switched on or off with MinePage.IsReady; it carries no count.
        var button = new MenuButton(S2GamePanel, "icons/menu-game", "C014001");
        return button.With(Watch.Value(() => MinePage.IsReady, button.Badge.SetActive));
    }
}
