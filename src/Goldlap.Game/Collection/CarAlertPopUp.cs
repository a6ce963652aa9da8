/*
 * Shows one car at a time on a single sheet that is built once and reused. The headings and
 * figures hold functions over _num and _type, so they follow whichever car was chosen last.
 * CollectionCarInfo is the way in: it stores the choice, swaps the pictures, shows the details for
 * a basic car only, and opens the sheet again.
 */
using Goldlap.Game.Track;

namespace Goldlap.Game.Collection;

/// <summary>A car's card in the collection book: what its lap pays, how fast it runs, and for a basic car why.</summary>
public sealed class CarAlertPopUp : PopUp
{
    private readonly Showcase _carImage = new(height: 400, prizeShare: 1);
    private readonly Icon goodImage = new(Currency.Gold, 72);
    private readonly Column _goldDetailText;
    private readonly Column _speedDetailText;
    /// <summary>
    /// Until CollectionCarInfo is first called, these name basic level 0, so the functions below
    /// have a row to look up.
    /// </summary>
    private CAR_TYPE _type = CAR_TYPE.BASIC;
    private int _num;

    public CarAlertPopUp()
    {
        _goldDetailText = new Column(0)
        {
            new Figure("C017002", () => Number(Car.gold)),
            Bonus("C017004", () => P0(Data.SumRelicGold())),
            Bonus("C017003", () => P0(Data.SumRailGold())),
            Bonus("C009001", () => P0(Data.SumItemGold())),
            Bonus("UIK_SpecialAbility", () => P0(Data.GetGoldAbility(_num))),
        };
        // Relic levels count whole percents, so a value of 20 becomes the share 0.2 that P0
        // expects.
        _speedDetailText = new Column(0)
        {
            new Figure("C017002", () => N2(Data.CarSpeedBase(_num))),
            Bonus("C017004", () => P0(Data.Relics(RELIC_TYPE.CAR_SPEED_UP) * 0.01f)),
            Bonus("UIK_Reinforce", () => P1(Data.GetRFSpeed(_num))),
            Bonus("UIK_SpecialAbility", () => P0(Data.GetSpeedAbility(_num))),
        };
        // A basic car's heading takes its total from FinishLine.LapGold, while the first detail
        // line keeps to the row's plain gold.
        _goldText = new Label(Lettering.Heading, () => Number(IsBasic ? FinishLine.LapGold(_num) : Car.gold));
        _speedText = new Label(Lettering.Heading, () => N2(IsBasic ? Data.CarSpeedTuned(_num) : Data.TypeCarSpeed(_num, _type)));
        SetContent(new Sheet(new Label(Lettering.BoldTitle, () => Car.Name), Theme.Car, close: OnAnyButtonClick)
        {
            _carImage,
            new Row(20)
            {
                BuildCard(goodImage, "UIK_PerLap", _goldText, _goldDetailText),
                BuildCard(new Icon("icons/speed", 72), "UIK_Speed", _speedText, _speedDetailText),
            },
        });
    }

    public Label _goldText { get; }

    public Label _speedText { get; }

    private bool IsBasic => _type == CAR_TYPE.BASIC;

    private DataManager.Minicar Car => Data.CarRow(_type, _num);

    public void CollectionCarInfo(int carNum, CAR_TYPE type = CAR_TYPE.BASIC)
    {
        (_num, _type) = (carNum, type);
        (_carImage.Prize.Art, goodImage.Art) = (Car.image, Theme.IconOf(type.Money()));
        // The detail functions take a level without a type, so for an element car they would show
        // the basic car of the same level.
        _goldDetailText.Active = _speedDetailText.Active = IsBasic;
        Reopen();
    }

    private static Figure Bonus(string term, Func<string> share) => new(term, () => "+" + share());

    private static Card BuildCard(Icon icon, string term, Label value, Column details) => new Card
    {
        new Column(8)
        {
            new Row { icon, new Column(0) { Label.Term(Lettering.Small, term).Aligned(Align.Start), value }.Grow() },
            details,
        }.Anchored(Anchor.TopEdge).Grow(),
    }.Anchored(Anchor.Fill).Grow();
}
