namespace Goldlap.Game.Saving;

/// <summary>The keys that belong to no field of the state.</summary>
public static class SaveKeys
{
    /// <summary>
    /// The moment the player left, as the decimal text of a binary date: the game itself, or the board for one of the games. While
    /// the board is played, the disk holds the moment of the last save instead, which is when a game killed since then left.
    /// </summary>
    public const string PauseTime = "PAUSE_TIME";

    /// <summary>The list index of the car that last played the jump game.</summary>
    public const string RestingCar = "MINIGAME_CAR_COOL_TIME";

    /// <summary>In the plain store.</summary>
    public const string Language = "LANGUAGE";

    /// <summary>In the plain store: 1, the default, until the first start of this installation is settled, then -1.</summary>
    public const string FirstConnect = "FirstConnect";

    /// <summary>In the plain store: the id of the cloud record that the progress here was last known to belong to.</summary>
    public const string LinkedRecord = "LinkedRecord";

    /// <summary>In the plain store: the board shown last, 1 or 2.</summary>
    public const string ShownBoard = "RacingSeasonLv";
}
