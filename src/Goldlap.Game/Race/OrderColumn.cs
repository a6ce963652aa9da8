/*
 * Builds one team's column, mirrored by side for the rivals, and turns the number of the current
 * runner into a look for each tab. RelayCar calls SetPlaying at the start and after each change of
 * runner.
 */
namespace Goldlap.Game.Race;

/// <summary>A team's name over the tabs of its three runners, in a bottom corner of the screen.</summary>
public sealed class OrderColumn : Column
{
    private const float NameWidth = 340;

    public OrderColumn(RelayCar team, string name)
        : base(gap: 18)
    {
        var side = team.isEnemy ? -1 : 1;
        Slots = [.. Enumerable.Range(0, RaceTables.Runners).Select(runner => new OrderSlot(team, runner))];
        (Width, Margin) = (OrderSlot.FullWidth, new Insets(Bottom: 30));
        Anchor = team.isEnemy ? Anchor.BottomRight : Anchor.BottomLeft;
        // Shifts the column by half its width, so its middle lies on the screen's edge and insets
        // count from there.
        Position = new Vector2(-side * OrderSlot.FullWidth / 2, 0);
        var title = new Label(Lettering.BoldBody, name).Aligned(team.isEnemy ? Align.End : Align.Start);
        Add(title.Sized(NameWidth, 44).Anchored(Anchor.Centre).At(side * ((NameWidth / 2) + 16), 0));
        Add(Slots);
    }

    public IReadOnlyList<OrderSlot> Slots { get; }

    public void SetPlaying(int playingCarNum)
    {
        foreach (var (runner, slot) in Slots.Index())
        {
            // With runner 1 on the track, tab 0 finishes, 1 plays and 2 waits.
            Action look = runner < playingCarNum ? slot.Finish : runner == playingCarNum ? slot.Playing : slot.Waiting;
            look();
        }
    }
}
