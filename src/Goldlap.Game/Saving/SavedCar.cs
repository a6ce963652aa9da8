using Goldlap.Engine.Storage;

namespace Goldlap.Game.Saving;

/// <summary>A board car as it is stored, under its index in its board's list.</summary>
/// <param name="RestSeconds">What is left of its rest after the jump game.</param>
public readonly record struct SavedCar(CAR_TYPE Type, int Level, Vector2 Position, bool IsRunning = false, int RestSeconds = 0)
{
    /// <summary>Well above what a board can hold even when won cars overfill it.</summary>
    public const int MostCars = 400;

    /// <summary>Whether the store holds a car under this index.</summary>
    public static bool IsHeld(Preferences store, int index, bool isElement) => store.Has(Keys.Of(index, isElement).Level);

    public static SavedCar Read(Preferences store, int index, bool isElement)
    {
        var keys = Keys.Of(index, isElement);
        var element = (CAR_TYPE)Math.Clamp(store.Get(keys.Type, 0), 0, CarTypes.ElementCount - 1);
        return new SavedCar(
            isElement ? element : CAR_TYPE.BASIC,
            InTable(store.Get(keys.Level, 0), isElement),
            store.GetPoint(keys.Position),
            store.Get(keys.IsRunning, false),
            Math.Clamp(store.Get(keys.Rest, 0), 0, DataManager.MINIGAME_REST_SEC));
    }

    public void Write(Preferences store, int index)
    {
        var isElement = Type != CAR_TYPE.BASIC;
        var keys = Keys.Of(index, isElement);
        store.Set(keys.Level, InTable(Level, isElement));
        store.SetPoint(keys.Position, Position);
        store.Set(keys.IsRunning, IsRunning);
        store.Set(keys.Rest, RestSeconds);
        if (isElement)
        {
            store.Set(keys.Type, (int)Type);
        }
    }

    /// <summary>Takes the car under this index out of the store.</summary>
    public static void Delete(Preferences store, int index, bool isElement)
    {
        var keys = Keys.Of(index, isElement);
        store.Delete(keys.Level);
        store.Delete(keys.Position);
        store.Delete(keys.IsRunning);
        store.Delete(keys.Rest);
        if (isElement)
        {
            store.Delete(keys.Type);
        }
    }

    private static int InTable(int level, bool isElement) =>
        Math.Clamp(level, 0, (isElement ? DataManager.TYPE_CAR_CNT : DataManager.GAME_CAR_CNT) - 1);

    /// <summary>Made once: every save writes every car.</summary>
    private sealed class Keys(string prefix)
    {
        private static readonly Keys[] Basic = [.. Enumerable.Range(0, MostCars).Select(index => Make(index, false))];
        private static readonly Keys[] Element = [.. Enumerable.Range(0, MostCars).Select(index => Make(index, true))];

        public string Level { get; } = prefix + "_NUM";

        public string Position { get; } = prefix + "_POS";

        public string IsRunning { get; } = prefix + "_ISRUN";

        public string Rest { get; } = prefix + "_MINIGAME_COOL_TIME";

        public string Type { get; } = prefix + "_TYPE";

        public static Keys Of(int index, bool isElement) =>
            index < MostCars ? (isElement ? Element : Basic)[index] : Make(index, isElement);

        private static Keys Make(int index, bool isElement) => new(isElement ? $"TYPE_CAR_{index}" : $"CAR_{index}");
    }
}
