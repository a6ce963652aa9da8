/*
 * Describes the record's groups for the jump, racing, carry and dozer games. Most values are read
 * and written by their own rows, but the dozer's lists are kept as a count beside an object of
 * numbered entries. The rows for those only write, and ReadDozerLists reads them back once the
 * group's other rows are done. CloudRecord first reads into a spare state, so a bad entry stops
 * the load before the running game is touched.
 */
using System.Text.Json.Nodes;
using Goldlap.Game.Saving;

namespace Goldlap.Game.Online.Record;

internal static partial class RecordTable
{
    private static GroupRow Jump() => new(
        "MINIGAME_JUMP_CAR",
        [
            Count("BestJumpScore", d => ref d.bestJumpScore),
            Count("JumpGameCnt", d => ref d.jumpGameCnt),
            Total("BestJumpTime", d => ref d.jumpBestTime),
            .. Optional(Count("BestJumpCarNum", d => ref d.bestJumpCarNum), Count("TotalJumpScore", d => ref d.totalJumpScore)),
        ]);

    private static GroupRow Racing() => new(
        "RACING",
        Counts("DLV", d => d.racingMaxLv),
        Count("WonRaceCnt", d => ref d.wonRaceCnt),
        Count("TotalRacCnt", d => ref d.totalRaceCnt));

    private static GroupRow Carry() => new(
        "CARRY",
        [
            new ValueRow("autoSkip", d => d.carryAutoSkip),
            Count("totalCnt", d => ref d.totalCarryCnt),
            Count("totalEmeraldCnt", d => ref d.totalCarryEmeraldCnt),
            Count("maxEmeraldCnt", d => ref d.maxCarryEmeraldCnt),
            List("Cooltime", d => d.carryCooltime),
            .. Optional(Counts("bestScore", d => d.carryBestScore)),
        ]);

    /// <summary>
    /// The counts and lists without a reader are left to ReadDozerLists, since a list can only be
    /// read once its count is known.
    /// </summary>
    private static GroupRow Dozer() => new(
        "DOZER",
        new ValueRow("IsReset", d => d.IsDozerReset, (d, node) => d.IsDozerReset = RecordValue.Flag(node)),
        Counts("LeftCarNum", d => d.dozerLeftCarNum),
        Count("DozerCnt", d => ref d.dozerCnt),
        Counts("GetCarCnt", d => d.dozerGetCarCnt),
        new ValueRow("DozerPutCnt", d => d.dozerCars.Count),
        new ValueRow("Dozer", SaveDozerPos),
        new ValueRow("RewardCarCnt", d => d.rewardCars.Count),
        new ValueRow("RewardCar", SaveDozerRCarNumAndPos),
        new ValueRow("GiftCarCnt", d => d.dozerGiftCar.Count),
        new ValueRow("GiftCar", SaveGiftCar),
        Count("TotalGetCnt", d => ref d.dozerTotalGetCnt))
    { AfterReading = ReadDozerLists };

    private static JsonObject SaveDozerPos(DataManager data) =>
        Entries(data.dozerCars, ("Pos", place => RecordValue.Vector3ToArrayString(place)));

    private static JsonObject SaveDozerRCarNumAndPos(DataManager data) =>
        Entries(data.rewardCars, ("Num", car => car.num), ("Pos", car => RecordValue.Vector3ToArrayString(car.pos)));

    private static JsonObject SaveGiftCar(DataManager data) => Entries(data.dozerGiftCar, ("Num", level => level));

    /// <summary>
    /// Numbers the fields by their place in the list: two reward cars give Num_0, Pos_0, Num_1 and
    /// Pos_1. An empty list gives an empty object, so the count is stored apart. The names must
    /// match those that ReadDozerLists asks for.
    /// </summary>
    private static JsonObject Entries<T>(List<T> list, params (string Name, Func<T, JsonNode?> Write)[] fields) =>
        new(list.SelectMany((entry, i) => fields.Select(field => KeyValuePair.Create($"{field.Name}_{i}", field.Write(entry)))));

    private static void ReadDozerLists(DataManager data, JsonObject dozer)
    {
        // ReadList leaves a list alone when the count is 0, so without this a record with no dozer
        // cars would keep the local ones. The gift and reward lists are not cleared here and do
        // keep theirs.
        data.dozerCars.Clear();
        ReadList(data.dozerCars, "DozerPutCnt", "Dozer", field => RecordValue.Pose(field("Pos")));
        ReadList(data.dozerGiftCar, "GiftCarCnt", "GiftCar", field => CarLevel(field("Num")));
        ReadList(
            data.rewardCars, "RewardCarCnt", "RewardCar", field => new(CarLevel(field("Num")), RecordValue.Pose(field("Pos"))));

        // An empty list in the record leaves the local one alone.
        void ReadList<T>(List<T> list, string countName, string name, Func<Func<string, JsonNode>, T> read)
        {
            // The count must be present even for an empty list, and the upper bound limits how
            // many entries a record can ask for.
            var count = RecordValue.Int(dozer.Required(countName), 0, SaveTable.LongestList);
            if (count > 0 && dozer[name] is { } node)
            {
                var entries = RecordValue.Group(node);
                list.Clear();
                // A count of 2 reads entries 0 and 1 and ignores any further ones. An entry that
                // is missing below the count fails the load.
                list.AddRange(Enumerable.Range(0, count).Select(i => read(field => entries.Required($"{field}_{i}"))));
            }
        }
    }
}
