using Goldlap.Game.Race;

namespace Goldlap.Game.GameMenu;

/// <summary>What a locked map shows in place of its controls: the race to win first.</summary>
public sealed class MapLock : Row
{
    /// <param name="level">Counted from 0.</param>
    public MapLock(int raceMap, int level) => Add(
    [
        new Icon("icons/lock", 72),
        new Label(Lettering.Body, () => T("C018007", ("RACING", T(RaceTables.Shipped.Relay[raceMap].Name)), ("LEVEL", Number(level + 1))))
            .Tinted(Theme.Muted).Wrapped().Grow(),
    ]);
}
