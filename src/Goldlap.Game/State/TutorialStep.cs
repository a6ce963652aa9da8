namespace Goldlap.Game.State;

/// <summary>
/// The steps, by their flags in <see cref="DataManager.MainTutorial"/>. A race teaches <see cref="Stopper"/> and
/// <see cref="Booster"/>, and the board all others.
/// </summary>
public static class TutorialStep
{
    public const int Create = 0;
    public const int Merge = 1;
    public const int Send = 2;
    public const int Recall = 3;
    public const int SendAll = 4;
    public const int TrackRoom = 5;
    public const int TrackCounter = 6;
    public const int RacingSkill = 7;
    public const int Race = 8;
    public const int Stopper = 9;
    public const int Booster = 10;
    public const int LearnSkill = 11;
    public const int UseSkill = 12;
    public const int WatchSkill = 13;
    public const int GoldTwice = 14;
}
