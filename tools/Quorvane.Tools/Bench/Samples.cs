using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>The time and the allocation of one piece of work, frame after frame.</summary>
sealed class Samples
{
    readonly List<double> milliseconds = [];
    long bytes;

    public double Mean => milliseconds.Average();
    public double Median => Percentile(50);
    public double KilobytesPerFrame => bytes / 1024.0 / milliseconds.Count;

    public double Percentile(int percent) => Percentile(milliseconds, percent);

    /// <summary>
    /// How far apart the medians of successive runs of so many samples lie, the slowest against the fastest, in % of the
    /// fastest. The same work taking longer at some moments than at others is other load on the machine.
    /// </summary>
    public double SpreadOfMedians(int samplesInRun)
    {
        var medians = milliseconds.Chunk(samplesInRun).Where(run => run.Length == samplesInRun).Select(run => Percentile(run, 50)).ToList();
        return medians.Count < 2 ? 0 : 100 * (medians.Max() / medians.Min() - 1);
    }

    static double Percentile(IReadOnlyCollection<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);

    public void Measure(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
