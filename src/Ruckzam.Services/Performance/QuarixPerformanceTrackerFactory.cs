/*
 * Builds a tracker with the metrics that suit its type, attaches it to a node and keeps it in a
 * static table for lookup by id. CreateTracker asks GetTracker whether the id is taken, gets the
 * metric list from GetMetrics, starts the tracker, then spawns its node and records it.
 * DestroyTracker drops the entry and destroys the node.
 */
using Ruckzam.Services.Performance.Metrics;

namespace Ruckzam.Services.Performance;

/// <summary>Makes trackers and finds them by id.</summary>
public static class QuarixPerformanceTrackerFactory
{
    /// <summary>
    /// The entry of a tracker that was destroyed by other means stays here until its id is used
    /// again or passed to DestroyTracker; GetTracker hides it meanwhile.
    /// </summary>
    private static readonly Dictionary<string, QuarixPerformanceTracker> _trackers = [];

    /// <summary>An id that is in use gives its running tracker, whatever the other arguments.</summary>
    public static QuarixPerformanceTracker CreateTracker(
        Node parent, string id, TrackingType type, SaveDataType saveDataType, int saveInterval)
    {
        if (GetTracker(id) is { } existing)
        {
            Log.Warning($"Tracker with ID '{id}' already exists. : {existing}");
            return existing;
        }

        var tracker = new QuarixPerformanceTracker { id = id, type = type };
        tracker.StartTracking(GetMetrics(type, saveDataType, saveInterval), saveDataType, saveInterval);
        new Node($"Tracker_{type}_{id}", tracker).Spawn(parent);
        // The indexer overwrites the stale entry of a destroyed tracker, where Add would throw on
        // the repeated key.
        return _trackers[id] = tracker;
    }

    public static QuarixPerformanceTracker? GetTracker(string id) =>
        _trackers.GetValueOrDefault(id) is { IsDestroyed: false } tracker ? tracker : null;

    public static void DestroyTracker(string id)
    {
        if (_trackers.Remove(id, out var tracker)) tracker.Node.Destroy();
        else Log.Warning($"Tracker with ID '{id}' does not exist.");
    }

    public static List<PerformanceMetricBase> GetMetrics(TrackingType trackingType, SaveDataType saveDataType, int saveInterval)
    {
        if (!Enum.IsDefined(saveDataType)) return [];
        var periodic = saveDataType == SaveDataType.Periodic;
        // Only periodic saving uses saveInterval. Otherwise battery metrics get 5 and the others
        // 1, while AverageFPSMetric has the same fixed arguments in both cases.
        var interval = periodic ? saveInterval : trackingType == TrackingType.Battery ? 5 : 1;
        return trackingType switch
        {
            TrackingType.Fps => [new AverageFPSMetric(false, true, 1), new CurrentFPSMetric(periodic, false, interval)],
            TrackingType.Battery =>
                [new BatteryLevel(periodic, false, interval), new BatteryStatusMetric(periodic, false, interval)],
            TrackingType.System =>
                [new GarbageCollectionMetric(periodic, false, interval), new MemoryUsageMetric(periodic, false, interval)],
            _ => [],
        };
    }
}
