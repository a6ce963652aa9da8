using System.Text.Json;
using System.Text.Json.Serialization;

namespace Goldlap.Engine.Hosting;

/// <summary>The read-only files shipped beside the executable.</summary>
public static class ContentFiles
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new VectorConverter() },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>
    /// Reads a JSON file into records. Unknown and missing members are errors, so a typo cannot pass for a default.
    /// </summary>
    public static T Read<T>(string relativePath) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(relativePath)), Json)
        ?? throw new InvalidDataException($"{relativePath} is empty.");

    /// <summary>Points are written as <c>[x, y]</c>.</summary>
    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is written as [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }
}
