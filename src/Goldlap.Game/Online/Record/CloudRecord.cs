using System.Text.Json.Nodes;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Saving;

namespace Goldlap.Game.Online.Record;

/// <summary>
/// A player's progress as the cloud keeps it. An instance has been checked whole, so applying it cannot fail halfway.
/// </summary>
public sealed class CloudRecord
{
    private const string CouponGroup = "COUPON";

    private readonly JsonObject _record;
    private readonly SavedCar[][] _boards;
    private readonly Dictionary<string, bool> _coupons;

    /// <summary>Checks a record by reading it into a spare state. The game's own is not touched.</summary>
    /// <exception cref="FormatException">A required path is missing, or a value is of the wrong kind or out of range.</exception>
    public CloudRecord(JsonObject record)
    {
        var trial = Data.CopyOfSave();
        _record = record;
        ReadInto(trial);
        var strict = RecordTable.Values.Where(value => value.Row.IsStrict)
            .Select(value => (value, Read: value.Row.Write(trial)))
            .ToList();
        SaveTable.BringIntoRange(trial);
        foreach (var ((path, row), read) in strict)
        {
            if (!JsonNode.DeepEquals(read, row.Write(trial)))
            {
                throw new FormatException($"{path} is out of range.");
            }
        }

        var used = RecordValue.Group(record[CouponGroup] ?? new JsonObject());
        _boards = [.. RecordCars.Boards.Select(board => board.Read(record, trial, Data.Store))];
        _coupons = CouponCodes.Where(code => used[CloudPath.Key(code)] is not null)
            .ToDictionary(code => code, code => RecordValue.Flag(used.Required(CloudPath.Key(code))));
    }

    private static IEnumerable<string> CouponCodes => GameRun.Current.Settings.Coupons.Select(coupon => coupon.Code).Distinct();

    /// <summary>The record of a new account holds nothing but who made it.</summary>
    public static bool HoldsProgress(JsonNode? record) => record is JsonObject groups && groups.ContainsKey("GOODS");

    /// <summary>
    /// The local save as a map from paths to values. It is made from the save and not from the running game, so it is never
    /// newer than the save, never caught in the middle of an action, and within the ranges that loading insists on.
    /// </summary>
    public static JsonObject OfSave()
    {
        var saved = Data.CopyOfSave();
        var map = new JsonObject();
        foreach (var (path, row) in RecordTable.Values)
        {
            map[path] = row.Write(saved);
        }

        foreach (var board in RecordCars.Boards)
        {
            map[board.Path] = board.Write(saved, Data.Store);
        }

        foreach (var code in CouponCodes)
        {
            map[$"{CouponGroup}/{CloudPath.Key(code)}"] = Data.Store.Get(code, false);
        }

        return map;
    }

    /// <summary>
    /// Replaces the progress in the state and the store. No board may be open: it would write its own cars back.
    /// </summary>
    public void Apply()
    {
        ReadInto(Data);
        SaveTable.BringIntoRange(Data);
        Data.isS2Open = Data.TypeCarBestNum >= 0;
        Array.ForEach(Data.typeCar, element => element.trackCarCnt = 0);
        Data.Store.Delete(SaveKeys.RestingCar);
        foreach (var (index, car) in _boards.SelectMany(cars => cars.Index()))
        {
            car.Write(Data.Store, index);
        }

        foreach (var (code, isUsed) in _coupons)
        {
            Data.Store.Set(code, isUsed);
        }
    }

    private void ReadInto(DataManager data) => Array.ForEach(RecordTable.Rows, row => row.ReadFrom(_record, data));
}
