/*
 * Keeps the duration of each timed run in milliseconds and sorts them afresh for every figure
 * read.
 */
using System.Diagnostics;

namespace Quenmoor.Playtest.Benchmark;

/// <summary>How long each of several runs of something took, in milliseconds.</summary>
internal sealed class Timings(int capacity = 0)
{
    private readonly List<double> milliseconds = new(capacity);

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    /// <summary>
    /// Takes the nearest rank without interpolating: three runs at 50 give 149 / 100 = 1, the
    /// second shortest. With no runs it throws.
    /// </summary>
    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count * percent - 1) / 100);

    public void Add(Timings others) => milliseconds.AddRange(others.milliseconds);

    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
