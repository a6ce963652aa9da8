using Goldlap.Game.Race;

namespace Goldlap.Game.GameMenu;

/// <summary>What a locked map shows in place of its controls: the race to win first.</summary>
public sealed class MapLock : Row
{
    /// <param name="level">Counted from 0.</param>
    public MapLock(int raceMap, int level)
    {
        var name = RaceTables.Shipped.Relay[raceMap].Name;
        var lockText = new Label(Lettering.Body, () => T("C018007", ("RACING", T(name)), ("LEVEL", Number(level + 1))));
        this.With(new Icon("icons/lock", 72), lockText.Tinted(Theme.Muted).Aligned(Align.Start).Wrapped().Grow());
    }
}
