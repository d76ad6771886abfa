/*
 * Sorts the values once on construction, which also runs a lazy sequence to its end.
 */
namespace Corvanta.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] sorted = [.. values.Order()];

    public double Median => Percentile(50);

    public double Mean => sorted.Average();

    public double Worst => sorted[^1];

    public static Samples Of(int count, Func<double> measure) => new(Enumerable.Range(0, count).Select(_ => measure()));

    /// <summary>
    /// Of 20 values, 50 takes index 10, the eleventh smallest.
    /// </summary>
    public double Percentile(int percent) => sorted[sorted.Length * percent / 100];
}
