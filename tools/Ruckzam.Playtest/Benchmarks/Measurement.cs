using System.Diagnostics;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>The times and allocations of many runs of one piece of work.</summary>
public sealed class Measurement
{
    /// <summary>How far settled memory may wander: buffers grow once in a while, but a scene kept passes it many times over.</summary>
    public const long MEMORY_SLACK = 1024 * 1024;

    private readonly List<double> milliseconds = [];
    private long bytes;

    public double MeanMs => Math.Round(milliseconds.Average(), 3);

    public double P99Ms => Math.Round(milliseconds.Order().ElementAt(milliseconds.Count * 99 / 100), 3);

    /// <summary>On all threads.</summary>
    public long BytesPerRun => bytes / milliseconds.Count;

    /// <summary>What the managed heap holds once all that can go has gone.</summary>
    public static long SettledManagedBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    public void Take(Action work)
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
