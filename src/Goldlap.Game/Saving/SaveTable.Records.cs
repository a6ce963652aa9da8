/*
 * Saves, loads and mends the values that one plain key per field cannot hold: the gift, the race
 * reward, the running mission and the dozer's lists. Each family wraps its methods in a
 * CustomSaveRow, which SaveTable runs like its other rows. Loading reads all rows first and mends
 * them afterwards, in table order, so a mend here can lean on values that earlier rows have
 * already brought into range.
 */
using Goldlap.Engine.Storage;
using Goldlap.Game.Goals;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Saving;

// The rows whose keys come and go with what they hold.
public static partial class SaveTable
{
    /// <summary>
    /// Caps what LoadList reads, so a damaged count cannot make it build a huge list; SaveList does
    /// not apply it.
    /// </summary>
    internal const int LongestList = 500;

    private static SaveRow[] Gift() => [new CustomSaveRow(SaveGift, LoadGift, MendGift)];

    private static void SaveGift(DataManager data, Preferences store)
    {
        // A negative number means no gift. Its keys are deleted, and LoadGift then gets -1 back
        // from the missing key.
        if (data.carGift.carNumber < 0)
        {
            Array.ForEach(["GIFT_CAR_NUM", "GIFT_POS", "GIFT_IS_BIG"], store.Delete);
            return;
        }

        store.Set("GIFT_CAR_NUM", data.carGift.carNumber);
        store.SetPoint("GIFT_POS", data.carGift.giftPos);
        store.Set("GIFT_IS_BIG", data.carGift.isBig);
    }

    private static void LoadGift(DataManager data, Preferences store) =>
        data.carGift = new(store.Get("GIFT_CAR_NUM", -1), store.GetPoint("GIFT_POS"), store.Get("GIFT_IS_BIG", false));

    private static void MendGift(DataManager data) => data.carGift.carNumber = Math.Clamp(data.carGift.carNumber, -1, TopCar);

    /// <summary>
    /// The type is stored as a number, so a stored number that names no CAR_TYPE has to be mended,
    /// here to BASIC.
    /// </summary>
    private static SaveRow[] RaceReward() =>
    [
        .. Count("TYPE_RAC_REWARD_CNT", d => ref d.racing2RewardCnt, SavedCar.MostCars),
        new CustomSaveRow(
            (data, store) => store.Set("TYPE_RAC_REWARD_TYPE", (int)data.racing2RewardType),
            (data, store) => data.racing2RewardType = (CAR_TYPE)store.Get("TYPE_RAC_REWARD_TYPE", (int)CAR_TYPE.BASIC),
            data => data.racing2RewardType = Enum.IsDefined(data.racing2RewardType) ? data.racing2RewardType : CAR_TYPE.BASIC),
    ];

    private static SaveRow[] Mission() => [new CustomSaveRow(SaveMission, LoadMission, MendMission)];

    private static void SaveMission(DataManager data, Preferences store)
    {
        var mission = data.repeatQuest;
        mission.name = mission.IsRunning ? mission.name : RepeatQuest.None;
        store.Set("REPEATQUEST_NAME", mission.name);
        // Without a running mission only the name is written. Older values may stay under the
        // other keys, but LoadMission skips them.
        if (mission.IsRunning)
        {
            store.Set("REPEATQUEST_CONDITIONCNT", mission.conditionCnt);
            store.Set("REPEATQUEST_TYPE", mission.type);
            store.Set("REPEATQUEST_COMPLETECNT", mission.completeCnt);
        }
    }

    private static void LoadMission(DataManager data, Preferences store)
    {
        // The name must be set before IsRunning is asked, since it decides whether the other keys
        // are read.
        var mission = data.repeatQuest = new RepeatQuest { name = store.Get("REPEATQUEST_NAME", RepeatQuest.None) };
        if (mission.IsRunning)
        {
            mission.conditionCnt = store.Get("REPEATQUEST_CONDITIONCNT", 0L);
            mission.type = store.Get("REPEATQUEST_TYPE", 0);
            mission.completeCnt = store.Get("REPEATQUEST_COMPLETECNT", long.MaxValue);
        }
    }

    private static void MendMission(DataManager data)
    {
        var mission = data.repeatQuest;
        if (mission.IsRunning)
        {
            mission.type = Math.Clamp(mission.type, 0, REPEAT_QUEST_TYPE_CNT - 1);
            mission.conditionCnt = Math.Clamp(mission.conditionCnt, 0, long.MaxValue / 2);
            mission.completeCnt = Math.Max(mission.completeCnt, 1);
            // The reward is not stored but worked out from the level, which its own row has mended
            // by now: level 2 gives three times missionReward.
            mission.rewardCnt = (data.repeatQuestLevel + 1) * MissionDesign.Shipped.missionReward;
        }
    }

    private static SaveRow[] DozerLists() => [new CustomSaveRow(SaveDozerLists, LoadDozerLists, MendDozerLists)];

    private static void SaveDozerLists(DataManager data, Preferences store)
    {
        SaveList(store, "DozerPutCnt", data.dozerCars, (place, i) => store.Set($"DozerPos_{i}", place));
        SaveList(store, "DozerGiftCarCnt", data.dozerGiftCar, (level, i) => store.Set($"DozerGiftCar_{i}", level));
        SaveList(store, "DozerRcarCnt", data.rewardCars, (reward, i) =>
        {
            store.Set($"DozerRCarNum_{i}", reward.num);
            store.Set($"DozerRCarPos_{i}", reward.pos);
        });
    }

    private static void LoadDozerLists(DataManager data, Preferences store)
    {
        LoadList(store, "DozerPutCnt", data.dozerCars, i => store.GetPose($"DozerPos_{i}"));
        LoadList(store, "DozerGiftCarCnt", data.dozerGiftCar, i => store.Get($"DozerGiftCar_{i}", 0));
        LoadList(store, "DozerRcarCnt", data.rewardCars, i =>
            new(store.Get($"DozerRCarNum_{i}", 0), store.GetPose($"DozerRCarPos_{i}")));
    }

    private static void MendDozerLists(DataManager data)
    {
        var seen = new int[DOZER_ROW_CNT];
        // Entries are checked in list order, so the later ones go. In row 2, with 3 cars to win
        // and 1 already won, two rewards stay (1 + 1, 2 + 1) and a third (3 + 1 > 3) is removed. A
        // car that no row holds is kept.
        data.rewardCars.RemoveAll(reward => !IsLevel(reward.num) || IsSurplus(Array.IndexOf(data.dozerLeftCarNum, reward.num)));
        data.dozerGiftCar.RemoveAll(level => !IsLevel(level));

        static bool IsLevel(int num) => num >= 0 && num <= TopCar;

        // Row n of the dozer has n + 1 cars to win, and no more of them can lie on the table than are still to be won.
        bool IsSurplus(int row) => row >= 0 && ++seen[row] + data.dozerGetCarCnt[row] > row + 1;
    }

    /// <summary>
    /// Entries past the new count stay in the store when a list shrinks; the count keeps LoadList
    /// from reading them.
    /// </summary>
    private static void SaveList<T>(Preferences store, string countKey, List<T> list, Action<T, int> write)
    {
        store.Set(countKey, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            write(list[i], i);
        }
    }

    private static void LoadList<T>(Preferences store, string countKey, List<T> list, Func<int, T> read)
    {
        list.Clear();
        // A count of -3 reads nothing and one of 9999 reads 500 entries.
        list.AddRange(Enumerable.Range(0, Math.Clamp(store.Get(countKey, 0), 0, LongestList)).Select(read));
    }
}
