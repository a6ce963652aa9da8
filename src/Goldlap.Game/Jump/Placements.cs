namespace Goldlap.Game.Jump;

/// <summary>What fills one lane of a wave.</summary>
public enum Placement
{
    Nothing,
    Car,
    Ruby,
    Emerald,
    Fuel,
}

/// <summary>Deals out cars, and rolls for an item in place of every fifth.</summary>
public sealed class Placements(Dice dice)
{
    private const int ITEM_CYCLE = 5;

    private int carCnt;

    public Placement NextInWave()
    {
        var isFirst = carCnt == 0;
        return !TakeSlot() || isFirst ? Placement.Car : Percentile() switch
        {
            < 4 => Placement.Ruby,
            < 44 => Placement.Fuel,
            < 84 => Placement.Emerald,
            _ => Placement.Nothing,
        };
    }

    /// <summary>Rows hold no fuel, which is what brings even a flawless run to its end.</summary>
    public Placement NextInRow() => !TakeSlot() ? Placement.Car : Percentile() switch
    {
        < 4 => Placement.Ruby,
        < 16 => Placement.Emerald,
        _ => Placement.Car,
    };

    /// <summary>Counts a placement and tells whether it is an item's turn.</summary>
    private bool TakeSlot() => carCnt++ % ITEM_CYCLE == 0;

    private int Percentile() => dice.Range(0, 100);
}
