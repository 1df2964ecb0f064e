/*
 * Subtracts the collection total taken at construction from the present one.
 */
namespace Ruckzam.Services.Performance.Metrics;

/// <summary>Collections of the three generations since the metric was made.</summary>
public sealed class GarbageCollectionMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    private readonly int _collectionsBefore = Collections;

    /// <summary>
    /// A generation 2 collection also counts for generations 0 and 1, so it adds 3 here.
    /// </summary>
    private static int Collections => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    public override string Key => "GarbageCollectionCount";

    public override void Calculate() => UpdateCache(Collections - _collectionsBefore);
}
