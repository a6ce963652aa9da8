namespace Goldlap.Tools.Bench;

/// <summary>One measured figure beside the most it may be.</summary>
internal sealed record Reading(string What, double Measured, double Budget, string Unit)
{
    public bool IsMet => Measured <= Budget;
}
