using System.Globalization;
using Goldlap.Game.Online;

namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    /// <summary>The version that changed the price of room on the element board.</summary>
    public const int RepricedVersion = 1033;

    private const int RepricedLevels = 6;

    /// <summary>
    /// Settles, once, the difference between the old and the new price of the levels that were bought before the change.
    /// </summary>
    public void CheckCompensation(int version)
    {
        var log = Data.csLog1033;
        if (version != RepricedVersion || log.isCsStart || log.isCsEnd)
        {
            return;
        }

        var (level, before) = (Data.typeCarMaxLv, Data.RubyCnt);
        var amount = Enumerable.Range(0, Math.Min(level, RepricedLevels)).Sum(bought => OldPrice(bought) - NewPrice(bought));
        Data.Earn(Currency.Ruby, amount);
        (log.isCsStart, log.isCsEnd) = (true, true);
        log.csLog = string.Create(
            CultureInfo.InvariantCulture,
            $"Level:{level}|BeforeRuby:{before}|AddRuby:{amount}|SumRuby:{Data.RubyCnt}|Time:{Stage.Host.UtcNow}");
        UpdateRubyText();
        FBManager.Instance.SaveData();
        if (level > 0)
        {
            TellLater($"'{T("S2CI001")}'\n{T("S2CI006")}{(amount == 0 ? "" : Statement(before, amount))}");
        }
    }

    /// <summary>It is settled once only, so the statement waits for its moment, on the way back from a game too.</summary>
    private void TellLater(string statement)
    {
        Gate.Open(AlertPopUp, () => AlertPopUp.Tell(statement), key: RepricedVersion, again: Again(statement));

        // Made apart, so that it holds the words alone and not this scene.
        static PopUpGate.AskAgain Again(string statement) => board => board.TellLater(statement);
    }

    private static int OldPrice(int level) => 500 << level;

    private static int NewPrice(int level) => 500 + (1000 * level);

    private static string Statement(long before, int amount)
    {
        var (reason, change) = amount > 0 ? ("S2CI007", "S2CI010") : ("S2CI008", "S2CI011");
        return $"\n{T(reason)}\n\n{T("S2CI009")} : {N0(before)}"
            + $"\n<color=orange>{T(change)}</color> : <color=orange>{N0(amount)}</color> \n{T("S2CI012")} : {N0(Data.RubyCnt)}";
    }
}
