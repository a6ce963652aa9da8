/*
 * Builds the widgets for the two statistics pages as arrays of groups, which MyInfoPopUp turns
 * into cards. Nearly all the lines go through the small helpers at the end, which pair a term with
 * a function, so values are read from Data when shown and not when the page is built. Several term
 * arrays are matched to Data by position alone, so their order is part of the logic.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Skills;
using Goldlap.Game.Track;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Collection;

/// <summary>The lines of the statistics sheet, in the groups that share a card.</summary>
internal static class Statistics
{
    /// <summary>
    /// A full calendar is 15 daily rewards, and each one adds 10 to the percentage in
    /// CalendarBonus.
    /// </summary>
    private const int CalendarDays = 15;
    private const int PercentPerCalendar = 10;

    /// <summary>
    /// A term's position is its index in Data.skillLV, so reordering these would put levels beside
    /// the wrong names, and a term too many would read past the end.
    /// </summary>
    private static readonly string[] CreateSkillTerms =
    [
        "C025030", "C025031", "C025032", "C025033", "C025034", "C025035", "C025036", "C025037", "C025038",
        "C025039", "C025040", "C025052", "C025053", "C025054", "C025055", "C025056", "C025057", "C025061",
    ];

    /// <summary>
    /// Matched by position to Data.typeCar.
    /// </summary>
    private static readonly string[] LaneTerms =
        ["UIK_StatsFireLane", "UIK_StatsWaterLane", "UIK_StatsGroundLane", "UIK_StatsElectricLane"];

    /// <summary>
    /// Matched by position to Data.typeCarActiveSkillLV.
    /// </summary>
    private static readonly string[] ElementSkillTerms = ["UIK_StatsInfection", "UIK_StatsMoneyDouble", "UIK_StatsAllBooster"];

    /// <summary>
    /// The stored count starts at 0 for the first day, so 0 shows as 1 and 29 as 30.
    /// </summary>
    private static int DailyRewards => Data.attendenceCheckCnt + 1;

    /// <summary>
    /// Relic values are used in two ways here: the gift truck line takes them off as whole seconds,
    /// while RelicShare reads them as percents.
    /// </summary>
    public static Widget[][] BoardPage() =>
    [
        [
            new Figure("C025006", () =>
                $"{Number(Data.myCarMaxItem)} ({T("C017004")} : +{Number(Data.Relics(RELIC_TYPE.MY_CAR_MAX_UP))})"),
            Seconds("C025007", () => N1(Data.CarCreatePeriod)),
            Count("C025008", () => Data.carCreateMax),
        ],
        [
            Count("C025009", () => PracticeManager.CountIsAvailable()),
            Count("C025010", () => Data.practiceCarMax),
            Count("C025011", () => Data.goldEarnedCnt),
        ],
        [
            new Figure("C025012", () => P0(Data.GoldMultiplier)),
            Sentence(() => T("C025013", ("G2LV", Number(PracticeManager.GoldTwiceLevel)))),
            Sentence(() => GoldTwiceTime(TimeSpan.FromSeconds(PracticeManager.GoldTwiceSeconds))),
        ],
        [
            RelicShare("C025015", RELIC_TYPE.CAR_SPEED_UP),
            RelicShare("C025016", RELIC_TYPE.GET_CAR_PRICE_DOWN),
            Seconds("C025017", () => Number(CarManager.GIFT_TRUCK_BASE_TIME - Data.Relics(RELIC_TYPE.GIFT_CAR_TIME_DOWN))),
        ],
        [
            Period("C025018", TimerItem.AutoCombine, () => Data.autoCombineLV, "N1"),
            Period("C025019", TimerItem.AutoCreate, () => Data.autoCreateLV, "N1"),
            Period("C025020", TimerItem.RubyBox, () => Data.rubyBoxLV, "N0"),
            Period("C025021", TimerItem.EmeraldBox, () => Data.emeBoxLV, "N0"),
            RelicShare("C025022", RELIC_TYPE.RUBY_TWICE_PROB_UP),
            RelicShare("C025023", RELIC_TYPE.EME_TWICE_PROB_UP),
        ],
        [
            Count("C025045", () => Data.totalRaceCnt),
            Count("C025046", () => Data.wonRaceCnt),
            Count("C025059", () => Data.dozerTotalGetCnt),
            Count("C025047", () => Data.jumpGameCnt),
            Count("C025048", () => Data.bestJumpScore),
        ],
    ];

    /// <summary>
    /// The numbers given to ActiveSkillApplyTime are indexes, not a running count, and 4 has no
    /// line. The lanes' best levels count from 0, hence the added 1, which also turns a stored -1
    /// into 0.
    /// </summary>
    public static Widget[][] SkillPage() =>
    [
        [
            Skill("C025025", () => Data.RacingSkillLV, UISkillPanel.BoosterTime),
            ActiveSkillApplyTime("C025026", 0, RELIC_TYPE.SKL_SPEED_TIME_UP),
            ActiveSkillApplyTime("C025027", 1, RELIC_TYPE.SKL_DOUBLE_TIME_UP),
            ActiveSkillApplyTime("C025028", 2, RELIC_TYPE.SKL_SHADOW_TIME_UP),
            ActiveSkillApplyTime("C025029", 3, RELIC_TYPE.SKL_CREATE_TIME_UP),
            ActiveSkillApplyTime("C025058", 5, RELIC_TYPE.SKL_ELEC_TIME_UP),
        ],
        [
            Label.Term(Lettering.Body, "C025051"),
            .. CreateSkillTerms.Select((term, skill) => Count(term, () => Data.skillLV[skill])),
        ],
        [
            Seconds("C025041", () => Number(Data.totalPlayTime)),
            Count("C025042", () => Data.totalCarCombineCnt),
            Count("C025043", () => Data.totalCarCreateCnt),
            Count("C025044", () => Data.GetGetCarTotalCount()),
        ],
        [
            Count("C025049", () => DailyRewards),
            Sentence(() => CalendarBonus(DailyRewards / CalendarDays)),
            new Figure("C025060", () => $"{Number(Data.EasterEggCnt)}/{Number(DataManager.EASTER_EGG_CNT)}"),
        ],
        [
            new Figure("UIK_StatsFastGrowth", () => P1(ItemDesign.FastGrowthChance(Data.fastGrowthLV) * 0.01f)),
            new Figure("UIK_StatsDoubleEmerald", () => P1(ItemDesign.DoubleEmeraldChance(Data.earnDoubleEmeraldLV) * 0.01f)),
        ],
        [
            Label.Term(Lettering.Body, "UIK_StatsSeasonTwo"),
            new Figure(() => T("UIK_StatsLine", ("NAME", T("S2CI001"))), () => Number(Data.TypeCarMax)),
            .. LaneTerms.Select((term, element) => Count(term, () => Data.typeCar[element].trackCarMaxLv + 1)),
            .. ElementSkillTerms.Select((term, skill) => new Figure(term, () => LevelText(Data.typeCarActiveSkillLV[skill]))),
        ],
    ];

    /// <summary>
    /// Splits the time into its parts: 125 seconds give 2 minutes and 5 seconds.
    /// </summary>
    private static string GoldTwiceTime(TimeSpan time) =>
        T("C025014", ("MIN", Number(time.Minutes)), ("SEC", Number(time.Seconds)));

    /// <summary>
    /// The division that feeds this drops the remainder: 29 rewards fill 1 calendar and give 110,
    /// 30 fill 2 and give 120.
    /// </summary>
    private static string CalendarBonus(int filled) =>
        T("C025050", ("ATLV", Number(filled)), ("ATRD", Number(100 + (filled * PercentPerCalendar))));

    /// <summary>
    /// The function returns a long, and a lambda over an int counter fits as well, because its
    /// result widens.
    /// </summary>
    private static Figure Count(string term, Func<long> count) => new(term, () => Number(count()));

    /// <summary>
    /// The unit is looked up on each read along with the value, so it follows a change of language.
    /// </summary>
    private static Figure Seconds(string term, Func<string> seconds) => new(term, () => seconds() + T("E000002"));

    /// <summary>
    /// The relic's value is a whole percent: 25 becomes the share 0.25.
    /// </summary>
    private static Figure RelicShare(string term, RELIC_TYPE relic) => new(term, () => P0(Data.Relics(relic) * 0.01f));

    /// <summary>
    /// The level is read first and then turned into a period by the timer item, so an upgrade shows
    /// without rebuilding the page.
    /// </summary>
    private static Figure Period(string term, TimerItem item, Func<int> level, string format) =>
        Seconds(term, () => Number(item.Period(level()), format));

    private static Label Sentence(Func<string> text) => new Label(Lettering.Small, text).Wrapped();

    /// <summary>
    /// At level 0 a fixed term stands in for both values, and the time function is not called, so
    /// it only has to handle levels from 1 up.
    /// </summary>
    private static Figure Skill(string term, Func<int> level, Func<int, string> time) =>
        new(term, () => level() == 0 ? T("C025024") : $"{LevelText(level())} / {time(level())}");

    /// <summary>
    /// The same index picks the level and the skill's design, so both lists must keep one order.
    /// The relic's bonus is printed beside the duration and not added to it: 20 seconds with a
    /// bonus of 5 shows 20, the unit, then (+5).
    /// </summary>
    private static Figure ActiveSkillApplyTime(string term, int skill, RELIC_TYPE relic) =>
        Skill(term, () => Data.activeSkillLV[skill], level =>
            $"{Number(ActiveSkill.FirstBoard[skill].Duration(level))}{T("E000002")}(+{Number(Data.Relics(relic))})");
}
