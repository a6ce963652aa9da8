using Goldlap.Game;
using Goldlap.Game.Saving;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Kills;

/// <summary>
/// The books of a save in which skills create and merge cars without rest. Every car starts at the lowest level and a merge makes
/// one of two, so the counters and the cars, spread over dozens of keys, balance only when all are from the same moment.
/// </summary>
internal sealed record Ledger(long SecondsPlayed, int Created, int Merged)
{
    private const int SkillSeconds = 500_000;

    /// <summary>Fills an empty folder with such a save.</summary>
    public static Ledger Begin(string folder)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            Array.Fill(data.activeSkillLV, 1);
            Array.Fill(data.ActiveSkillApplyTime, SkillSeconds);
            (data.carMaxLV, data.myCarBestNum) = (Game.Upgrades.UpgradePrices.CarMax.Count, DataManager.GAME_CAR_CNT - 1);
        });
        game.Restart();
        CopySave(game.Host.DataFolder, folder);
        return Read(folder);
    }

    /// <exception cref="InvalidOperationException">The save is not whole, or older than this one.</exception>
    public Ledger Next(string folder) =>
        Read(folder) is var next && next.SecondsPlayed >= SecondsPlayed && next.Created >= Created && next.Merged >= Merged
            ? next
            : throw new InvalidOperationException($"The save went back from {this} to {next}.");

    public override string ToString() => $"{Created} cars created and {Merged} merged in {SecondsPlayed} s";

    // From a copy, so that recovering from the kill is left to the next real start.
    private static Ledger Read(string folder)
    {
        var host = new HeadlessHost();
        CopySave(folder, host.DataFolder);
        using var game = new HeadlessGame(host: host);
        if (host.LogLines.TryPeek(out var complaint))
        {
            throw new InvalidOperationException(complaint);
        }

        var ledger = new Ledger(Data.totalPlayTime, Data.totalCarCreateCnt, Data.totalCarCombineCnt);
        int[] levels =
            [.. Enumerable.Range(0, Data.myCarCnt).Select(index => SavedCar.Read(Data.Store, index, isElement: false).Level)];
        return levels.Length == ledger.Created - ledger.Merged && levels.Sum(level => 1L << level) == ledger.Created
            ? ledger
            : throw new InvalidOperationException($"The save is a mix: {ledger}, but cars of levels {string.Join(' ', levels)}.");
    }

    private static void CopySave(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, $"{GameRun.SaveFileName}*"))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
