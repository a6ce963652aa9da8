using Goldlap.Game.Goals;

namespace Goldlap.Game.GameMenu;

/// <summary>Pays the best scores of the carry maps whenever they are ready, if the player has switched that on.</summary>
public sealed class CarryClaims : Node
{
    /// <summary>The seconds for which a carry map closes after paying.</summary>
    public const int CoolTime = 1800;

    /// <summary>The carry maps that wait to be played.</summary>
    public static int ReadyCarryMaps
    {
        get
        {
            var count = 0;
            for (var map = 0; map < DataManager.CARRY_CNT; map++)
            {
                count += CanEnterCarry(map) ? 1 : 0;
            }

            return count;
        }
    }

    public static bool CanEnterCarry(int map) => IsCarryReady(map) && !IsCarryClaimed(map);

    /// <summary>A map that has never been played has no score to claim, and stays open to play.</summary>
    public static bool IsCarryClaimed(int map) => Data.carryAutoSkip && Data.carryBestScore[map] > 0;

    /// <summary>Counts a visit to a carry map, played or claimed.</summary>
    public static void CountCarryRun()
    {
        Data.totalMineCnt++;
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.EmeraldMine, 1);
    }

    protected override void OnStart()
    {
        Claim();
        Every(1, Claim);
    }

    private static bool IsCarryReady(int map) => !GameMenuDesign.Shipped.IsCarryLocked(map) && Data.carryCooltime[map] <= 0;

    private static void Claim()
    {
        for (var map = 0; map < DataManager.CARRY_CNT; map++)
        {
            if (IsCarryReady(map) && IsCarryClaimed(map))
            {
                Data.Earn(Currency.Emerald, Data.carryBestScore[map]);
                Data.UIManager?.UpdateEmeraldText(punch: true);
                Data.carryCooltime[map] = CoolTime;
                CountCarryRun();
            }
        }
    }
}
