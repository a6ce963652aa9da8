/*
 * Guards the save format: which keys exist, that their values come back, what an empty store
 * means, and that absurd values do no harm. The round trip works by reflection: Scramble fills the
 * public fields of Data, Describe turns them into lines of text, and the lines from before and
 * after a restart are compared. A new public field therefore joins the test by itself and needs
 * either keys in Keys or a place in NotStored. The expected keys are written in the short form
 * that KeyPatterns expands.
 */
using System.Collections;
using System.Reflection;
using Goldlap.Game.Goals;
using Goldlap.Game.Saving;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Saving;

public sealed class SaveFormatTests
{
    /// <summary>Every key of a save without board cars, as <see cref="KeyPatterns"/>.</summary>
    private const string Keys = """
        GOLD RUBY EMERALD * TOTAL_PLAY_TIME TOTAL_CAR_COMBINE_CNT TOTAL_CAR_CREATE_CNT LOAD_CNT S2_ALERT_CNT AWAY_SEC OFFERED_GOLD
        CAR_CNT CAR_CREATE_CNT CAR_CREATE_MAX CAR_BEST_NUM GIFT_CAR_NUM GIFT_POS GIFT_IS_BIG
        TYPE_CAR_CNT TYPE_CAR_MAX_LV *_TRACK_CAR_MAX_LV *_BEST_NUM TYPE_*_GET_CAR_CNT_#10 SKL_TYPE_ACT_LV_#3 SKL_TYPE_ACT_CT_#3
        SKL_TYPE_ACT_AT_#3 SKL_TYPE_ACT_INIT_LV SKL_IS_AUTO_SKILL_S2 RESET_SKILL_COOLTIME_S2 S2UpAutoCreate S2UpAutoCombine
        S2UpGoldCar S2UpSpeedUp S2UpDoubleFinish S2UpShadowCar S2CreateSkill#4 S2REINFORCE_LEVEL_#4 TYPE_RAC_DLEVEL_#4
        *_COLLECT_QUEST_#10 *LOC_CAR_#10 TYPE_RAC_REWARD_TYPE TYPE_RAC_REWARD_CNT
        PRT_CAR_MAX PRT_GOLD_EARNED_CNT PRT_RAIL_#5 PRT_RAIL_NUM
        STO_IS_NO_AD STO_PACK_GROW STO_GROW_RWD_#16 STO_ONCE_PRD_#7 STO_REPEAT_PRD_#8 STO_TYPECAR_ONCE_PRD_#2 STO_GOLD_TWICE_LV
        STO_GOLD_TWICE_COOL_TIME STO_GOLD_TWICE_APPLY_TIME STO_FREE_RUBY_COOL_TIME REVIEW EASTER_EGG_#10
        SET_SFX_ON SET_BGS_ON SET_AT_CHECK_CNT SET_AT_TIMESTAMP SET_AT_COOL_T SET_LAST_SAVE_TIME OTHER_GAMES_#6
        ITM_LV_CAR_MAX ITM_LV_CAR_CREATE_TIME ITM_LV_CAR_CREATE_MAX ITM_LV_AUTO_COMBINE ITM_LV_AUTO_CREATE ITM_LV_RUBY_BOX
        ITM_LV_EMERALD_BOX ITM_LV_PRACTICE_CAR_MAX ITM_LV_FAST_GROWTH ITM_LV_GOLD_UP ITM_LV_EARN_DOUBBLE_EMERALD
        ITM_CAR_CREATE_COOL_TIME ITM_AUTO_COMBINE_COOL_TIME ITM_AUTO_CREATE_COOL_TIME ITM_RUBY_BOX_COOL_TIME
        ITM_EMERALD_BOX_COOL_TIME ITM_IS_AUTO_COMBINE_ON ITM_IS_AUTO_CREATE_ON
        SKL_LV_#18 SKL_RCE_LV SKL_ACT_LV_#6 SKL_ACT_COOL_TIME_#6 SKL_ACT_APL_TIME_#6 SKL_ACT_INIT_LV SKL_ACT_SPEED_MULTI
        SKL_IS_AUTO_SKILL RESET_SKILL_COOLTIME RLC_CNT_#12 RFO_SPEED_LV_#50 SPA_SPEED_#50 SPA_GOLD_#50
        QUE_LV_#12 GuideNumber QUE_GIFT_#6 totalGiftCnt ORDINARY_QUEST_#3 CUR_REPEATQUEST REPEATQUEST_LV IS_SPECIAL_REWARD
        IS_REPEATQUEST_REWARD_#10 REPEATQUEST_NAME REPEATQUEST_CONDITIONCNT REPEATQUEST_TYPE REPEATQUEST_COMPLETECNT
        TUT_RAIL TUT_#15 COLLECT_QUEST_#50 LOC_CAR_#50 GET_CAR_#50
        MGJ_BEST_JUMP_SCORE MGJ_TOTAL_JUMP_SCORE MGJ_JUMP_GAME_CNT MGJ_BEST_TIME MGJ_BEST_JUMP_CAR_NUM
        RAC_DLEVEL_#5 RAC_WON_RACE_CNT RAC_TOTAL_RACE_CNT CARRY_AUTO_SKIP TOTAL_CARRY_CNT TOTAL_CARRY_EMERALD MAX_CARRY_EMERALD
        CARRY_COOLTIME_#5 CARRY_BEST_#5 MINE_BESTSCORE_#4 MINE_COOLTIME MINE_AUTOSKIP totalMineCnt
        IsDozerReset DozerLeftCarNum_#5 DozerCnt DozerGetCarCnt_#5 DozerPutCnt DozerPos_#1 DozerRcarCnt DozerRCarNum_#1
        DozerRCarPos_#1 DozerGiftCarCnt DozerGiftCar_#1 DozerTotalGetCnt totalDozerCnt
        csLog1033_Start csLog1033_End csLog1033_Log
        """;

    /// <summary>The public fields that live for one run only.</summary>
    private static readonly string[] NotStored =
    [
        "isS2Open", "isNewGame", "isAfterGame", "popStorePanel", "userInfo", "typeDatas", "trackCarCnt", "rewardCnt",
        "typeInfectionSkillOn", "typeMoneyDoubleSkillOn", "typeAllBoosterSkillOn", "minigameCarNum", "minigameCarListNum",
        "racingNum", "racingDLevel", "racingCarNum", "racingCarListNum", "racingCarTypes", "carryNum", "carryCarNum",
        "carryCarListNum",
    ];

    /// <summary>
    /// Several seeds are used because a random bool often equals its default, and one run could
    /// then miss a field that is not saved.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryStoredFieldSurvivesARestartUnderItsKnownKey(int seed)
    {
        using var game = new HeadlessGame();
        // Scramble leaves enums, other structs and lists as they are, so the values after it are
        // set by hand. The quest gets a proper name in place of random text.
        Scramble(Data, new Random(seed));
        (Data.carGift, Data.racing2RewardType, Data.repeatQuest.name) =
            (new(4, new Vector2(1, -2), true), CAR_TYPE.WATER, "RQ003");
        // Balances at the very top of the range, one apart from each other, show any detour
        // through a floating-point number: a double cannot tell long.MaxValue from long.MaxValue -
        // 1.
        Array.ForEach(Enum.GetValues<Currency>(), currency => Data.SetBalance(currency, long.MaxValue - (int)currency));
        // One entry in each list matches the patterns that end in _#1, such as DozerPos_#1, which
        // stands for DozerPos_0.
        Data.dozerCars.Add(new Vector3(0.5f, 1, 0));
        Data.rewardCars.Add(new(40, new Vector3(-1, 2, 0)));
        Data.dozerGiftCar.Add(9);
        // Random values may lie outside what the game accepts. They are brought into range first,
        // so that the comparison is about storing and not about correcting.
        SaveTable.BringIntoRange(Data);
        // Describe is lazy. Without ToList the fields would be read at the comparison, after the
        // restart, and not here.
        var before = Describe(Data).ToList();

        game.Restart();

        Assert.Equal(before, Describe(Data));
        Assert.All(Enum.GetValues<Currency>(), currency => Assert.Equal(long.MaxValue - (int)currency, Data.Balance(currency)));
        // Sorted and compared as whole lists, so a missing, an additional and a renamed key fail
        // alike.
        Assert.Equal(KeyPatterns.Expand(Keys).Order(), Data.Store.Keys.Order());
    }

    [Fact]
    public void AnEmptyStoreIsANewGame()
    {
        using var game = new HeadlessGame();

        // A best car or attendance count of -1 means none yet, because 0 is already a real car
        // number.
        Assert.Equal(
            (8, 8, -1, 3, -1),
            (Data.carCreateCnt, Data.carCreateMax, Data.MyCarBestNum, Data.practiceCarMax, Data.attendenceCheckCnt));
        Assert.Equal((true, true, true, 1f), (Data.isSoundEffectOn, Data.isBGSoundOn, Data.IsDozerReset, Data.SpeedMultiplier));
        Assert.Equal(
            (-1, 0, -1, RepeatQuest.None),
            (Data.TypeCarBestNum, Data.GetRacingTotalCnt(), Data.carGift.carNumber, Data.repeatQuest.name));
        Assert.Equal([true, false, false, false, false], Data.practiceRails);
    }

    [Theory]
    [InlineData(int.MaxValue, float.PositiveInfinity)]
    [InlineData(int.MinValue, float.NaN)]
    public void NoStoredValueKeepsTheBoardOrItsPanelsFromWorking(int number, float real)
    {
        // The restart makes sure that the store holds a written board with two cars, so their keys
        // are among those spoiled.
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(0, 1)).Restart();
        var store = Data.Store;
        // The keys are copied first because the loop writes to the store it is walking through.
        foreach (var key in store.Keys.ToArray())
        {
            // A key's type is not known here, so the value is offered in several types and Replace
            // writes those that fit.
            Replace(key, number);
            Replace(key, number < 0 ? long.MinValue : long.MaxValue);
            Replace(key, real);
            Replace(key, (double)real);
            Replace(key, new Vector3(real));
        }

        Data.Load();
        game.Continue().Advance(3);
        // Panels compute and format the spoiled values when they open and draw, so each is opened,
        // run for a frame and painted.
        foreach (var panel in game.Board.Panels.Children)
        {
            game.Board.TogglePanel((Widget)panel);
            game.Frame();
            game.Picture(0.1f).Dispose();
        }

        Assert.InRange(Data.MyCarBestNum, -1, DataManager.GAME_CAR_CNT - 1);
        // Indexing with railNumber is a check in itself: a number outside the rails throws. The
        // rail must also be an open one.
        Assert.True(Data.practiceRails[Data.railNumber] && Data.GoldCnt >= 0 && float.IsFinite(Data.CarSpeed(0)));

        void Replace<TValue>(string key, TValue value)
            where TValue : struct, IEquatable<TValue>
        {
            // Asks twice with different fallbacks. If the key holds this type, both calls give the
            // stored value and agree. If not, the fallbacks come back, say int.MaxValue and 0, and
            // differ. This needs a value that is not the type's default.
            var holdsThisType = store.Get(key, value).Equals(store.Get(key, default(TValue)));
            if (holdsThisType)
            {
                store.Set(key, value);
            }
        }
    }

    [Fact]
    public void TheDozerKeepsNoMoreRewardCarsThanARowStillHasToGive()
    {
        using var game = new HeadlessGame();
        (Data.dozerLeftCarNum[0], Data.dozerLeftCarNum[1], Data.dozerGetCarCnt[1]) = (9, 8, 1);
        // Two cars each of 9 and 8, the numbers of the two rows set above, and one 20, which is in
        // neither. After loading, one 9 and one 8 are left, the 20 stays, and the order is kept.
        Data.rewardCars.AddRange(new[] { 9, 9, 8, 8, 20 }.Select(level => new DataManager.DozerRewardCar(level, Vector3.Zero)));

        game.Restart();

        Assert.Equal([9, 8, 20], Data.rewardCars.Select(reward => reward.num));
    }

    /// <summary>
    /// Matches by name alone, so a name in NotStored is skipped in nested objects as well.
    /// Properties and private fields are not seen.
    /// </summary>
    private static IEnumerable<FieldInfo> StoredFields(object owner) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !NotStored.Contains(field.Name));

    /// <summary>
    /// Gives back a new value for numbers, bools and strings, but changes arrays and objects in
    /// place and gives back the same one. The caller has to store the result either way, as the
    /// array and field cases do.
    /// </summary>
    private static object? Scramble(object? value, Random dice)
    {
        switch (value)
        {
            // From 1 to 29, so a lost int shows up as a change from 0. A boxed enum does not match
            // this case and stays unchanged.
            case int: return dice.Next(1, 30);
            case long: return dice.NextInt64(1L << 40);
            case float: return 1 + dice.NextSingle();
            case double: return dice.NextDouble();
            case bool: return dice.Next(2) == 0;
            case string: return $"text {dice.Next()}";
            case Array array:
                for (var i = 0; i < array.Length; i++)
                {
                    array.SetValue(Scramble(array.GetValue(i), dice), i);
                }

                break;
            // Plain objects are filled field by field, to any depth. Structs and lists are left
            // out, so an object that refers back to itself would never end.
            case not (null or ValueType or IList):
                StoredFields(value).ToList().ForEach(field => field.SetValue(value, Scramble(field.GetValue(value), dice)));
                break;
        }

        return value;
    }

    /// <summary>
    /// Walks the same fields as Scramble and gives one line per value, with its path, such as
    /// ".easterEgg[4] = True", so a failed comparison names the field. Unlike Scramble it also goes
    /// into lists.
    /// </summary>
    private static IEnumerable<string> Describe(object? value, string path = "") => value switch
    {
        null or ValueType or string => [$"{path} = {value}"],
        IList list => list.Cast<object>().SelectMany((item, i) => Describe(item, $"{path}[{i}]")),
        _ => StoredFields(value).SelectMany(field => Describe(field.GetValue(value), $"{path}.{field.Name}")),
    };
}
