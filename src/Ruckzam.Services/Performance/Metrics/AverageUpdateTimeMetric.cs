namespace Ruckzam.Services.Performance.Metrics;

/// <summary>Seconds of game time per frame since the metric was made.</summary>
public sealed class AverageUpdateTimeMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    private double _totalUpdateTime;
    private int _frameCount;

    public override string Key => "AverageUpdateTime";

    public override void Calculate() => UpdateNumber((float)((_totalUpdateTime += Time.Delta) / ++_frameCount));
}
