namespace Goldlap.Game.Board;

/// <summary>The after-image of a merged car, which rushes into the car that absorbed it.</summary>
public sealed class CarGhost : Sprite
{
    private const float Seconds = 0.14f;

    private static readonly PoolItem<CarGhost> Item = new("CarGhost", () => new CarGhost().Sorted(SortLayers.BoardCars, -1));

    public static void Rush(CarCombine merged, Vector2 target)
    {
        var ghost = Stage.Scene.Pools.Spawn(Item, merged.Position).Scaled(merged.Board.Area.CarScale);
        (ghost.Art, ghost.Alpha) = (Data.CarRow(merged.car.type, merged.car.num).image, 1);
        ghost.FadeTo(0.3f, Seconds);
        ghost.MoveTo(target, Seconds).Eased(Ease.InQuad).Then(ghost.Despawn);
    }
}
