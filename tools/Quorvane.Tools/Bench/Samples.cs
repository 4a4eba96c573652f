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

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    public void Measure(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
