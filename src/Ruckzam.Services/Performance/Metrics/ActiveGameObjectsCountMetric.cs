/*
 * Sums the tree counts of the active roots; an inactive root is skipped together with everything
 * below it.
 */
namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The active objects of the open scenes.</summary>
public sealed class ActiveGameObjectsCountMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "ActiveGameObjectsCount";

    public override void Calculate() => UpdateCache(Stage.Roots.Where(root => root.IsActive).Sum(root => root.Tree().Count()));
}
