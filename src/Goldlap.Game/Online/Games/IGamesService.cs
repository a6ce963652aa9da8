namespace Goldlap.Game.Online.Games;

/// <summary>A service that knows who is playing and keeps their scores and achievements.</summary>
public interface IGamesService
{
    /// <summary>Null while nobody is signed in.</summary>
    GamesPlayer? Player { get; }

    /// <summary>Tries to sign in. The answer comes later, on the game thread.</summary>
    void Authenticate(Action<bool> answered);

    void ReportScore(string leaderboardId, long score);

    void ReportProgress(string achievementId, int percent);

    void ShowLeaderboards();

    void ShowAchievements();
}

public sealed record GamesPlayer(string Id, string Name);
