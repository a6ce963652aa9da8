namespace Goldlap.Game.Board.Visitors;

/// <summary>Something that lies over the first board's cars for a while, and wants to be clicked.</summary>
public abstract class SpecialCar : Node
{
    private const int OverTheCars = 10;

    private readonly Vector2 _halfSize;

    /// <param name="size">Of the area that takes clicks.</param>
    protected SpecialCar(Vector2 size) => (_halfSize, SortLayer, SortOrder) = (size / 2, SortLayers.BoardCars, OverTheCars);

    public bool Covers(Vector2 point) => IsShown && Vector2.LessThanOrEqualAll(Vector2.Abs(point - Position), _halfSize);

    public abstract void Touch();

    /// <summary>What the best car earns in so many laps. Before the first car, the lowest level counts.</summary>
    protected static long GoldOfLaps(int laps) =>
        long.CreateSaturating(Data.GoldMultiplier * Data.car[Math.Max(0, Data.MyCarBestNum)].gold * laps);
}
