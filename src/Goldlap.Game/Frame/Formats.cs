using System.Globalization;

namespace Goldlap.Game.Frame;

/// <summary>Numbers as the player reads them: in the game's language, with Western digits.</summary>
public static class Formats
{
    private static NumberFormatInfo Numbers => Stage.Current.Terms.Language.Numbers;

    /// <summary>A whole number with its thousands grouped.</summary>
    public static string N0(long value) => Number(value, "N0");

    public static string N0(double value) => Number(value, "N0");

    public static string N1(double value) => Number(value, "N1");

    public static string N2(double value) => Number(value, "N2");

    /// <summary>A share as a whole percentage: 1 is 100%.</summary>
    public static string P0(double value) => Number(value, "P0");

    public static string P1(double value) => Number(value, "P1");

    /// <summary>In any .NET number format; without one, the shortest plain form.</summary>
    public static string Number<TNumber>(TNumber value, string? format = null)
        where TNumber : IFormattable => value.ToString(format, Numbers);

    /// <summary>Minutes and seconds, as 02:05.</summary>
    public static string Clock(long seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Max(0, seconds) / 60:00}:{Math.Max(0, seconds) % 60:00}");

    public static string OutOf(long count, long limit) => $"{Number(count)} / {Number(limit)}";

    public static string LevelText(int level) => $"LV.{Number(level)}";
}
