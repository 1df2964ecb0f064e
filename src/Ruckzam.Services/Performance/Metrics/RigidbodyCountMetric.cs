namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The active physics bodies of the open scenes.</summary>
public sealed class RigidbodyCountMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "RigidbodyCount";

    public override void Calculate() => UpdateCache(Stage.FindAll<Body>().Count);
}
