/*
 * Collects durations and answers with their mean and percentiles, sorting the samples again for
 * each percentile asked.
 */
using System.Diagnostics;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>Durations, in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> samples = [];

    public int Count => samples.Count;
    public double Mean => samples.Average();
    public double Median => Percentile(50);

    public void AddSince(long timestamp) => samples.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    /// <summary>
    /// The index rounds down: of 120 samples, 50 picks index 59 and 99 picks 117. With no samples
    /// it throws.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((Count - 1) * percent / 100);

    public override string ToString() =>
        $"{Count} frames, median {Median:0.00} ms, 99th percentile {Percentile(99):0.00}, longest {Percentile(100):0.00}";
}
