using System.Text.Json.Nodes;
using Goldlap.Engine.Storage;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Saving;

namespace Goldlap.Game.Online.Record;

/// <summary>One board's cars in the cloud record. They travel to and from the store, which the boards are built from.</summary>
internal sealed record RecordCars(string Path, bool IsElement)
{
    public static readonly RecordCars[] Boards = [new("CAR_STATUS/CarNumAndPos", false), new("S2/CarNumAndPos", true)];

    public JsonObject Write(DataManager data, Preferences store)
    {
        var cars = new JsonObject();
        for (var i = 0; i < CountIn(data); i++)
        {
            var car = SavedCar.Read(store, i, IsElement);
            cars[$"CAR_{i}_NUM"] = car.Level;
            cars[$"CAR_{i}_POS"] = RecordValue.Vector3ToArrayString(car.Position);
            cars[$"CAR_{i}_ISRUN"] = car.IsRunning;
            cars[$"CAR_{i}_MINIGAME_COOL_TIME"] = car.RestSeconds;
            if (IsElement)
            {
                cars[$"CAR_{i}_TYPE"] = (int)car.Type;
            }
        }

        return cars;
    }

    /// <summary>As many cars as <paramref name="data"/> counts. What the record lacks of a car stays as it is stored.</summary>
    public SavedCar[] Read(JsonObject record, DataManager data, Preferences store)
    {
        var cars = RecordValue.Group(CloudTree.Find(record, Path) ?? new JsonObject());
        return [.. Enumerable.Range(0, CountIn(data)).Select(i => Read(cars, i, SavedCar.Read(store, i, IsElement)))];
    }

    private static CAR_TYPE Element(JsonNode node) => (CAR_TYPE)RecordValue.Int(node, 0, CarTypes.ElementCount - 1);

    private int CountIn(DataManager data) => IsElement ? data.typeCarCnt : data.myCarCnt;

    private SavedCar Read(JsonObject cars, int index, SavedCar stored)
    {
        // An element level above the table is lowered as it is stored.
        var topLevel = IsElement ? int.MaxValue : DataManager.GAME_CAR_CNT - 1;
        return new SavedCar(
            IsElement ? Field("TYPE", Element, stored.Type) : stored.Type,
            Field("NUM", node => RecordValue.Int(node, 0, topLevel), stored.Level),
            Field("POS", RecordValue.Position, stored.Position),
            Field("ISRUN", RecordValue.Flag, stored.IsRunning),
            Field("MINIGAME_COOL_TIME", RecordValue.Int, stored.RestSeconds));

        T Field<T>(string name, Func<JsonNode, T> read, T missing) =>
            cars[$"CAR_{index}_{name}"] is { } node ? read(node) : missing;
    }
}
