/*
 * Shows a card for each row of the dozer's prizes and starts that game unless it is complete. The
 * cards watch the saved prize levels and win counts, so a change to either redraws its row. When a
 * reset is due, showing the page first writes the new table's prizes into the save.
 */
using Goldlap.Game.Dozer;

namespace Goldlap.Game.GameMenu;

/// <summary>The cars that the dozer's table holds, and how many of each have been won.</summary>
public sealed class DozerPage : Column
{
    /// <summary>With more cars than this, the board would have no room for those won.</summary>
    public const int DOZER_LIMIT_CNT = 100;

    public const int LowestBestCar = DozerManager.TopPrizeGap + DataManager.DOZER_ROW_CNT - 1;

    public DozerPage()
        : base(16)
    {
        StartButton = Button.Term("C014006", Theme.Green, OnEntranceDozerButtonClick).Tall(130);
        var rules = Label.Term(Lettering.Body, "UIK_DozerRules").Wrapped();
        Add(new Row(28) { new Icon("icons/game-dozer", 220), rules.Grow() }.Grow());
        Add(Enumerable.Range(0, DataManager.DOZER_ROW_CNT).Select(BuildRow));
        Add(StartButton);
    }

    public Button StartButton { get; }

    /// <summary>
    /// Refusing also tells the player why, so this is more than a query.
    /// </summary>
    public static bool MayOpen()
    {
        // The best car is checked before the room on the board, so a player who fails both hears
        // only of the first. Exactly 100 cars still pass; 101 do not.
        var refusal = Data.MyCarBestNum < LowestBestCar ? "D001004" : Data.myCarCnt > DOZER_LIMIT_CNT ? "D001008" : null;
        if (refusal is not null)
        {
            Data.UIManager!.AlertPopUp.Tell(T(refusal));
        }

        return refusal is null;
    }

    public void OnEntranceDozerButtonClick()
    {
        if (DozerManager.IsComplete)
        {
            Data.UIManager!.AlertPopUp.Tell($"{T("D001002")}\n{T("D001003")}");
        }
        else
        {
            Data.SceneType = DataManager.SCENE_TYPE.DOZER;
        }
    }

    protected override void OnShown()
    {
        // The reset flag is only read here, so until it is cleared each showing writes the prizes
        // again.
        for (var row = 0; Data.IsDozerReset && row < DataManager.DOZER_ROW_CNT; row++)
        {
            Data.dozerLeftCarNum[row] = DozerManager.PrizeOnNewTable(row);
        }
    }

    /// <summary>
    /// Row 0 needs one win, row 1 two, and so on: row 2 with 2 wins is open, with 3 complete.
    /// </summary>
    private static bool IsComplete(int row) => Data.dozerGetCarCnt[row] > row;

    private static Card BuildRow(int row)
    {
        var (picture, name, level) = (new Image().Sized(170, 102), new Label(Lettering.Heading), new Label(Lettering.Small));
        var count = new Label(Lettering.Title);
        var card = new Card { picture, new Column(0) { name, level }.Grow(), count }.Padded(Insets.Sides(28, 20));
        // Level and wins are watched as a pair, so that one handler redraws the card when either
        // changes.
        return card.With(Watch.Value(() => (Level: Data.dozerLeftCarNum[row], Won: Data.dozerGetCarCnt[row]), prize =>
        {
            var car = Data.car[prize.Level];
            (picture.Art, name.Text, level.Text) = (car.image, car.Name, LevelText(prize.Level + 1));
            (count.Text, card.Tint) = (OutOf(prize.Won, row + 1), IsComplete(row) ? Theme.Gold : Theme.White);
        }));
    }
}
