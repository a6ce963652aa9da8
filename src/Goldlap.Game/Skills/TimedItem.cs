namespace Goldlap.Game.Skills;

/// <summary>An item that the player owns, seen through the game state: its level, its timer and its switch.</summary>
public sealed class TimedItem
{
    private TimedItem(TimerItem design, Func<int> level, Saved<float> elapsed, Saved<bool>? isOn = null) =>
        (Design, Level, Elapsed, Switch) = (design, level, elapsed, isOn);

    private delegate ref T Saved<T>();

    public static TimedItem AutoCombine { get; } =
        new(TimerItem.AutoCombine, () => Data.autoCombineLV, () => ref Data.autoCombineCoolTime, () => ref Data.isAutoCombineOn);

    public static TimedItem AutoCreate { get; } =
        new(TimerItem.AutoCreate, () => Data.autoCreateLV, () => ref Data.autoCreateCoolTime, () => ref Data.isAutoCreateOn);

    public static TimedItem RubyBox { get; } = new(TimerItem.RubyBox, () => Data.rubyBoxLV, () => ref Data.rubyBoxCoolTime);

    public static TimedItem EmeraldBox { get; } = new(TimerItem.EmeraldBox, () => Data.emeBoxLV, () => ref Data.emeBoxCoolTime);

    public TimerItem Design { get; }

    public bool IsBought => Level() > 0;

    public bool IsOn => Switch is null || Switch();

    /// <summary>The share of its period that has passed. At 1 or more it is due.</summary>
    public float Progress => Elapsed() / Design.Period(Level());

    private Func<int> Level { get; }

    private Saved<float> Elapsed { get; }

    private Saved<bool>? Switch { get; }

    public void Toggle() => Switch!() = !IsOn;

    /// <summary>Lets time pass. True when it is to act now, which is once however overdue it was.</summary>
    public bool Advance(float seconds, bool mayAct)
    {
        if (!IsBought || !IsOn)
        {
            return false;
        }

        Elapsed() += seconds;
        if (!mayAct || Progress < 1)
        {
            return false;
        }

        Elapsed() = 0;
        return true;
    }
}
