/*
 * Describes the record's groups for the store, settings, items, skills, quests and the repeating
 * mission. Each row names a value and points to its place in DataManager, so one table serves both
 * CloudRecord.OfSave, which writes every row, and the reading of a record. A row outside Optional
 * must be in the record, or the whole record is refused. A missing optional row is skipped and
 * leaves the state's value alone, so on loading the player keeps the local one.
 */
using Goldlap.Game.Goals;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Online.Record;

internal static partial class RecordTable
{
    /// <summary>
    /// GoldTwiceLV brings its own reader so that the level is checked against 0 to
    /// GOLD_TWICE_MAX_LV while it is read. The other rows only point to their variable or array.
    /// </summary>
    private static GroupRow Store() => new(
        "STORE",
        [
            Flag("IsNoAd", d => ref d.isNoAD),
            Flag("GrowthPackage", d => ref d.growthPackage),
            Flags("GrowthReward", d => d.growthReward),
            Flags("Once", d => d.onceProduct),
            Counts("Repeat", d => d.repeatProduct),
            Flags("EasterEgg", d => d.easterEgg),
            .. Optional(Flags("TypecarOnce", d => d.typecarOnceProduct)),
            new ValueRow(
                "GoldTwiceLV", d => d.GoldTwiceLV, (d, node) => d.GoldTwiceLV = RecordValue.Int(node, 0, GOLD_TWICE_MAX_LV)),
            Int("GoldTwiceCoolTime", d => ref d.goldTwiceCoolTime),
            Int("GoldTwiceApplyTime", d => ref d.goldTwiceApplyTime),
            Int("FreeRubyCoolTime", d => ref d.freeRubyCoolTime),
        ]);

    /// <summary>
    /// The sound switches are part of the record, so loading it also replaces the choice made on
    /// this machine. AtCoolTime is the one value here that a record may lack.
    /// </summary>
    private static GroupRow Setting() => new(
        "SETTING",
        [
            Flag("SfxOn", d => ref d.isSoundEffectOn),
            Flag("BgsOn", d => ref d.isBGSoundOn),
            Count("AtCheckCnt", d => ref d.attendenceCheckCnt),
            Real("AtTimestamp", d => ref d.attendenceTimeStamp),
            .. Optional(Int("AtCoolTime", d => ref d.attendCooltime)),
            Flags("OtherGames", d => d.otherGames),
        ]);

    /// <summary>
    /// None of these rows is optional, so a record that lacks a single level, timer or switch is
    /// refused. The names differ from the fields they fill: ITEM/Lv_CarMax goes to carMaxLV.
    /// </summary>
    private static GroupRow Item() => new(
        "ITEM",
        Count("Lv_CarMax", d => ref d.carMaxLV),
        Count("Lv_CarCreateTime", d => ref d.carCreateTimeLV),
        Count("Lv_CarCreateMax", d => ref d.carCreateMaxLV),
        Count("Lv_AutoCombine", d => ref d.autoCombineLV),
        Count("Lv_AutoCreate", d => ref d.autoCreateLV),
        Count("Lv_RubyBox", d => ref d.rubyBoxLV),
        Count("Lv_EmeraldBox", d => ref d.emeBoxLV),
        Count("Lv_PracticeCarMax", d => ref d.practiceCarMaxLV),
        Real("CarCreateCoolTime", d => ref d.carCreateCoolTime),
        Real("AutoCombineCoolTime", d => ref d.autoCombineCoolTime),
        Real("AutoCreateCoolTime", d => ref d.autoCreateCoolTime),
        Real("RubyBoxCoolTime", d => ref d.rubyBoxCoolTime),
        Real("EmeraldBoxCoolTime", d => ref d.emeBoxCoolTime),
        Flag("IsCombineOn", d => ref d.isAutoCombineOn),
        Flag("IsCreateOn", d => ref d.isAutoCreateOn));

    /// <summary>
    /// The S2CreateSkill rows are made one for each element, with the array index in the name:
    /// index 0 is stored as SKILL/S2CreateSkill0. Active is a group inside this one, which gives
    /// paths such as SKILL/Active/Lv, and it must be present along with all its rows.
    /// </summary>
    private static GroupRow Skill() => new(
        "SKILL",
        [
            Counts("Passive", d => d.skillLV),
            Count("Racing", d => ref d.RacingSkillLV),
            .. Optional(
                Flag("IsAutoSkill", d => ref d.isAutoSkill),
                Flag("IsAutoSkillS2", d => ref d.isAutoSkillS2),
                Int("ResetSkillCooltime", d => ref d.adResetSkillCoolTime),
                Int("ResetSkillCooltimeS2", d => ref d.adResetSkillCoolTimeS2),
                Count("S2UpAutoCreate", d => ref d.S2UpAutoCreate),
                Count("S2UpAutoCombine", d => ref d.S2UpAutoCombine),
                Count("S2UpGoldCar", d => ref d.S2UpGoldCar),
                Count("S2UpSpeedUp", d => ref d.S2UpSpeedUp),
                Count("S2UpDoubleFinish", d => ref d.S2UpDoubleFinish),
                Count("S2UpShadowCar", d => ref d.S2UpShadowCar)),
            .. Optional(Each(CarTypes.ElementCount, i => Count($"S2CreateSkill{i}", d => ref d.S2CreateSkill[i]))),
            new GroupRow(
                "Active",
                Counts("Lv", d => d.activeSkillLV),
                List("Cooltime", d => d.ActiveSkillCoolTime),
                List("Applytime", d => d.ActiveSkillApplyTime),
                Real("SpeedMultiplier", d => ref d.speedMultiplier),
                Count("InitCooltimeLv", d => ref d.activeSkillCoolTimeInitLV)),
        ]);

    /// <summary>
    /// The first three totals are also the scores of the play time, merge and creation
    /// leaderboards, so loading a record changes what is reported for them next. The reported best
    /// does not fall with them, because PlayerProfile ignores a lower value.
    /// </summary>
    private static GroupRow Quest() => new(
        "QUEST",
        [
            Total("TotalPlayTime", d => ref d.totalPlayTime),
            Count("TotalCarCombineCnt", d => ref d.totalCarCombineCnt),
            Count("TotalCarCreateCnt", d => ref d.totalCarCreateCnt),
            .. Optional(
                Count("totalMineCnt", d => ref d.totalMineCnt),
                Count("totalGiftCnt", d => ref d.totalGiftCnt),
                Count("totalDozerCnt", d => ref d.totalDozerCnt),
                Count("GuideNumber", d => ref d.GuideNumber)),
            Counts("LV", d => d.questLV),
            Flags("Gift", d => d.questGift),
        ]);

    /// <summary>
    /// BeforeReading runs only when the group is present. A record without the group therefore
    /// keeps the local mission, while one that holds just part of it starts from an empty mission
    /// and fills in what is there. The current mission's number, its level and the reward flags lie
    /// outside repeatQuest, so they keep their local values when their rows are missing.
    /// </summary>
    private static GroupRow Mission() => new(
        "REPEATQUEST",
        [
            .. Optional(
                Text("REPEATQUEST_NAME", d => ref d.repeatQuest.name),
                Count("REPEATQUEST_TYPE", d => ref d.repeatQuest.type),
                Total("REPEATQUEST_CONDITIONCNT", d => ref d.repeatQuest.conditionCnt),
                Long("REPEATQUEST_COMPLETECNT", d => ref d.repeatQuest.completeCnt),
                Int("REPEATQUEST_REWARDCNT", d => ref d.repeatQuest.rewardCnt),
                Count("CUR_REPEATQUEST", d => ref d.curRepeatQuest),
                Count("REPEATQUEST_LV", d => ref d.repeatQuestLevel),
                Flag("IS_SPECIAL_REWARD", d => ref d.isGetSpecialReward)),
            .. Optional(Each(
                REPEAT_QUEST_TYPE_CNT, i => Flag($"IS_REPEATQUEST_REWARD_{i}", d => ref d.isGetRepeatQuestReward[i]))),
        ])
    {
        // What the record does not hold takes an empty mission's value. A target of 0 is met at once, so the chain moves on.
        IsOptional = true,
        BeforeReading = d => d.repeatQuest = new RepeatQuest { completeCnt = 0 },
    };
}
