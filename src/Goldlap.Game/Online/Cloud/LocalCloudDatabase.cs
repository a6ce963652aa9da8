using System.Text.Json.Nodes;
using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Online.Cloud;

/// <summary>The database of a player who has set up none: a file of its own, which a reset of the game leaves alone.</summary>
/// <param name="post">Runs an action later on the game thread.</param>
public sealed class LocalCloudDatabase(IHost host, Action<Action> post) : ICloudDatabase
{
    public const string FileName = "cloud.json";

    private readonly JsonFile _file = new(host, FileName);
    private JsonObject? _root;

    /// <summary>Switched off, it refuses every request as a lost connection would.</summary>
    public bool IsReachable { get; set; } = true;

    public void Read(string path, Action<CloudAnswer> answered) =>
        Serve(root => CloudTree.Find(root, path)?.DeepClone(), answered);

    public void Update(string path, JsonObject children, Action<CloudAnswer>? answered = null) => Serve(
        root =>
        {
            CloudTree.Update(root, path, children, host.UtcNow);
            _file.Write(root);
            return null;
        },
        answered);

    public void Dispose() => _root = null;

    private void Serve(Func<JsonObject, JsonNode?> request, Action<CloudAnswer>? answered)
    {
        CloudAnswer answer;
        try
        {
            answer = IsReachable ? CloudAnswer.Success(request(_root ??= _file.Read())) : CloudAnswer.Failure("No connection.");
        }
        catch (Exception error) when (JsonFile.IsDiskError(error))
        {
            // The tree may hold a change that the file does not: read it anew.
            _root = null;
            answer = CloudAnswer.Failure(error.Message);
        }

        post(() => answered?.Invoke(answer));
    }
}
