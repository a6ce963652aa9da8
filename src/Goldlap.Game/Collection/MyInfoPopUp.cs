/*
 * Lays out a profile card above two tabbed pages, whose lines come ready-made from Statistics. The
 * figures read their values through functions, so only the best car's picture has to be set again,
 * which OnShown does. BestCar decides both that picture and the name beside it.
 */
namespace Goldlap.Game.Collection;

/// <summary>The statistics sheet: the player and the best car, over two pages of figures.</summary>
public sealed class MyInfoPopUp : PopUp
{
    private const float SheetHeight = 1600;

    private readonly Image _carImage = new Image(Data.car[0].image).Sized(240, 150);

    public MyInfoPopUp()
    {
        var (first, second) = (BuildPage(Statistics.BoardPage()), BuildPage(Statistics.SkillPage()));
        Tabs = new TabStrip(
            Theme.Car,
            new Tab("UIK_StatsBoard", first, "icons/garage"),
            new Tab("UIK_StatsSkills", second, "icons/menu-skill"));
        // The player's name is free text, so it is escaped to keep its characters from being read
        // as markup.
        var profile = new Column(0)
        {
            new Figure("C025003", () => Markup.Escape(Data.userInfo.userName)),
            new Figure("C025004", BestCarText),
            new Figure("C025005", () => Number(Data.GetRelicTotalCnt())),
        };
        SetContent(new Sheet("C025001", Theme.Car, "icons/statistics", OnAnyButtonClick)
        {
            new Card(Theme.Sky.Lighter(0.65f)) { _carImage, profile.Grow() },
            Tabs,
            first,
            second,
        }.Tall(SheetHeight));
    }

    public TabStrip Tabs { get; }

    // Any element car outranks every basic one, and of equal levels the first element wins.
    private static (CAR_TYPE Type, int Num) BestCar => Data.typeCar.MaxBy(element => element.bestNum) is { bestNum: >= 0 } best
        ? (best.type, best.bestNum)
        : (CAR_TYPE.BASIC, Data.MyCarBestNum);

    protected override void OnShown()
    {
        base.OnShown();
        // With no car yet the level is negative, and the clamp to 0 shows the first car's picture
        // instead of failing.
        _carImage.Art = Data.CarRow(BestCar.Type, Math.Max(0, BestCar.Num)).image;
    }

    /// <summary>
    /// The negative case must stay first, since the next one uses the level as an index.
    /// </summary>
    private static string BestCarText() => BestCar switch
    {
        (_, < 0) => T("C025002"),
        (CAR_TYPE.BASIC, var num) => Data.car[num].NumberedName(num),
        var (type, num) => $"{T(type.NameTerm())} {Data.CarRow(type, num).NumberedName(num)}",
    };

    /// <summary>
    /// Each inner array becomes one card, with its widgets as the lines.
    /// </summary>
    private static ScrollView BuildPage(Widget[][] groups)
    {
        var cards = groups.Select(lines => new Card { new Column(2) { lines }.Grow() });
        return new ScrollView(new Column(16) { cards }.Padded(new Insets(Bottom: 8))).Grow();
    }
}
