/*
 * Lists the saved values by family, each row tying a key to a field, its default and its range.
 * SaveTable builds the rows once, for its static Groups, and the board, item, skill, element, goal
 * and setting families together form the Combine set. Saving and loading walk the same rows, so a
 * value added here takes part in both. Order matters where one mend reads what another has mended:
 * rows run from top to bottom, so such a row has to stand below those it depends on.
 */
using Goldlap.Game.Elements;
using Goldlap.Game.Upgrades;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Saving;

// Keys are a file format: their spelling never changes, however odd.
public static partial class SaveTable
{
    /// <summary>
    /// Both the default and the lower bound of CAR_CREATE_MAX, so raising it also lifts lower
    /// values in existing saves. For CAR_CREATE_CNT it is only the default, as charges may run down
    /// to 0.
    /// </summary>
    private const int FirstCharges = 8;
    /// <summary>
    /// Default and lower bound of PRT_CAR_MAX: a smaller stored value is lifted to 3.
    /// </summary>
    private const int FirstTrackPlaces = 3;

    /// <summary>
    /// The highest car number, as cars count from 0. Being a property, it is worked out on demand
    /// and does not depend on the order in which static fields are initialised.
    /// </summary>
    private static int TopCar => GAME_CAR_CNT - 1;

    /// <summary>
    /// One more charge for each entry in the price list: 10 prices would give 18. Lengthening the
    /// list widens the accepted range with it.
    /// </summary>
    private static int MostCharges => FirstCharges + UpgradePrices.Create.Count;

    /// <summary>
    /// Follows the price list in the same way: 3 places and 5 prices would make 8.
    /// </summary>
    private static int MostTrackPlaces => FirstTrackPlaces + UpgradePrices.TrackCarMax.Count;

    /// <summary>
    /// The currency keys are the enum's names in capitals, so renaming a Currency member would
    /// leave its stored balance behind under the old key. Balances may reach long.MaxValue, where
    /// other totals stop at half of it. CUR_REPEATQUEST may equal REPEAT_QUEST_TYPE_CNT, one past
    /// the last type that a mission can have. Mission stands below REPEATQUEST_LV because its mend
    /// works out the reward from that level.
    /// </summary>
    private static SaveRow[][] AlwaysRows() =>
    [
        .. Enum.GetValues<Currency>().Select(currency =>
            Total(currency.ToString().ToUpperInvariant(), d => ref d.StoredBalance(currency), long.MaxValue)),
        Total("TOTAL_PLAY_TIME", d => ref d.totalPlayTime),
        Count("AWAY_SEC", d => ref d.DiffSec, AWAY_LIMIT_SEC),
        Total("OFFERED_GOLD", d => ref d.OfferedGold),
        Count("LOAD_CNT", d => ref d.loadCnt),
        Flag("TUT_RAIL", d => ref d.railTutorial),
        Flags("TUT_", TUTORIAL_CNT, d => d.MainTutorial),
        Flags("EASTER_EGG_", EASTER_EGG_CNT, d => d.easterEgg),
        Count("CUR_REPEATQUEST", d => ref d.curRepeatQuest, REPEAT_QUEST_TYPE_CNT),
        Count("REPEATQUEST_LV", d => ref d.repeatQuestLevel, REPEAT_QUEST_LEVEL_MAX - 1),
        Flag("IS_SPECIAL_REWARD", d => ref d.isGetSpecialReward),
        Flags("IS_REPEATQUEST_REWARD_", REPEAT_QUEST_TYPE_CNT, d => d.isGetRepeatQuestReward),
        Mission(),
    ];

    /// <summary>
    /// CAR_BEST_NUM is -1 when missing, and Count lowers its minimum to match, so -1 survives the
    /// mend. PRT_RAIL_NUM must end at the last rail, since BringIntoRange uses it as an index into
    /// practiceRails straight after the rows are mended. CAR_CREATE_CNT is held to the highest
    /// possible maximum, not to the carCreateMax that this save has reached. The SPA values are
    /// fractions from 0 to 1, and a NaN among them becomes 0.
    /// </summary>
    private static SaveRow[][] BoardRows() =>
    [
        Count("CAR_CNT", d => ref d.myCarCnt, SavedCar.MostCars),
        Count("CAR_CREATE_CNT", d => ref d.carCreateCnt, MostCharges, missing: FirstCharges),
        Count("CAR_CREATE_MAX", d => ref d.carCreateMax, MostCharges, missing: FirstCharges, min: FirstCharges),
        Count("CAR_BEST_NUM", d => ref d.myCarBestNum, TopCar, missing: -1),
        Gift(),
        Count("TOTAL_CAR_COMBINE_CNT", d => ref d.totalCarCombineCnt),
        Count("TOTAL_CAR_CREATE_CNT", d => ref d.totalCarCreateCnt),

        Count("PRT_CAR_MAX", d => ref d.practiceCarMax, MostTrackPlaces, missing: FirstTrackPlaces, min: FirstTrackPlaces),
        Total("PRT_GOLD_EARNED_CNT", d => ref d.goldEarnedCnt),
        Flags("PRT_RAIL_", PRACTICE_RAIL_CNT, d => d.practiceRails),
        Count("PRT_RAIL_NUM", d => ref d.railNumber, PRACTICE_RAIL_CNT - 1),
        Count("STO_GOLD_TWICE_LV", d => ref d._goldTwiceLV, GOLD_TWICE_MAX_LV),
        Timer("STO_GOLD_TWICE_COOL_TIME", d => ref d.goldTwiceCoolTime),
        Timer("STO_GOLD_TWICE_APPLY_TIME", d => ref d.goldTwiceApplyTime),

        Flags("COLLECT_QUEST_", GAME_CAR_CNT, d => d.carCollectQuest),
        Flags("LOC_CAR_", GAME_CAR_CNT, d => d._carLocked),
        Counts("GET_CAR_", GAME_CAR_CNT, d => d.getCarCount),
        Counts("RFO_SPEED_LV_", GAME_CAR_CNT, d => d._rfSpeedLV, UpgradePrices.Reinforce.Count),
        Each("SPA_SPEED_", GAME_CAR_CNT, d => d._saSpeedAbility, (key, field) => Number(key, field, 0, 0, 1)),
        Each("SPA_GOLD_", GAME_CAR_CNT, d => d._saGoldAbility, (key, field) => Number(key, field, 0, 0, 1)),
    ];

    /// <summary>
    /// Each level is bounded by the length of its price list and may equal it: 5 prices allow
    /// levels 0 to 5, one more level than there are prices. Shortening a list therefore lowers the
    /// levels in existing saves when they are next loaded.
    /// </summary>
    private static SaveRow[][] ItemRows() =>
    [
        Count("ITM_LV_CAR_MAX", d => ref d.carMaxLV, UpgradePrices.CarMax.Count),
        Count("ITM_LV_CAR_CREATE_TIME", d => ref d.carCreateTimeLV, UpgradePrices.Create.Count),
        Count("ITM_LV_CAR_CREATE_MAX", d => ref d.carCreateMaxLV, UpgradePrices.Create.Count),
        Count("ITM_LV_AUTO_COMBINE", d => ref d.autoCombineLV, UpgradePrices.Auto.Count),
        Count("ITM_LV_AUTO_CREATE", d => ref d.autoCreateLV, UpgradePrices.Auto.Count),
        Count("ITM_LV_RUBY_BOX", d => ref d.rubyBoxLV, UpgradePrices.Box.Count),
        Count("ITM_LV_EMERALD_BOX", d => ref d.emeBoxLV, UpgradePrices.Box.Count),
        Count("ITM_LV_PRACTICE_CAR_MAX", d => ref d.practiceCarMaxLV, UpgradePrices.TrackCarMax.Count),
        Count("ITM_LV_FAST_GROWTH", d => ref d.fastGrowthLV, UpgradePrices.ElementItem.Count),
        Count("ITM_LV_GOLD_UP", d => ref d.goldUpLV, UpgradePrices.ElementItem.Count),
        Count("ITM_LV_EARN_DOUBBLE_EMERALD", d => ref d.earnDoubleEmeraldLV, UpgradePrices.ElementItem.Count),
        Timer("ITM_CAR_CREATE_COOL_TIME", d => ref d.carCreateCoolTime),
        Timer("ITM_AUTO_COMBINE_COOL_TIME", d => ref d.autoCombineCoolTime),
        Timer("ITM_AUTO_CREATE_COOL_TIME", d => ref d.autoCreateCoolTime),
        Timer("ITM_RUBY_BOX_COOL_TIME", d => ref d.rubyBoxCoolTime),
        Timer("ITM_EMERALD_BOX_COOL_TIME", d => ref d.emeBoxCoolTime),
        Flag("ITM_IS_AUTO_COMBINE_ON", d => ref d.isAutoCombineOn),
        Flag("ITM_IS_AUTO_CREATE_ON", d => ref d.isAutoCreateOn),
    ];

    /// <summary>
    /// One list bounds a whole array here: the prices of skill 0 set the highest level for all
    /// passive skills, and those of active skill 0 for all active ones. Relics are keyed by their
    /// place in RelicDesign.All, so reordering that list would hand stored counts to other relics.
    /// The speed multiplier starts at 1, not 0, and stays between 1 and 2.
    /// </summary>
    private static SaveRow[][] SkillRows() =>
    [
        Counts("SKL_LV_", SKILL_CNT, d => d.skillLV, UpgradePrices.PassiveSkill(0).Count),
        Count("SKL_RCE_LV", d => ref d.RacingSkillLV, UpgradePrices.RacingSkill.Count),
        Counts("SKL_ACT_LV_", ACTIVE_SKILL_CNT, d => d.activeSkillLV, UpgradePrices.ActiveSkill(0).Count),
        Timers("SKL_ACT_COOL_TIME_", ACTIVE_SKILL_CNT, d => d.ActiveSkillCoolTime),
        Timers("SKL_ACT_APL_TIME_", ACTIVE_SKILL_CNT, d => d.ActiveSkillApplyTime),
        Count("SKL_ACT_INIT_LV", d => ref d.activeSkillCoolTimeInitLV),
        Number("SKL_ACT_SPEED_MULTI", d => ref d.speedMultiplier, 1, 1, 2),
        Flag("SKL_IS_AUTO_SKILL", d => ref d.isAutoSkill),
        Timer("RESET_SKILL_COOLTIME", d => ref d.adResetSkillCoolTime),
        .. RelicDesign.All.Select((relic, i) => Count($"RLC_CNT_{i}", d => ref d.relicCnt[i], relic.maxCnt)),
    ];

    /// <summary>
    /// EachElement gives both the type, whose name goes into the key, and its number, which is the
    /// index into the arrays. Renaming a type would therefore lose its keys, and a new number would
    /// need arrays to match. S2_ALERT_CNT starts at 0 but may be -1, so its minimum is given apart
    /// from its default. The log text has no mend and is taken as it was read.
    /// </summary>
    private static SaveRow[][] ElementRows() =>
    [
        Count("S2_ALERT_CNT", d => ref d.s2AlertCnt, min: -1),
        Count("TYPE_CAR_CNT", d => ref d.typeCarCnt, SavedCar.MostCars),
        Count("TYPE_CAR_MAX_LV", d => ref d.typeCarMaxLv, ElementPrices.CarCount.Count),
        EachElement((type, i) =>
            Count($"{type}_TRACK_CAR_MAX_LV", d => ref d.typeCar[i].trackCarMaxLv, ElementPrices.Lane.Count)),
        EachElement((type, i) => Count($"{type}_BEST_NUM", d => ref d.typeCar[i].bestNum, TYPE_CAR_CNT - 1, missing: -1)),
        EachElement((type, i) => Counts($"TYPE_{type}_GET_CAR_CNT_", TYPE_CAR_CNT, d => d.typeGetCarCnt[i])),
        EachElement((type, i) => Flags($"{type}_COLLECT_QUEST_", TYPE_CAR_CNT, d => d.typeCarCollectQuest[i])),
        EachElement((type, i) => Flags($"{type}LOC_CAR_", TYPE_CAR_CNT, d => d.typeCarLocked[i])),
        Counts("SKL_TYPE_ACT_LV_", S2_ACTIVE_SKILL_CNT, d => d.typeCarActiveSkillLV, ElementPrices.ActiveSkill.Count),
        Timers("SKL_TYPE_ACT_CT_", S2_ACTIVE_SKILL_CNT, d => d.typeCarSkillCoolTime),
        Timers("SKL_TYPE_ACT_AT_", S2_ACTIVE_SKILL_CNT, d => d.typeCarSkillApplyTime),
        Count("SKL_TYPE_ACT_INIT_LV", d => ref d.typeCarSkillCoolTimeInitLV),
        Flag("SKL_IS_AUTO_SKILL_S2", d => ref d.isAutoSkillS2),
        Timer("RESET_SKILL_COOLTIME_S2", d => ref d.adResetSkillCoolTimeS2),
        Count("S2UpAutoCreate", d => ref d.S2UpAutoCreate, ElementPrices.CoolDownNode.Count),
        Count("S2UpAutoCombine", d => ref d.S2UpAutoCombine, ElementPrices.CoolDownNode.Count),
        Count("S2UpGoldCar", d => ref d.S2UpGoldCar, ElementPrices.CoolDownNode.Count),
        Count("S2UpSpeedUp", d => ref d.S2UpSpeedUp, ElementPrices.CoolDownNode.Count),
        Count("S2UpDoubleFinish", d => ref d.S2UpDoubleFinish, ElementPrices.CoolDownNode.Count),
        Count("S2UpShadowCar", d => ref d.S2UpShadowCar, ElementPrices.CoolDownNode.Count),
        Counts("S2CreateSkill", CarTypes.ElementCount, d => d.S2CreateSkill, ElementPrices.CreateNodes[0].Count),
        Counts("S2REINFORCE_LEVEL_", S2REINFORCE_CNT, d => d.S2ReinforceLevel, ElementPrices.Reinforce.Count),
        Flag("csLog1033_Start", d => ref d.csLog1033.isCsStart),
        Flag("csLog1033_End", d => ref d.csLog1033.isCsEnd),
        Text("csLog1033_Log", d => ref d.csLog1033.csLog),
    ];

    /// <summary>
    /// Quest levels share one bound, the longest cnt list of all quests: with lists of 5 and 8
    /// entries, both quests may hold level 8. Ordinary quests are keyed by their place in
    /// OrdinaryQuestTable, so a new one belongs at its end.
    /// </summary>
    private static SaveRow[][] GoalRows() =>
    [
        Counts("QUE_LV_", QUEST_CNT, d => d.questLV, Goals.QuestDesign.Shipped.quests.Max(quest => quest.cnt.Count)),
        Count("GuideNumber", d => ref d.GuideNumber, Goals.ScNewGuideManager.GuideList.Count),
        Flags("QUE_GIFT_", GIFT_CNT, d => d.questGift),
        Count("totalGiftCnt", d => ref d.totalGiftCnt),
        .. Enumerable.Range(0, OrdinaryQuestTable.Length)
            .Select(i => Count($"ORDINARY_QUEST_{i}", d => ref d.ordinaryQuests[i].completeCnt)),
        Count("SET_AT_CHECK_CNT", d => ref d.attendenceCheckCnt, missing: -1),
        Number("SET_AT_TIMESTAMP", d => ref d.attendenceTimeStamp, 0, 0, long.MaxValue),
        Timer("SET_AT_COOL_T", d => ref d.attendCooltime),
        Flags("OTHER_GAMES_", OTHERGAME_CNT, d => d.otherGames),
    ];

    /// <summary>
    /// The growth rewards come from a whole-number division: 50 cars in steps of 10 give 5 flags,
    /// and a remainder adds none. Both sound switches default to true, so a fresh save starts with
    /// sound.
    /// </summary>
    private static SaveRow[][] SettingRows() =>
    [
        Flag("STO_IS_NO_AD", d => ref d.isNoAD),
        Flag("STO_PACK_GROW", d => ref d.growthPackage),
        Flags("STO_GROW_RWD_", GAME_CAR_CNT / GROWTH_STEP, d => d.growthReward),
        Flags("STO_ONCE_PRD_", STR_ONCE_CNT, d => d.onceProduct),
        Counts("STO_REPEAT_PRD_", STR_REPEAT_CNT, d => d.repeatProduct),
        Flags("STO_TYPECAR_ONCE_PRD_", STR_TYPECAR_CNT, d => d.typecarOnceProduct),
        Timer("STO_FREE_RUBY_COOL_TIME", d => ref d.freeRubyCoolTime),
        Flag("REVIEW", d => ref d.review),
        Flag("SET_SFX_ON", d => ref d.isSoundEffectOn, missing: true),
        Flag("SET_BGS_ON", d => ref d.isBGSoundOn, missing: true),
        Text("SET_LAST_SAVE_TIME", d => ref d.lastSaveTime),
    ];

    /// <summary>
    /// A missing level reads as -1, which keeps it apart from a stored level 0. RACING_MAX_LV
    /// itself is within range.
    /// </summary>
    private static SaveRow[][] RacingRows() =>
    [
        Counts("RAC_DLEVEL_", RACING_CNT, d => d.racingMaxLv, RACING_MAX_LV, missing: -1),
        Counts("TYPE_RAC_DLEVEL_", CarTypes.ElementCount, d => d.typeRacingMaxLv, RACING_MAX_LV, missing: -1),
        Count("RAC_WON_RACE_CNT", d => ref d.wonRaceCnt),
        Count("RAC_TOTAL_RACE_CNT", d => ref d.totalRaceCnt),
        RaceReward(),
    ];

    /// <summary>
    /// The best time is a long and so goes through Total, while the int scores stop at MostCount.
    /// </summary>
    private static SaveRow[][] MinigameRows() =>
    [
        Count("MGJ_BEST_JUMP_SCORE", d => ref d.bestJumpScore),
        Count("MGJ_TOTAL_JUMP_SCORE", d => ref d.totalJumpScore),
        Count("MGJ_JUMP_GAME_CNT", d => ref d.jumpGameCnt),
        Total("MGJ_BEST_TIME", d => ref d.jumpBestTime),
        Count("MGJ_BEST_JUMP_CAR_NUM", d => ref d.bestJumpCarNum, TopCar),
    ];

    /// <summary>
    /// Cooldowns and best scores share the index, so entry i of both belongs to the same one of the
    /// CARRY_CNT.
    /// </summary>
    private static SaveRow[][] CarryRows() =>
    [
        Flag("CARRY_AUTO_SKIP", d => ref d.carryAutoSkip),
        Count("TOTAL_CARRY_CNT", d => ref d.totalCarryCnt),
        Count("TOTAL_CARRY_EMERALD", d => ref d.totalCarryEmeraldCnt),
        Count("MAX_CARRY_EMERALD", d => ref d.maxCarryEmeraldCnt),
        Timers("CARRY_COOLTIME_", CARRY_CNT, d => d.carryCooltime),
        Counts("CARRY_BEST_", CARRY_CNT, d => d.carryBestScore),
    ];

    /// <summary>
    /// DozerLists comes last because its mend compares the rewards with dozerLeftCarNum and
    /// dozerGetCarCnt, which must be in range by then. The won counts share the bound of the last
    /// row, which has DOZER_ROW_CNT cars to win.
    /// </summary>
    private static SaveRow[][] DozerRows() =>
    [
        Flag("IsDozerReset", d => ref d.isDozerReset, missing: true),
        Counts("DozerLeftCarNum_", DOZER_ROW_CNT, d => d.dozerLeftCarNum, TopCar),
        Counts("DozerGetCarCnt_", DOZER_ROW_CNT, d => d.dozerGetCarCnt, DOZER_ROW_CNT),
        Count("DozerCnt", d => ref d.dozerCnt),
        Count("DozerTotalGetCnt", d => ref d.dozerTotalGetCnt),
        Count("totalDozerCnt", d => ref d.totalDozerCnt),
        DozerLists(),
    ];

    /// <summary>
    /// The best scores are longs, so they use Each with Total; Counts takes only int arrays.
    /// </summary>
    private static SaveRow[][] MineRows() =>
    [
        Each("MINE_BESTSCORE_", CarTypes.ElementCount, d => d.mineBestScore, (key, field) => Total(key, field)),
        Timer("MINE_COOLTIME", d => ref d.mineCoolTime),
        Flag("MINE_AUTOSKIP", d => ref d.mineAutoSkip),
        Count("totalMineCnt", d => ref d.totalMineCnt),
    ];
}
