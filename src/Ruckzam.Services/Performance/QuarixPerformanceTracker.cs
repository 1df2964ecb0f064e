/*
 * Runs a chosen set of metrics and gathers their values into records keyed by UTC second.
 * StartTracking sets the metrics and the mode; each OnUpdate lets the metrics refresh themselves
 * and, in periodic mode, saves them once the interval has passed. Records survive a new
 * StartTracking and go only with ClearTrackedData.
 */
namespace Ruckzam.Services.Performance;

public enum TrackingType { Fps, Battery, System }

public enum SaveDataType { Periodic, Manual }

/// <summary>Computes a set of metrics and stores their values in one record per UTC second.</summary>
public sealed class QuarixPerformanceTracker : Component
{
    public required string id;
    public required TrackingType type;

    /// <summary>
    /// The fixed-width timestamps sort by time under ordinal comparison.
    /// </summary>
    private readonly SortedDictionary<string, Dictionary<string, object?>> _trackData = new(StringComparer.Ordinal);
    private readonly List<PerformanceMetricBase> _activeMetrics = [];
    private SaveDataType _saveDataType;
    private float _saveInterval = 1;
    private float _elapsedSaveTime;
    private float _trackingStartTime;

    public static string GetCurrentTime() => Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Cut to whole seconds, 12.9 giving 12, so the total tracking time also moves in whole
    /// seconds.
    /// </summary>
    public static long GetTimeSinceGameStart() => (long)Time.Real;

    public float GetTotalTrackingTime() => GetTimeSinceGameStart() - _trackingStartTime;

    public void StartTracking(List<PerformanceMetricBase> selectedMetrics, SaveDataType saveDataType, int saveInterval)
    {
        _saveDataType = saveDataType;
        _saveInterval = saveInterval;
        _activeMetrics.Clear();
        // Copied, so later changes to the caller's list do not alter what is tracked.
        _activeMetrics.AddRange(selectedMetrics);
        _trackingStartTime = GetTimeSinceGameStart();
        if (saveDataType == SaveDataType.Manual) SaveMetricsToDictionary();
    }

    public void SaveMetricsToDictionary() => _activeMetrics.ForEach(SaveMetricToDictionary);

    /// <summary>The first value that a metric stores in a second stays.</summary>
    public void SaveMetricToDictionary(PerformanceMetricBase metric)
    {
        var second = GetCurrentTime();
        if (!_trackData.TryGetValue(second, out var record)) _trackData[second] = record = [];
        // Checking first also spares computing an on-demand metric whose value would be dropped.
        if (!record.ContainsKey(metric.Key)) record[metric.Key] = metric.GetValue();
    }

    /// <summary>The records in time order, after the on-demand metrics have stored their present values.</summary>
    public List<Dictionary<string, object?>> GetTrackedData()
    {
        foreach (var metric in _activeMetrics.Where(metric => metric.CalculateOnGetValue())) SaveMetricToDictionary(metric);
        // The returned dictionaries are the stored ones, not copies.
        foreach (var (second, record) in _trackData) record["CreatedAt"] = second;
        return [.. _trackData.Values];
    }

    public void ClearTrackedData() => _trackData.Clear();

    protected override void OnUpdate()
    {
        // Metrics update before saving, so a record made in this frame holds its values.
        foreach (var metric in _activeMetrics) metric.Update(Time.Delta);
        HandlePeriodicSaving(Time.Delta);
    }

    private void HandlePeriodicSaving(float deltaTime)
    {
        // An interval of zero or less turns periodic saving off.
        if (_saveDataType != SaveDataType.Periodic || _saveInterval <= 0) return;
        _elapsedSaveTime += deltaTime;
        if (_elapsedSaveTime < _saveInterval) return;
        // The excess is dropped: with an interval of 1 and frames of 0.4, a save comes at 1.2 and
        // counting restarts from 0.
        _elapsedSaveTime = 0;
        SaveMetricsToDictionary();
    }
}
