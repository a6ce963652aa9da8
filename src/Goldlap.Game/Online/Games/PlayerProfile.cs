/*
 * Keeps the highest value reported under each id in one JSON object, read from the data folder on
 * construction and written whole whenever a value rises. Scores and achievement progress share
 * that object, kept apart by the prefixes "score:" and "achievement:". LocalGamesService raises
 * the values and ProfilePopUp reads them. A disk error is logged, and play goes on with what is in
 * memory.
 */
using System.Text.Json.Nodes;
using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Online.Games;

/// <summary>The best value reported for each leaderboard and achievement. It outlives a reset of the game.</summary>
public sealed class PlayerProfile
{
    public const string FileName = "profile.json";

    private readonly IHost _host;
    private readonly JsonFile _file;
    private readonly JsonObject _best = [];

    public PlayerProfile(IHost host)
    {
        _host = host;
        _file = new JsonFile(host, FileName);
        try
        {
            _best = _file.Read();
        }
        catch (Exception error) when (JsonFile.IsDiskError(error))
        {
            host.Log($"The player profile cannot be read: {error.Message}");
        }
    }

    public long Score(string leaderboardId) => Best($"score:{leaderboardId}");

    public long Progress(string achievementId) => Best($"achievement:{achievementId}");

    public void RaiseScore(string leaderboardId, long score) => Raise($"score:{leaderboardId}", score);

    public void RaiseProgress(string achievementId, int percent) => Raise($"achievement:{achievementId}", percent);

    /// <summary>
    /// An id with no value, or with one that is not a whole number, counts as 0.
    /// </summary>
    private long Best(string key) => _best[key] is JsonValue value && value.TryGetValue(out long best) ? best : 0;

    private void Raise(string key, long value)
    {
        // Only a rise is stored: after 500, a report of 500 or 300 writes nothing.
        if (value <= Best(key))
        {
            return;
        }

        _best[key] = value;
        try
        {
            _file.Write(_best);
        }
        catch (Exception error) when (JsonFile.IsDiskError(error))
        {
            _host.Log($"The player profile cannot be written: {error.Message}");
        }
    }
}
