namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The share of all processors that the game used since the last measurement, in percent.</summary>
public sealed class CPUUsageMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    private TimeSpan _lastCpuTime = Environment.CpuUsage.TotalTime;
    private DateTime _lastMeasurementTime = Clock.Now;

    public override string Key => "CPUUsagePercentage";

    public override void Calculate()
    {
        var (cpuTime, now) = (Environment.CpuUsage.TotalTime, Clock.Now);
        UpdateNumber((float)((cpuTime - _lastCpuTime) / ((now - _lastMeasurementTime) * Environment.ProcessorCount) * 100));
        (_lastCpuTime, _lastMeasurementTime) = (cpuTime, now);
    }
}
