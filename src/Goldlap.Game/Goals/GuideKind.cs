/*
 * Turns a guide goal's key and parameter into its text, progress, target and the panel to open.
 * The private methods build the entries by family, and most upgrades go through Upgrade. Entries
 * hold functions, so terms and game state are read at each call and not when the table is built.
 * The parameter's meaning depends on the kind: a car's level, a level or count to reach, or a race
 * level counted from 0.
 */
using static Goldlap.Game.Board.UIManagerCombine;

namespace Goldlap.Game.Goals;

/// <summary>A kind of guide goal. Each function takes the goal's parameter.</summary>
/// <param name="Value">How far the player is.</param>
/// <param name="Panel">Where the player can work on it.</param>
/// <param name="SkillTab">The tab to show, when that is the skill panel.</param>
public sealed record GuideKind(
    Func<int, string> Text, Func<int, int> Value, Func<int, int> Target, PANEL_NAME? Panel, int SkillTab = 0)
{
    /// <summary>
    /// GetCar also accepts a better car: for parameter 5, a MyCarBestNum of 7 gives 1 of 1. BuyCar
    /// instead reads the count of exactly that level. A key that is not listed makes the indexer
    /// throw.
    /// </summary>
    public static IReadOnlyDictionary<string, GuideKind> ByKey { get; } = new Dictionary<string, GuideKind>
    {
        ["GetCar"] = Car("GK_GC", level => Data.MyCarBestNum >= level ? 1 : 0, null),
        ["BuyCar"] = Car("GK_BC", level => Data.getCarCount[level], PANEL_NAME.GET_CAR),
        ["Skill_SpeedUp"] = ActiveSkill("GK_S_SU", 0),
        ["Skill_DoubleFinish"] = ActiveSkill("GK_S_DF", 1),
        ["Skill_ShadowPartner"] = ActiveSkill("GK_S_SP", 2),
        ["Skill_InfiniteCreate"] = ActiveSkill("GK_S_IC", 3),
        ["Skill_GoldCar"] = ActiveSkill("GK_S_GC", 4),
        ["Skill_Electric"] = ActiveSkill("GK_S_E", 5),
        ["Skill_Race"] = Upgrade(() => T("GK_S_R"), () => Data.RacingSkillLV, PANEL_NAME.SKILL),
        ["CreateSkill_0"] = CreateSkill(0),
        ["CreateSkill_1"] = CreateSkill(1),
        ["CreateSkill_2"] = CreateSkill(2),
        ["Item_MaxCar"] = Item("GK_I_MC", () => Data.carMaxLV),
        ["Item_CreateTimeReduse"] = Item("GK_I_CTR", () => Data.carCreateTimeLV),
        ["Item_CreateCountPlus"] = Item("GK_I_CCP", () => Data.carCreateMaxLV),
        ["Item_AutoCombine"] = Item("GK_I_ACB", () => Data.autoCombineLV),
        ["Item_AutoCreate"] = Item("GK_I_ACR", () => Data.autoCreateLV),
        ["Item_GetRuby"] = Item("GK_I_GR", () => Data.rubyBoxLV),
        ["Item_GetEmerald"] = Item("GK_I_GE", () => Data.emeBoxLV),
        ["Item_PracticeRailMax"] = Item("GK_I_PRM", () => Data.practiceCarMaxLV),
        ["MiniGame"] = Play("GK_M_J", () => Data.jumpGameCnt),
        ["EmeraldMine"] = Play("GK_M_E", () => Data.totalCarryCnt),
        ["Race_1_Clear"] = Race("GK_RC_1", 0),
        ["Race_2_Clear"] = Race("GK_RC_2", 1),
        ["Relic"] = new(need => Times("GK_R", need), _ => Data.GetRelicTotalCnt(), need => need, PANEL_NAME.RELIC),
    };

    /// <summary>
    /// The target is 1 whatever the parameter, which here picks the car. It must be a valid index
    /// of Data.car, or reading the text fails.
    /// </summary>
    private static GuideKind Car(string term, Func<int, int> value, PANEL_NAME? panel) =>
        new(level => $"{T(term)} : {Data.car[level].Name}", value, _ => 1, panel);

    /// <summary>
    /// Progress is the current level and the parameter is the level to reach, so upgrades made
    /// before the goal appeared count towards it.
    /// </summary>
    private static GuideKind Upgrade(Func<string> name, Func<int> level, PANEL_NAME panel) =>
        new(need => $"{name()} {Number(need)}{T("UIK_Level")} {T("UIK_Upgrade")}", _ => level(), need => need, panel);

    private static GuideKind ActiveSkill(string term, int skill) =>
        Upgrade(() => T(term), () => Data.activeSkillLV[skill], PANEL_NAME.SKILL);

    /// <summary>
    /// Skills are stored from 0 but named from 1, so skill 0 reads as number 1. Upgrade leaves
    /// SkillTab at 0, hence the change to 1 on the copy.
    /// </summary>
    private static GuideKind CreateSkill(int skill)
    {
        string Name() => $"{T("C010018-1")} {Number(skill + 1)}{T("UIK_State")}";
        return Upgrade(Name, () => Data.skillLV[skill], PANEL_NAME.SKILL) with { SkillTab = 1 };
    }

    private static GuideKind Item(string term, Func<int> level) => Upgrade(() => T(term), level, PANEL_NAME.ITEM);

    /// <summary>
    /// The count is used as it stands. Nothing is subtracted for plays made before the goal began.
    /// </summary>
    private static GuideKind Play(string term, Func<int> count) =>
        new(need => $"{Times(term, need)} {T("UIK_Play")}", _ => count(), need => need, PANEL_NAME.GAME);

    /// <summary>
    /// Both sides are raised by one, because levels are stored from 0 and shown from 1. Parameter 4
    /// reads "Lv.5" with a target of 5, and is reached once racingMaxLv for the map is 4.
    /// </summary>
    private static GuideKind Race(string term, int map) => new(
        level => $"{T(term)} Lv.{Number(level + 1)} {T("UIK_Clear")}",
        _ => Data.racingMaxLv[map] + 1,
        level => level + 1,
        PANEL_NAME.GAME);

    private static string Times(string term, int count) => $"{T(term)} {Number(count)}{T("E000003")}";
}
