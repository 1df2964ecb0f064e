namespace Ruckzam.Services.Performance.Metrics;

/// <summary>No platform reports the figure, so its value is always null.</summary>
public sealed class GPUUsageMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "GPUUsage";

    public override void Calculate() => UpdateCache(null);
}
