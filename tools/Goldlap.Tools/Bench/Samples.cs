namespace Goldlap.Tools.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] _ascending = [.. values.Order()];

    public double Median => Percentile(50);

    /// <summary>The least value that this many of every hundred samples do not exceed.</summary>
    public double Percentile(int percent) => _ascending[(int)Math.Ceiling(_ascending.Length * percent / 100.0) - 1];
}
