using System.Text.Json;
using System.Text.Json.Nodes;
using Goldlap.Engine.Hosting;
using Goldlap.Game.Online.Cloud;

namespace Goldlap.Game.Online;

/// <summary>A JSON object in the data folder that is replaced whole, so that a crash leaves the old one or the new one.</summary>
internal sealed class JsonFile(IHost host, string name)
{
    private readonly string _path = Path.Combine(host.DataFolder, name);

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>A missing file is an empty object. So is a damaged one, which is moved aside and not overwritten.</summary>
    public JsonObject Read()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            return CloudTree.Parse(File.ReadAllBytes(_path)) as JsonObject ?? throw new JsonException("It is not an object.");
        }
        catch (JsonException error)
        {
            host.Log($"{_path} is damaged and was moved aside: {error.Message}");
            File.Move(_path, _path + ".damaged", overwrite: true);
            return [];
        }
    }

    public void Write(JsonObject content)
    {
        var draft = _path + ".new";
        using (var file = File.Create(draft))
        using (var writer = new Utf8JsonWriter(file))
        {
            content.WriteTo(writer);
        }

        File.Move(draft, _path, overwrite: true);
    }
}
