/*
 * Collects durations and sorts them afresh for each percentile, so samples may still be added
 * between queries.
 */
using System.Diagnostics;

namespace Cinderwake.Workbench;

/// <summary>How long something took, each time that it was done, in microseconds.</summary>
public sealed class Samples
{
    private readonly List<double> microseconds;

    public Samples() => microseconds = [];

    public Samples(IEnumerable<double> microseconds) => this.microseconds = [.. microseconds];

    public double Mean => microseconds.Average();

    public double Median => Percentile(50);

    public double MedianMilliseconds => Median / 1000;

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        microseconds.Add((Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency);
    }

    public void Add(TimeSpan time) => microseconds.Add(time.TotalMicroseconds);

    /// <summary>
    /// Takes a real sample, rounding the rank down: of 120, the 99th percentile is index 117, from
    /// 119 * 99 / 100 = 117.81. An empty list throws.
    /// </summary>
    public double Percentile(double percent) => microseconds.Order().ElementAt((int)((microseconds.Count - 1) * percent / 100));
}
