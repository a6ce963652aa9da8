using System.Globalization;

namespace Goldlap.Game.Race;

/// <summary>A stopwatch for the top bar. Its text keeps to the icon's side, or the running digits would shake it about.</summary>
public sealed class LapClock : Counter
{
    public LapClock(Func<float> seconds, Func<float, string> format)
        : base("icons/clock", Label.Watching(Lettering.BoldHeading, seconds, format)) =>
        Value.Aligned(Align.Start).Margined(new Insets(Left: 16));

    /// <summary>65.32 seconds read 1'5"32.</summary>
    public static string Format(float seconds)
    {
        var hundredths = (int)MathF.Round(seconds * 100);
        return string.Create(CultureInfo.InvariantCulture, $"{hundredths / 6000}'{hundredths / 100 % 60}\"{hundredths % 100:00}");
    }
}
