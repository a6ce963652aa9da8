/*
 * Holds a colour and derives shades from it for the painters. Lighter and Darker blend towards
 * White and Ink and keep the alpha, while Faded changes only the alpha. The converter reads and
 * writes the colour as hex text in JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Goldlap.Game.Places;

/// <summary>A scenery colour that mixes its own lights and shades. Written "#RRGGBB" or "#AARRGGBB".</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Pigment(SKColor Color)
{
    public static Pigment Ink { get; } = new(0xFF232842);

    public static Pigment White { get; } = new(0xFFFFFFFF);

    public static Pigment Cream { get; } = new(0xFFFFF6E2);

    /// <summary>
    /// Ink must stay declared above this, as static initialisers run in textual order.
    /// </summary>
    public static Pigment Shadow { get; } = Ink.Faded(0.2f);

    public Pigment Lighter(float share) => Mixed(White, share);

    public Pigment Darker(float share) => Mixed(Ink, share);

    /// <summary>
    /// Scales the present alpha, so calls compound: 255 faded by 0.2 gives 51.
    /// </summary>
    public Pigment Faded(float opacity) => new(Color.WithAlpha((byte)(Color.Alpha * opacity)));

    private Pigment Mixed(Pigment other, float share)
    {
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, share);
        var to = other.Color;
        return new(new SKColor(Mix(Color.Red, to.Red), Mix(Color.Green, to.Green), Mix(Color.Blue, to.Blue), Color.Alpha));
    }

    private sealed class HexConverter : JsonConverter<Pigment>
    {
        public override Pigment Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(SKColor.Parse(reader.GetString()));

        public override void Write(Utf8JsonWriter writer, Pigment value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Color.ToString());
    }
}
