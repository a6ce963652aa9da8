using System.Text.Json.Nodes;

namespace Goldlap.Game.Online.Cloud;

/// <summary>The storage rules of a realtime database, over a JSON object. It holds no nulls and no empty objects.</summary>
public static class CloudTree
{
    private const string ServerValue = ".sv";

    /// <summary>
    /// Parsing up front finds a doubled key at once, not on the game thread when the node is first looked into.
    /// </summary>
    public static JsonNode? Parse(ReadOnlySpan<byte> json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });

    /// <summary>The placeholder that the database replaces by its own time.</summary>
    public static JsonObject ServerTime() => new() { [ServerValue] = "timestamp" };

    public static JsonNode? Find(JsonNode? root, string path) =>
        CloudPath.Split(path).Aggregate(root, (node, name) => (node as JsonObject)?[name]);

    public static void Update(JsonObject root, string path, JsonObject children, DateTime utcNow)
    {
        foreach (var (childPath, value) in children)
        {
            Put(root, CloudPath.Split($"{path}/{childPath}"), Stored(value, utcNow));
        }
    }

    private static void Put(JsonObject parent, ReadOnlySpan<string> names, JsonNode? value)
    {
        var name = names[0];
        if (names.Length > 1)
        {
            var child = parent[name] as JsonObject ?? [];
            Put(child, names[1..], value);
            value = child.Count > 0 ? child : null;
        }

        if (value is null)
        {
            parent.Remove(name);
        }
        else if (value.Parent is null)
        {
            parent[name] = value;
        }
    }

    private static JsonNode? Stored(JsonNode? value, DateTime utcNow)
    {
        if (value is not JsonObject members)
        {
            return value?.DeepClone();
        }

        if (members.ContainsKey(ServerValue))
        {
            return CloudPath.Milliseconds(utcNow);
        }

        var copy = new JsonObject();
        foreach (var (name, member) in members)
        {
            Put(copy, [name], Stored(member, utcNow));
        }

        return copy.Count > 0 ? copy : null;
    }
}
