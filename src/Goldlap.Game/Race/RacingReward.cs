namespace Goldlap.Game.Race;

/// <param name="Min">What a win at the first level pays.</param>
/// <param name="UpdownValue">What each further level adds.</param>
public sealed record RacingReward(long Min, long UpdownValue);
