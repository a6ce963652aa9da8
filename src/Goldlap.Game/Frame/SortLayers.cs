namespace Goldlap.Game.Frame;

/// <summary>The order in which the world is drawn, from the ground up.</summary>
public static class SortLayers
{
    public const int Ground = 0;
    public const int Marks = 10;
    public const int Cars = 20;
    public const int Bridges = 30;
    public const int CarsOnBridges = 40;
    public const int Covers = 50;
    public const int Floor = 60;
    public const int FloorMarks = 70;
    public const int BoardCars = 80;
    public const int Effects = 90;

    /// <summary>Over the UI, for what the player drags.</summary>
    public const int Overlay = Scene.OverlayLayer;
}
