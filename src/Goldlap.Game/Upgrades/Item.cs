namespace Goldlap.Game.Upgrades;

/// <summary>The items, by the numbers of their icons.</summary>
public enum Item
{
    CarMax,
    CreateTime,
    CreateMax,
    AutoCombine,
    AutoCreate,
    RubyBox,
    EmeraldBox,
    GoldUp,
    TrackCarMax,
    FastGrowth,
    DoubleEmerald,
}
