namespace Goldlap.Game.Board;

public enum CAR_STATE
{
    /// <summary>Idle on the board.</summary>
    NONE,

    /// <summary>Idle, at a level that the player has locked against merging.</summary>
    LOCK,

    /// <summary>On the track. Its place on the board is kept for it.</summary>
    RUN,

    /// <summary>Being pulled into an automatic merge.</summary>
    MAGNET,

    /// <summary>Held by the player.</summary>
    PICK,

    /// <summary>On its way to or from the track.</summary>
    MOVE,
}
