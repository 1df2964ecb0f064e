namespace Ruckzam.Services.Performance.Metrics;

/// <summary>Frames per second of game time since the metric was made; infinite until time has passed.</summary>
public sealed class AverageFPSMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    private int _frameCount;
    private double _totalTime;

    public override string Key => "AverageFPS";

    public override void Calculate() => UpdateNumber((float)(++_frameCount / (_totalTime += Time.Delta)));
}
