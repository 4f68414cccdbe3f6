/*
 * Holds a measured value against its target and carries it between processes as text: ToString
 * writes it rounded to two decimals, and Parse rebuilds it.
 */
using System.Diagnostics;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>One measurement, written as key=value.</summary>
public sealed record Figure(Target Target, double Value)
{
    public bool MeetsTarget => Target.IsFloor ? Value >= Target.Limit : Value <= Target.Limit;

    public static Figure PeakMemoryOf(Process process)
    {
        process.Refresh();
        var megabytes = process.PeakWorkingSet64 >> 20;
        Console.WriteLine($"peak memory {megabytes} MB");
        return new Figure(Target.Megabytes, megabytes);
    }

    /// <summary>
    /// Null marks ordinary output, such as the peak memory line, which has no equals sign.
    /// </summary>
    public static Figure? Parse(string line) =>
        line.Split('=') is [var key, var value] && Array.Find(Target.All, target => target.Key == key) is { } target
            ? new Figure(target, double.Parse(value))
            : null;

    public override string ToString() => $"{Target.Key}={Value:0.##}";
}
