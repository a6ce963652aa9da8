/*
 * Builds a card for each entry of OtherGame.All, with a button that opens the game's page. One
 * index ties together the entry, its button, its link and its flag in Data.otherGames. The flag
 * decides whether a click pays, and a watch on it turns the button from a price into a visited
 * mark.
 */
using Goldlap.Game.Online;

namespace Goldlap.Game.Goals;

/// <summary>Lists our other games, and pays for the first visit of each one's page.</summary>
public sealed class OtherGamesPopUp : PopUp
{
    public OtherGamesPopUp()
    {
        // The buttons come before the content, because BuildEntry looks them up by index.
        _otherGamesBtn =
            [.. OtherGame.All.Select((_, num) => new PriceButton(Currency.Ruby, () => OnGoOtherGameButtonClick(num)))];
        SetContent(Sheet = new Sheet("UIK_MoreGames", Theme.Purple, "icons/other-games", OnAnyButtonClick)
        {
            Label.Term(Lettering.Small, "UIK_MoreGamesHint").Centred().Wrapped(),
            new Column(14) { OtherGame.All.Select(BuildEntry) },
        });
    }

    public Sheet Sheet { get; }

    public IReadOnlyList<PriceButton> _otherGamesBtn { get; }

    public void OnGoOtherGameButtonClick(int num)
    {
        // The page opens on every click; only the payment depends on the flag.
        OtherGame.OpenPage(num);
        if (!Data.otherGames[num])
        {
            // The flag is what limits the payment to one per game. Saving comes last, after both
            // the flag and the rubies have changed.
            Data.otherGames[num] = true;
            Reward.Pay(Currency.Ruby, OtherGame.All[num].rubies, _otherGamesBtn[num].Icon);
            FBManager.Instance.SaveData();
        }
    }

    private Card BuildEntry(OtherGame game, int num)
    {
        var button = _otherGamesBtn[num];
        return new Card
        {
            new Icon(game.icon, 124),
            new Label(Lettering.Heading, game.title).Grow(),
            button,
            Watch.Value(() => Data.otherGames[num], isVisited => (button.Price.Text, button.Icon.Active, button.Tint) =
                isVisited ? (T("C013019"), false, Theme.Slate) : ("+" + N0(game.rubies), true, Theme.Green)),
        }.Padded(Insets.Sides(20, 14));
    }
}
