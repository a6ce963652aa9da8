using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Monkey;

/// <summary>A late game drawn by lot: money up to the limit, both boards in use, and races won up to the last.</summary>
internal static class RichSave
{
    private const int MostCars = 50;
    private const int MostElementCars = 16;

    /// <summary>More than any table has. Loading brings each level down to its own top.</summary>
    private const int TopLevel = 999;

    private static readonly long[] Fortunes = [50_000, 5_000_000, int.MaxValue - 10, long.MaxValue - 10];

    public static void Arrange(DataManager data, Dice dice)
    {
        Saves.Settled(data);
        Array.ForEach(Enum.GetValues<Currency>(), currency => data.SetBalance(currency, dice.Pick(Fortunes)));

        var best = Math.Min(dice.Range(20, 70), DataManager.GAME_CAR_CNT - 1);
        for (var cars = dice.Range(DataManager.CARRY_CAR_CNT, MostCars); cars > 0; cars--)
        {
            data.GiveCars(best - dice.Range(0, 8));
        }

        for (var cars = dice.Range(DataManager.RACING_CAR_CNT, MostElementCars); cars > 0; cars--)
        {
            data.GiveCar(dice.Pick(CarTypes.Elements), dice.Range(0, DataManager.TYPE_CAR_CNT));
        }

        int[][] levels =
        [
            data.racingMaxLv, data.typeRacingMaxLv, data.skillLV, data.activeSkillLV, data.typeCarActiveSkillLV, data.relicCnt,
            data._rfSpeedLV, data.S2ReinforceLevel, data.S2CreateSkill,
        ];
        foreach (var table in levels)
        {
            for (var i = 0; i < table.Length; i++)
            {
                table[i] = dice.Value < 0.3f ? TopLevel : dice.Range(0, 9);
            }
        }
    }
}
