using System.Diagnostics;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>How long a piece of work took each time, in milliseconds of the wall clock, and what it allocated.</summary>
public sealed class Timings
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public double Max => milliseconds.Max();

    public double MeanBytes => (double)bytes / Count;

    public void Measure(Action work)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    private double Percentile(int percent) => milliseconds.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
