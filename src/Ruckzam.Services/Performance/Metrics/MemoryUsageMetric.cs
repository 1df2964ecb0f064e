/*
 * Reads the runtime's figure without forcing a collection, so garbage not yet collected is counted
 * too.
 */
namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The managed memory in use.</summary>
public sealed class MemoryUsageMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "AllocatedMemoryInBytes";

    public override void Calculate() => UpdateCache(GC.GetTotalMemory(forceFullCollection: false));
}
