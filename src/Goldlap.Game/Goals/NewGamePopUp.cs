/*
 * Shows a grid, three wide, with a button for each entry of OtherGame.All. An entry's position is
 * the number that OpenPage gets, so it must match the order of the links in the settings. Visits
 * from here pay nothing and leave Data.otherGames unchanged.
 */
namespace Goldlap.Game.Goals;

/// <summary>Shows our other games, once a run, on either board.</summary>
public sealed class NewGamePopUp : PopUp
{
    public NewGamePopUp()
    {
        GameButtons = [.. OtherGame.All.Select(BuildButton)];
        SetContent(new Sheet("UIK_MoreGames", Theme.Purple, "icons/other-games", OnAnyButtonClick)
        {
            new Grid(3, 16) { GameButtons },
            Button.Term("UIK_BackToRacing", Theme.Green, OnAnyButtonClick),
        });
    }

    public IReadOnlyList<Button> GameButtons { get; }

    public static void OnNewGameButton(int GameNumber) => OtherGame.OpenPage(GameNumber);

    private static Button BuildButton(OtherGame game, int number) => new Button(Theme.White, () => OnNewGameButton(number))
    {
        new Column(6) { new Icon(game.icon, 200), new Label(Lettering.Small, game.title).Tinted(Theme.Ink).Centred() },
    }.Padded(new Insets(14, 20, 14, 20));
}
