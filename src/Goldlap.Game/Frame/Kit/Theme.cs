/*
 * Holds the shared palette and a table that pairs each currency with a colour and an icon. The
 * widgets read the colours directly, so a change here reaches all that use them. ColourOf and
 * IconOf look a currency up by its number in the table.
 */
using SkiaSharp;
using static Goldlap.Engine.Drawing.Colours;

namespace Goldlap.Game.Frame.Kit;

/// <summary>The game's colours, and the look of each currency.</summary>
public static class Theme
{
    public static readonly SKColor Ink = Rgb(0x232842);
    public static readonly SKColor Navy = Rgb(0x2B3358);
    /// <summary>
    /// Also marks what is not available or not chosen: a price the player cannot pay, and the tabs
    /// that are not selected.
    /// </summary>
    public static readonly SKColor Slate = Rgb(0x48548A);
    public static readonly SKColor Muted = Rgb(0x6B7190);
    public static readonly SKColor Cream = Rgb(0xFFF6E2);
    public static readonly SKColor Sand = Rgb(0xEFE0BF);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Sky = Rgb(0x6FCBFF);
    public static readonly SKColor Orange = Rgb(0xFF8A2B);
    public static readonly SKColor Green = Rgb(0x4CC552);
    public static readonly SKColor Purple = Rgb(0x9562E8);
    public static readonly SKColor Red = SKColors.Red;

    /// <summary>The game's blue.</summary>
    public static readonly SKColor Car = new(27, 139, 205);
    public static readonly SKColor Ruby = new(255, 20, 54);
    public static readonly SKColor Gold = new(255, 191, 44);
    public static readonly SKColor Emerald = new(193, 214, 47);
    public static readonly SKColor Gray = Rgb(0.75f, 0.75f, 0.75f);
    public static readonly SKColor HalfAlpha = Rgb(1, 1, 1, 0.5f);
    public static readonly SKColor Btn = new(57, 60, 65);
    public static readonly SKColor BtnBlack = new(40, 40, 40);
    public static readonly SKColor Fire = new(185, 59, 51);
    public static readonly SKColor Water = new(0, 88, 143);
    public static readonly SKColor Ground = new(201, 135, 79);
    public static readonly SKColor Electric = new(224, 193, 13);

    /// <summary>
    /// The position is the key: a currency whose number is 4 gets the gold entry, so the order must
    /// follow the enum. The table must also stay below the colours, since static fields are set
    /// from top to bottom and it copies their values.
    /// </summary>
    private static readonly (SKColor Colour, Art Icon)[] Currencies =
    [
        (Fire, "icons/fire"), (Water, "icons/water"), (Ground, "icons/ground"), (Electric, "icons/electric"),
        (Gold, "icons/gold"), (Ruby, "icons/ruby"), (Emerald, "icons/emerald"),
    ];

    /// <summary>
    /// A currency with a number outside the table throws an IndexOutOfRangeException.
    /// </summary>
    public static SKColor ColourOf(Currency currency) => Currencies[(int)currency].Colour;

    public static Art IconOf(Currency currency) => Currencies[(int)currency].Icon;
}
