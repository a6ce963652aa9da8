/*
 * Builds a scrolling slot for each map of the picker's season; a map's position becomes the number
 * that indexes its records and tables.
 */
using Goldlap.Game.Race;

namespace Goldlap.Game.GameMenu;

/// <summary>The list of one season's race maps.</summary>
public sealed class RacingPanel : Widget
{
    public RacingPanel(RacingCarSelectPopUp picker)
    {
        racingSlot = [.. RaceTables.Shipped.Season(picker.isS2).Select((map, number) => new RacingSlot(map, number, picker))];
        Add(new ScrollView(new Column(16) { racingSlot }));
    }

    public IReadOnlyList<RacingSlot> racingSlot { get; }
}
