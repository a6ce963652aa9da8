namespace Goldlap.Tools.Bench;

/// <summary>One measured figure beside the most it may be.</summary>
internal sealed record Reading(string What, double Measured, double Budget, string Unit)
{
    public bool IsMet => Measured <= Budget;

    /// <summary>
    /// Whether it counts the bytes that the game thread allocates over a given number of frames. Those depend on the frames,
    /// not on how fast the machine plays them, unlike times and the memory resident.
    /// </summary>
    public bool IsAllocation => Unit is "B" or "KB";
}
