namespace Goldlap.Game.Jump;

/// <summary>Chooses the lanes that each wave fills. Lane 0 is the lowest on screen.</summary>
public sealed class WavePatterns(Dice dice)
{
    public const int LaneCount = 7;

    /// <summary>The stage whose waves are mirrored about the middle lane, the last before the rows.</summary>
    public const int MirrorStage = 7;

    public const int FirstRowStage = 8;

    private const int TopLane = LaneCount - 1;
    private const int MiddleLane = LaneCount / 2;
    private const int GapWidth = 2;

    /// <summary>The lower lane of the next row's gap. It moves by one at most, so two gaps in turn share a lane.</summary>
    private int _highRandpos = MiddleLane;

    public int[] Next(int stage, int tier) => (stage, tier) switch
    {
        ( >= FirstRowStage, _) => Row(),
        (MirrorStage, _) => Mirrored(Lane(0, MiddleLane - 1)),
        (_, 1) => [Lane(0, TopLane)],
        (_, 2) => [Lane(0, MiddleLane - 1), Lane(MiddleLane, TopLane)],
        (TopLane, _) => [TopLane, Lane(0, MiddleLane - 1), Lane(MiddleLane, TopLane - 1)],
        _ => [stage, Lane(0, stage - 1), Lane(stage + 1, TopLane)],
    };

    private static int[] Mirrored(int lane) => [lane, TopLane - lane, TopLane - lane - 1];

    private int Lane(int lowest, int highest) => dice.Range(lowest, highest + 1);

    private int[] Row()
    {
        var gap = _highRandpos;
        _highRandpos = Math.Clamp(gap + dice.Range(-1, 2), 1, LaneCount - GapWidth);
        return [.. Enumerable.Range(0, gap), .. Enumerable.Range(gap + GapWidth, LaneCount - gap - GapWidth).Reverse()];
    }
}
