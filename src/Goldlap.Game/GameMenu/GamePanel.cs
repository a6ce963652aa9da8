/*
 * Hands four games to SetGames, which makes a large button and a tab for each in the order given,
 * so the Page enum has to follow that order. Property initialisers run before the constructor
 * body, so both pickers and the dozer page already exist when the pages and entries are built from
 * them. The carry entry also supplies a badge that follows the number of carry maps ready to
 * claim.
 */
namespace Goldlap.Game.GameMenu;

/// <summary>The first board's game menu: the relay race, the jump game, the carry game and the dozer.</summary>
public sealed class GamePanel : GameMenuPanel
{
    public GamePanel()
    {
        RacingPanel = new RacingPanel(racingCarSelectPopUp);
        MinigameSlot = new MinigameSlot(minigameCarSelectPopUp);
        CarryPage = new CarryPage(racingCarSelectPopUp);
        SetGames(
            new("UIK_GameRace", "UIK_GameRaceBlurb", "icons/game-race", Theme.Car, RacingPanel),
            new("UIK_GameJump", "UIK_GameJumpBlurb", "icons/game-jump", Theme.Orange, MinigameSlot),
            new("UIK_GameCarry", "UIK_GameCarryBlurb", "icons/game-carry", Theme.Green, CarryPage)
            {
                WatchAlert = badge => Watch.Value(() => CarryClaims.ReadyCarryMaps, badge.ShowCount),
            },
            new("UIK_GameDozer", "UIK_GameDozerBlurb", "icons/game-dozer", Theme.Purple, DozerPage)
            {
                MayOpen = DozerPage.MayOpen,
            });
    }

    /// <summary>The order of <see cref="GameMenuPanel.GameButtons"/> and of the tabs.</summary>
    public enum Page
    {
        Race,
        Jump,
        Carry,
        Dozer,
    }

    /// <summary>
    /// Shared by the race page and the carry page; SetRacing or SetCarry sets its mode, map and
    /// title again at each opening.
    /// </summary>
    public RacingCarSelectPopUp racingCarSelectPopUp { get; } = new(isS2: false);

    public MinigameCarSelectPopUp minigameCarSelectPopUp { get; } = new();

    public RacingPanel RacingPanel { get; }

    public MinigameSlot MinigameSlot { get; }

    public CarryPage CarryPage { get; }

    public DozerPage DozerPage { get; } = new();
}
