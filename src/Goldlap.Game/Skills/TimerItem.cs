using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Skills;

/// <summary>The design of an item that acts once in a period.</summary>
/// <param name="coolTimeBase">The period at level 1, in seconds.</param>
/// <param name="upgradeValue">What each further level adds to it.</param>
public sealed record TimerItem(float coolTimeBase, float upgradeValue, Art icon)
{
    private static readonly Tables Design = ContentFiles.Read<Tables>("design/timer-items.json");

    public static TimerItem AutoCombine => Design.AutoCombine;

    public static TimerItem AutoCreate => Design.AutoCreate;

    public static TimerItem RubyBox => Design.RubyBox;

    public static TimerItem EmeraldBox => Design.EmeraldBox;

    /// <summary>An item not bought yet would have the period of its first level.</summary>
    public float Period(int level) => coolTimeBase + (upgradeValue * (Math.Max(level, 1) - 1));

    private sealed record Tables(TimerItem AutoCombine, TimerItem AutoCreate, TimerItem RubyBox, TimerItem EmeraldBox);
}
