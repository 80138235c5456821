/*
 * Keeps every sample, so that the mean and the quantiles are worked out afresh on each call; both
 * throw while there are no samples.
 */
using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>Collects durations, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> samples = [];

    public int Count => samples.Count;

    public double Mean => samples.Average();

    public double Median => Quantile(0.5);

    /// <summary>
    /// Takes the nearest rank without interpolating: for 9 samples a share of 0.5 gives ceil(4.5) -
    /// 1 = 4, the fifth smallest.
    /// </summary>
    public double Quantile(double share) => samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);

    public void Add(TimeSpan duration) => samples.Add(duration.TotalMilliseconds);

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }
}
