namespace Goldlap.Game.Saving;

/// <summary>
/// The groups of stored values. The board and the start screen save all; a game saves its own and <see cref="Always"/>.
/// </summary>
[Flags]
public enum SaveSets
{
    None = 0,

    /// <summary>What any scene can change: currencies, play time, missions, the tutorial, easter eggs.</summary>
    Always = 1,
    Combine = 2,
    Racing = 4,
    Minigame = 8,
    Carry = 16,
    Dozer = 32,
    Mine = 64,
    All = Always | Combine | Racing | Minigame | Carry | Dozer | Mine,
}
