/*
 * Builds the slots for the booster, the active skills and the create skills, and lays them out on
 * two tabs. The slots come from property initialisers, which run before the constructor that
 * places them. Each Build method ties levels kept in Data to an Upgrade, which decides on price
 * and opening, and the slot words the effect of a level. The SeasonTwo block sits at the end of
 * the first tab.
 */
using Goldlap.Game.Race;
using Goldlap.Game.Skills;

namespace Goldlap.Game.Upgrades;

/// <summary>Sells skill levels for emeralds: booster and active skills on one tab, create skills on the other.</summary>
public sealed class UISkillPanel : MainPanel
{
    public UISkillPanel()
        : base("UIK_Skills", "icons/menu-skill", Theme.Green)
    {
        var active = new ScrollView(new Column(16) { racingSkillSlot, activeSkillSlots, SeasonTwo }).Grow();
        var passive = new ScrollView(new Column(16) { passiveSkillSlots }.Padded(new Insets(Bottom: 8))).Grow();
        Tabs = new TabStrip(
            Theme.Green,
            new Tab("UIK_ActiveSkills", active, "icons/menu-skill"),
            new Tab("UIK_CreateSkills", passive, "icons/skill-create"));
        Sheet.With(Tabs, active, passive);
        // Badge 0 belongs to the active skills tab, the one that holds SeasonTwo, so the order of
        // the tabs matters here.
        Add(Watch.Value(HasNews, hasNews => Tabs.Badges[0].Active = hasNews));
    }

    public TabStrip Tabs { get; }

    public UpgradeSlot racingSkillSlot { get; } = BuildRacingSlot();

    /// <summary>
    /// The numbers index ActiveSkill.FirstBoard and Data.activeSkillLV, so neither may have fewer
    /// entries than ACTIVE_SKILL_CNT.
    /// </summary>
    public IReadOnlyList<ActiveSkillSlot> activeSkillSlots { get; } =
        [.. Enumerable.Range(0, DataManager.ACTIVE_SKILL_CNT).Select(BuildActiveSlot)];

    /// <summary>
    /// Select hands over the position as the skill number, so the order of PassiveSkillDesign.All
    /// decides which level, price list and icon a design gets.
    /// </summary>
    public IReadOnlyList<UpgradeSlot> passiveSkillSlots { get; } = [.. PassiveSkillDesign.All.Select(BuildPassiveSlot)];

    /// <summary>Holds the upgrades that shorten the active skills' cool-downs.</summary>
    public SeasonTwoBlock SeasonTwo { get; } = new();

    /// <summary>Whether season 2 has brought upgrades of which none is bought yet.</summary>
    public static bool HasNews() => SeasonTwoBlock.IsOpen
        && Data.S2UpAutoCombine + Data.S2UpAutoCreate + Data.S2UpDoubleFinish == 0
        && Data.S2UpGoldCar + Data.S2UpShadowCar + Data.S2UpSpeedUp == 0;

    /// <summary>How long the race booster lasts at a level, in words.</summary>
    public static string BoosterTime(int level) => Number(RacingSkill.DurationAt(level), "0.#") + T("E000002");

    /// <summary>
    /// 0 selects the active skills and 1 the create skills, in the order given to the TabStrip.
    /// </summary>
    public void OnSkillSubMenuButtonClick(int num) => Tabs.Select(num);

    private static UpgradeSlot BuildRacingSlot()
    {
        var upgrade = new Upgrade(UpgradePrices.RacingSkill, [Currency.Emerald], () => Data.RacingSkillLV, () =>
        {
            Data.RacingSkillLV++;
            Data.MainTutorial[TutorialStep.RacingSkill] = true;
        });

        // Like the active skills, it shows what its first level will give until it is bought.
        string Effect(int level) =>
            $"{T("C010006")} : {(level == 0 ? BoosterTime(1) : UpgradeSlot.Step(level, upgrade.MaxLevel, BoosterTime))}";

        return new UpgradeSlot(upgrade, "icons/skill-race", () => T("UIK_RacingSkill"), Effect)
        {
            Explanation = () => T("UIK_RacingSkillAbout"),
        };
    }

    private static ActiveSkillSlot BuildActiveSlot(int skill)
    {
        var prices = UpgradePrices.ActiveSkill(skill);
        var upgrade = ActiveSkillSlot.UpgradeOf(ActiveSkill.FirstBoard, skill, Data.activeSkillLV, prices);
        // The copy shares prices and levels with the first upgrade but has a longer Raise: the
        // level rises first, then the tutorial step is marked. Only skill 0 gets it.
        var taught = upgrade with { Raise = upgrade.Raise + (() => Data.MainTutorial[TutorialStep.LearnSkill] = true) };
        return new ActiveSkillSlot(ActiveSkill.FirstBoard, skill, skill == 0 ? taught : upgrade);
    }

    private static UpgradeSlot BuildPassiveSlot(PassiveSkillDesign design, int skill)
    {
        // The slot keeps this reference for good, so putting another collection in Data.skillLV
        // would call for new slots.
        var levels = Data.skillLV;
        // The first skill is open from the start, and a later one opens when the skill before it
        // reaches conditionLV. A skill that already has a level stays open whatever the one before
        // it has.
        var upgrade = new Upgrade(
            UpgradePrices.PassiveSkill(skill), [Currency.Emerald], () => levels[skill], () => levels[skill]++)
        {
            IsOpen = () => skill == 0 || levels[skill] > 0 || levels[skill - 1] >= design.conditionLV,
        };

        // Skills count from 0 in code and from 1 on screen. For skill 2, TITLE_1 is 3, TITLE_2 is
        // 2 * 2 + 1 + 1 = 6, and LOCK_LV is 2, the shown number of the skill before it.
        string Worded(string term) => T(
            term,
            ("TITLE_1", Number(skill + 1)),
            ("TITLE_2", Number(PassiveSkillDesign.CarLevel(skill) + 1)),
            ("LOCK_LV", Number(skill)),
            ("LV", Number(design.conditionLV)));

        // The chance grows evenly from 0 percent at level 0: a factor of 0.5 would give 2.0% at
        // level 4.
        string Effect(int level) =>
            T("C010022") + UpgradeSlot.Step(level, upgrade.MaxLevel, at => Number(design.factor * at, "F1") + "%");

        return new UpgradeSlot(upgrade, $"icons/skill-create-{skill}", () => Worded("C010020"), Effect)
        {
            Explanation = () => Worded("C010021"),
            LockReason = () => Worded("C010024"),
        };
    }
}
