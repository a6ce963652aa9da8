namespace Goldlap.Game.Race;

/// <summary>The flags of the main tutorial that a race teaches.</summary>
public static class RaceLessons
{
    public const int Stopper = 9;
    public const int Booster = 10;
}
