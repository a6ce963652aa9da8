namespace Goldlap.Engine.Timing;

/// <summary>What a routine yields: a number of seconds, <see cref="Frame"/>, another routine, or a condition.</summary>
public readonly record struct Wait(
    float Duration = 0, bool IsUnscaled = false, Routine? Other = null, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    public static implicit operator Wait(float seconds) => Seconds(seconds);

    public static implicit operator Wait(Routine other) => new(Other: other);

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, IsUnscaled: true);

    public static Wait Until(Func<bool> condition) => new(Condition: condition);
}
