/*
 * Gives SetGames the element races and the mine. The picker is created with isS2 set, and that
 * flag makes RacingPanel list the element season. SetGames calls the mine's WatchAlert twice, for
 * its tab and for its large button, so both badges follow MinePage.IsReady.
 */
namespace Goldlap.Game.GameMenu;

/// <summary>The element board's game menu: the four element races and the mine.</summary>
public sealed class S2GamePanel : GameMenuPanel
{
    public S2GamePanel()
    {
        RacingPanel = new RacingPanel(Picker);
        SetGames(
            new("S2C012", "UIK_GameRace2Blurb", "icons/game-race2", Theme.Car, RacingPanel),
            new("S2C013", "UIK_GameMineBlurb", "icons/game-mine", Theme.Purple, MinePage)
            {
                WatchAlert = badge => Watch.Value(() => MinePage.IsReady, badge.SetActive),
            });
    }

    public RacingCarSelectPopUp Picker { get; } = new(isS2: true);

    public RacingPanel RacingPanel { get; }

    public MinePage MinePage { get; } = new();
}
