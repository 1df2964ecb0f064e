namespace Ruckzam.Services.Performance.Metrics;

/// <summary>All objects of the open scenes, active or not.</summary>
public sealed class SceneObjectCountMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "SceneObjectCount";

    public override void Calculate() => UpdateCache(Stage.Roots.Sum(root => root.Tree(includeInactive: true).Count()));
}
