using System.Diagnostics;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>The times and allocations of many runs of one piece of work.</summary>
public sealed class Measurement
{
    /// <summary>How far settled memory may wander: buffers grow once in a while, but a scene kept passes it many times over.</summary>
    public const long MEMORY_SLACK = 1024 * 1024;

    private readonly List<double> milliseconds = [];
    private long bytes;
    private int fullCollections;

    public double MeanMs => Math.Round(milliseconds.Average(), 3);

    public double P99Ms => Math.Round(milliseconds.Order().ElementAt(milliseconds.Count * 99 / 100), 3);

    /// <summary>On all threads.</summary>
    public long BytesPerRun => bytes / milliseconds.Count;

    /// <summary>Full collections counted while the work ran.</summary>
    public int FullCollections => fullCollections;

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
        var collections = GC.CollectionCount(2);
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        fullCollections += GC.CollectionCount(2) - collections;
        bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
