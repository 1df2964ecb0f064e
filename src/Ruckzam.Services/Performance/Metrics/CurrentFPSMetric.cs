namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The rate of this one frame; 0 while game time stands still.</summary>
public sealed class CurrentFPSMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "CurrentFPS";

    public override void Calculate() => UpdateNumber(Time.Delta > 0 ? 1 / Time.Delta : 0);
}
