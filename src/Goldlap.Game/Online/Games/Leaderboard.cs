namespace Goldlap.Game.Online.Games;

/// <param name="Format">Shows a score with its unit.</param>
public sealed record Leaderboard(string Id, string Term, Art Icon, Func<DataManager, long> Score, Func<long, string> Format)
{
    private const int Percent = 100;

    /// <summary>In the order in which they are reported and shown.</summary>
    public static IEnumerable<Leaderboard> All(GPGSIds ids) =>
    [
        new(ids.lb_playtime, "UIK_LB_PLAYTIME", "icons/clock", data => data.totalPlayTime, Hours),
        new(ids.lb_mergeCnt, "UIK_LB_MERGES", "icons/star", data => data.totalCarCombineCnt, N0),
        new(ids.lb_createCnt, "UIK_LB_CREATED", "icons/create", data => data.totalCarCreateCnt, N0),
        new(ids.lb_mg_BestScore, "UIK_LB_JUMP", "icons/menu-game", data => data.bestJumpScore, N0),
        new(ids.lb_racingLV, "UIK_LB_RACES", "icons/flag", data => data.GetRacingTotalCnt(), N0),
        new(ids.lb_bestCar, "UIK_LB_BEST_CAR", "icons/car", data => data.MyCarBestNum + 1, level => LevelText((int)level)),
        new(ids.lb_goldPercent, "UIK_LB_GOLD", "icons/gold-percent", GoldPercent, percent => P0((double)percent / Percent)),
    ];

    private static string Hours(long seconds) =>
        $"{N0(seconds / TimeSpan.SecondsPerHour)}:{Clock(seconds % TimeSpan.SecondsPerHour)}";

    // Through a decimal, or a multiplier of 1.06 would be cut down to 105.
    private static long GoldPercent(DataManager data) => (long)((decimal)data.GoldMultiplier * Percent);
}
