using System.Text.Json.Nodes;

namespace Goldlap.Game.Online.Cloud;

/// <summary>
/// A tree of JSON values addressed by slash-separated paths. Every request is answered once, later, on the game thread.
/// </summary>
public interface ICloudDatabase : IDisposable
{
    bool IsReachable { get; }

    /// <summary>Reads a node as the writes asked for so far leave it. An absent node is a success without a value.</summary>
    void Read(string path, Action<CloudAnswer> answered);

    /// <summary>
    /// Replaces the nodes that the keys of <paramref name="children"/> name below <paramref name="path"/>, all or none.
    /// Null or an empty object removes a node. The database takes the object over.
    /// </summary>
    void Update(string path, JsonObject children, Action<CloudAnswer>? answered = null);
}

/// <param name="Error">Why the request failed, fit for the log; null on success.</param>
public readonly record struct CloudAnswer(JsonNode? Value, string? Error)
{
    public bool Succeeded => Error is null;

    public static CloudAnswer Success(JsonNode? value = null) => new(value, null);

    public static CloudAnswer Failure(string error) => new(null, error);
}
