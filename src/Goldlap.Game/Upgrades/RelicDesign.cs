using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Upgrades;

public enum RelicUnit
{
    Seconds,
    Share,
    Cars,
}

/// <summary>One kind of relic.</summary>
/// <param name="value">What one relic gives. It only words the effect: each bonus is applied where it acts.</param>
public sealed record RelicDesign(
    RELIC_TYPE type, string relicName, string effectTerm, RelicUnit unit, float value, int maxCnt, Art icon)
{
    public static IReadOnlyList<RelicDesign> All { get; } = ContentFiles.Read<RelicDesign[]>("design/relics.json");

    public int Owned => Data.Relics(type);

    public bool IsFull => Owned >= maxCnt;

    /// <summary>What so many of this kind give: their own effect, and below it the gold that every relic adds.</summary>
    public string EffectText(int count)
    {
        var amount = unit switch
        {
            RelicUnit.Seconds => Number(value * count) + T("E000002"),
            RelicUnit.Cars => Number(value * count) + T("C009007"),
            _ => P0(value * count),
        };
        return $"{Markup.Coloured(T(effectTerm) + amount, Theme.Car)}\n{T("C011007")}{P0(count * DataManager.RELIC_GOLD)}";
    }
}
