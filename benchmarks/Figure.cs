/*
 * Sorts timings and takes one by rank: of 300, percent 99 picks index 296.
 */
namespace Runemarch.Benchmarks;

internal sealed record Figure(string Name, double Value, string Unit)
{
    public static Figure Percentile(string name, int percent, IReadOnlyCollection<double> milliseconds) =>
        new(name, milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100), "ms");
}
