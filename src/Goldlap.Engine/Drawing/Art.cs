using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using Goldlap.Engine.Hosting;
using SkiaSharp;
using Svg.Skia;

namespace Goldlap.Engine.Drawing;

/// <summary>A vector picture: an SVG of the content folder, or one painted by code. Immutable and shared by all runs.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed class Art
{
    /// <summary>Picture units in one world unit.</summary>
    public const float PerWorldUnit = 160;

    private static readonly ConcurrentDictionary<string, Art> Files = new();
    private static readonly Lock SvgParser = new();

    private readonly Lazy<SKPicture> _picture;
    private readonly Vector2? _size;

    private Art(string name, Func<SKPicture> make, Vector2? size = null)
    {
        (Name, _size) = (name, size);
        _picture = new Lazy<SKPicture>(make);
    }

    public string Name { get; }

    public SKPicture Picture => _picture.Value;

    /// <summary>Width and height in picture units.</summary>
    public Vector2 Size => _size ?? new(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>The names of all SVG files, such as "icons/ruby".</summary>
    public static IEnumerable<string> FileNames()
    {
        var folder = ContentFiles.PathOf("art");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The picture in content/art/<paramref name="name"/>.svg, read on first use.</summary>
    public static Art Get(string name) => Files.GetOrAdd(name, static key => new Art(key, () => ReadSvg(key)));

    /// <summary>
    /// A picture painted once by <paramref name="paint"/>, with the origin at its top left and y pointing down.
    /// </summary>
    public static Art Painted(string name, Vector2 size, Action<SKCanvas> paint) => new(name, () => Record(size, paint), size);

    public static implicit operator Art(string name) => Get(name);

    /// <summary>Reads every SVG ahead of its first use. Meant for a background thread while the logo shows.</summary>
    public static void ReadAll()
    {
        foreach (var name in FileNames())
        {
            _ = Get(name).Picture;
        }
    }

    public override string ToString() => Name;

    private static SKPicture ReadSvg(string name)
    {
        lock (SvgParser)
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(ContentFiles.PathOf($"art/{name}.svg"))
                ?? throw new InvalidDataException($"The picture {name} is empty.");

            // Recording it again lets the parsed document, many times the picture's size, be dropped.
            return Record(new Vector2(drawing.CullRect.Width, drawing.CullRect.Height), drawing.Playback);
        }
    }

    private static SKPicture Record(Vector2 size, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    private sealed class NameConverter : JsonConverter<Art>
    {
        public override Art Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Get(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Art value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
