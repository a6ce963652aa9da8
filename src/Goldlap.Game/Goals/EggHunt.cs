/*
 * Places eggs 0 to 9, each number once: five in the scenery of the tracks, one in the mine and
 * four on sheets of the interface. OnTracks and InMine return nodes for the caller to add, while
 * HideIn adds its eggs straight to the screen's sheets, so those must exist before it is called.
 */
using Goldlap.Game.Board;

namespace Goldlap.Game.Goals;

/// <summary>Where the ten easter eggs hide.</summary>
public static class EggHunt
{
    /// <summary>The eggs of both tracks' scenery. Those of a rail lie there only while it is in use.</summary>
    public static Node OnTracks() => new()
    {
        OnRail(0, EasterEgg.InScenery(0).At(0.15f, 1.6f)),
        OnRail(1, EasterEgg.InScenery(1).At(0.85f, 0.62f)),
        OnRail(2, EasterEgg.InScenery(2).At(-1.45f, 1.75f)),
        OnRail(3, EasterEgg.InScenery(3, "props/penguin").At(-1.17f, 3)),
        EasterEgg.InScenery(4).At(BoardArea.ElementBoardX + 0.8f, 1.6f),
    };

    public static Node InMine() => EasterEgg.InScenery(5).At(-0.6f, -5.4f);

    public static void HideIn(UIManagerCombine screen)
    {
        screen._questPanel.Sheet.Add(EasterEgg.InUi(6, Anchor.BottomLeft).At(10, -8));
        screen._attendenceCheckPopUp.Sheet.Add(EasterEgg.InUi(7, Anchor.TopRight).At(-44, 152));
        screen.RelicPanel.Sheet.Add(EasterEgg.InUi(8, Anchor.TopRight).At(-190, 70));
        screen.MinicarPanel.Sheet.Add(EasterEgg.InUi(9, Anchor.BottomRight).At(-10, -8));
    }

    private static Node OnRail(int rail, Node egg)
    {
        // The watch sits beside the egg's holder and not inside it, so that switching the holder
        // off does not switch off the watch that must turn it on again.
        var place = new Node { egg };
        return new Node { place, Watch.Value(() => Data.railNumber == rail, isInUse => place.Active = isInUse) };
    }
}
