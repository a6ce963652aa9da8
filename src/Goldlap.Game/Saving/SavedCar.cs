using Goldlap.Engine.Storage;

namespace Goldlap.Game.Saving;

/// <summary>A board car as it is stored, under its index in its board's list.</summary>
/// <param name="RestSeconds">What is left of its rest after the jump game.</param>
public readonly record struct SavedCar(CAR_TYPE Type, int Level, Vector2 Position, bool IsRunning = false, int RestSeconds = 0)
{
    /// <summary>Well above what a board can hold even when won cars overfill it.</summary>
    public const int MostCars = 400;

    public static SavedCar Read(Preferences store, int index, bool isElement)
    {
        var prefix = Prefix(index, isElement);
        var element = (CAR_TYPE)Math.Clamp(store.Get(prefix + "_TYPE", 0), 0, CarTypes.ElementCount - 1);
        return new SavedCar(
            isElement ? element : CAR_TYPE.BASIC,
            InTable(store.Get(prefix + "_NUM", 0), isElement),
            store.GetPoint(prefix + "_POS"),
            store.Get(prefix + "_ISRUN", false),
            Math.Clamp(store.Get(prefix + "_MINIGAME_COOL_TIME", 0), 0, DataManager.MINIGAME_REST_SEC));
    }

    public void Write(Preferences store, int index)
    {
        var isElement = Type != CAR_TYPE.BASIC;
        var prefix = Prefix(index, isElement);
        store.Set(prefix + "_NUM", InTable(Level, isElement));
        store.SetPoint(prefix + "_POS", Position);
        store.Set(prefix + "_ISRUN", IsRunning);
        store.Set(prefix + "_MINIGAME_COOL_TIME", RestSeconds);
        if (isElement)
        {
            store.Set(prefix + "_TYPE", (int)Type);
        }
    }

    private static string Prefix(int index, bool isElement) => isElement ? $"TYPE_CAR_{index}" : $"CAR_{index}";

    private static int InTable(int level, bool isElement) =>
        Math.Clamp(level, 0, (isElement ? DataManager.TYPE_CAR_CNT : DataManager.GAME_CAR_CNT) - 1);
}
