namespace Goldlap.Game.State;

/// <summary>The games that are played with the player's own cars.</summary>
public enum GAME_TYPE
{
    RACE,
    JUMP,
    CARRY,
    RACE2,
}
