namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    /// <summary>What every relic adds to the gold multiplier.</summary>
    public const float RELIC_GOLD = 0.03f;

    /// <summary>What each rail adds to the gold multiplier, once owned.</summary>
    public static IReadOnlyList<float> rail_gold { get; } = [0, 1, 2.5f, 4, 5.5f];

    /// <summary>As of the last <see cref="SetGoldMultiplier"/>.</summary>
    public float GoldMultiplier { get; private set; }

    public void SetGoldMultiplier() => GoldMultiplier = 1 + SumRailGold() + SumRelicGold() + SumItemGold();

    public float SumRailGold() => rail_gold.Where((_, rail) => practiceRails[rail]).Sum();

    public float SumRelicGold() => (Relics(RELIC_TYPE.GET_GOLD_QUANT_UP) + GetRelicTotalCnt()) * RELIC_GOLD;

    public float SumItemGold() => goldUpLV * 0.01f;

    /// <summary>What a lap of a basic level pays before the multiplier. Its gold ability can leave a fraction.</summary>
    public float LapGold(int num) => car[num].gold + (car[num].gold * GetGoldAbility(num));

    public float GetGoldAbility(int num) => _saGoldAbility[num];

    public void SetGoldAbility(int num, float value) => _saGoldAbility[num] = value;
}
