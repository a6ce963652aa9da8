/*
 * Shows the jump game's rules and three records, and opens the car picker from its start button.
 * The score and time labels read Data through delegates, while a watch swaps the best car's
 * picture when its number changes. The picker belongs to the menu panel, which passes it in.
 */
using System.Globalization;

namespace Goldlap.Game.GameMenu;

/// <summary>The jump game's page: how it goes, and the player's records.</summary>
public sealed class MinigameSlot : Column
{
    private readonly MinigameCarSelectPopUp myPopUp;

    public MinigameSlot(MinigameCarSelectPopUp picker)
        : base(20)
    {
        myPopUp = picker;
        StartButton = Button.Term("C014006", Theme.Green, OnMinigameButtonClick).Tall(130);
        var bestCar = new Image().Sized(160, 96);
        this.With(
            new Showcase("icons/game-jump", 440, 0.75f),
            Label.Term(Lettering.Body, "UIK_JumpRules").Centred().Wrapped().Grow(),
            Record("icons/trophy", "UIK_BestScore", new Label(Lettering.Title, () => Number(Data.bestJumpScore))),
            Record("icons/clock", "UIK_BestTime", new Label(Lettering.Title, () => LongClock(Data.jumpBestTime))),
            Record("icons/medal-0", "UIK_BestCar", bestCar),
            StartButton,
            Watch.Value(() => Data.bestJumpCarNum, level => bestCar.Art = Data.car[level].image));
    }

    public Button StartButton { get; }

    /// <summary>
    /// Without a car there is nothing to pick, so the player gets an alert in place of an empty
    /// picker.
    /// </summary>
    public void OnMinigameButtonClick()
    {
        if (Data.myCarCnt > 0)
        {
            myPopUp.Show();
        }
        else
        {
            Data.UIManager!.AlertPopUp.Tell(T("M006001"));
        }
    }

    private static Card Record(Art icon, string term, Widget value) =>
        new Card { new Icon(icon, 80), Label.Term(Lettering.Heading, term).Grow(), value }.Tall(124).Padded(Insets.Sides(28));

    /// <summary>
    /// Only the hours are split off here: 3725 seconds give 01 and leave 125 for Clock. From 100
    /// hours on, the hour part simply grows wider.
    /// </summary>
    private static string LongClock(long seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{Clock(seconds % 3600)}");
}
