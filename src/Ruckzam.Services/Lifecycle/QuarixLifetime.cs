/*
 * Keeps the play time as a stored base plus the seconds since a time stamp, both static so that
 * the total can be read without an instance. OnUpdate waits for the hub to be initialized, loads
 * the total once, and from the next frame on checks milestones and the two interval timers. Going
 * to the background folds the running seconds into the base and saves; coming back reloads and
 * starts the stamp again.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Performance;

namespace Ruckzam.Services.Lifecycle;

/// <summary>Counts play time across launches, reports its milestones and the frame rate, and notices long absences.</summary>
public sealed class QuarixLifetime : Component
{
    public const string PlayTimeKey = "QuarixTotalPlayTime";
    public const string FPSTrackerId = "LifetimeFps";

    /// <summary>
    /// Half an hour; an absence of exactly 1800 seconds does not yet count as a timeout.
    /// </summary>
    private const float SessionTimeoutInSeconds = 1800;
    private const float PLAYTIME_SAVE_SECONDS = 600;
    private const float FPS_SEND_SECONDS = 300;
    private const int FPS_RECORD_SECONDS = 10;

    /// <summary>
    /// Whole minutes of total play time.
    /// </summary>
    private static readonly HashSet<int> LifetimeCheckpoints = [1, 3, 5, 10, 15, 20, 30, 60, 120, 240];

    // Null while the total stands still: before the first load and in the background.
    private static DateTime? _lastCacheTime;
    private static int _totalCachedPlaytime;

    private readonly Quarix.PerformanceTrackingClass ANALYTICS_PerformanceTracking = new("QuarixProgression");
    private readonly HashSet<int> _triggeredCheckpoints = [];
    private float _playtimeSaveElapsed;
    private float _fpsSaveElapsed;
    private bool _hasLoaded;
    private double? _lastTimeTheGamePaused;

    /// <summary>Seconds of play since the first launch, without the time spent in the background.</summary>
    public static int TotalPlaytime => _totalCachedPlaytime + SecondsSinceLastCache;

    /// <summary>
    /// Drops fractions, and counts zero instead of going backwards when the clock has been set
    /// back. A base of 100 and a stamp 7.9 seconds old give a total of 107.
    /// </summary>
    private static int SecondsSinceLastCache =>
        _lastCacheTime is { } since ? Math.Max(0, (int)(Clock.UtcNow - since).TotalSeconds) : 0;

    /// <summary>
    /// Not final: the next milestone or session restart starts a tracker again if none exists.
    /// </summary>
    public void EndFpsTracking() => ANALYTICS_PerformanceTracking.PerformanceTrackingEnd(FPSTrackerId);

    protected override void OnCreate()
    {
        // Events sent during the boot already carry the total.
        _totalCachedPlaytime = Preferences.GetInt(PlayTimeKey, 0);
        // Placed first so that the total is running again before the other handlers are called.
        Quarix.ActionsAnalyticsOnAppBecomeActive.Insert(0, OnAppBecomeActive);
        Quarix.ActionsAnalyticsOnAppEnterBackground.Add(OnAppEnterBackground);
        Quarix.Quarixlytics.ActionOnSessionRestart.Add(OnSessionRestart);
    }

    protected override void OnQuit() => Save();

    protected override void OnUpdate()
    {
        if (_hasLoaded)
        {
            CheckpointsControl();
            SaveInterval();
        }
        else if (Quarix.Instance.Initialized)
        {
            // Must be set before Load, because Save does nothing while it is false and Load may
            // need to write the first entry.
            _hasLoaded = true;
            Load();
            EnsureFpsTracking();
        }
    }

    private void Load()
    {
        _lastCacheTime = Clock.UtcNow;
        _totalCachedPlaytime = Preferences.GetInt(PlayTimeKey, 0);
        if (!Preferences.Has(PlayTimeKey)) Save();
    }

    /// <summary>
    /// Leaves the base and the stamp alone, so the running seconds are not counted twice.
    /// </summary>
    private void Save()
    {
        if (!_hasLoaded) return;
        Preferences.SetInt(PlayTimeKey, TotalPlaytime);
        Preferences.Save();
        _playtimeSaveElapsed = 0;
    }

    private void CheckpointsControl()
    {
        var minutes = TotalPlaytime / 60;
        // Totals from 300 to 359 seconds all give minute 5; Add succeeds only the first time, so
        // the milestone is reported once and not on every frame of that minute.
        if (!LifetimeCheckpoints.Contains(minutes) || !_triggeredCheckpoints.Add(minutes)) return;

        if (Quarix.QuarixConfigObject.quarixlytics_debugMode) Log.Info($"Total Playtime Reached: {minutes} minutes");
        Quarix.Instance.GetInternalProgressionEventsForSDK().ANALYTICS_MinutePlayed(minutes);
        Save();
        EnsureFpsTracking();
    }

    private void SaveInterval()
    {
        // Save resets this timer itself, so a save at a milestone also postpones the next periodic
        // one.
        if ((_playtimeSaveElapsed += Time.Delta) >= PLAYTIME_SAVE_SECONDS) Save();
        if ((_fpsSaveElapsed += Time.Delta) >= FPS_SEND_SECONDS) SaveFpsTrackingData();
    }

    private void EnsureFpsTracking()
    {
        if (!ANALYTICS_PerformanceTracking.IsTrackerExists(FPSTrackerId)) StartFpsTracking();
    }

    private void StartFpsTracking()
    {
        ANALYTICS_PerformanceTracking.PerformanceTrackingStart(
            FPSTrackerId, TrackingType.Fps, SaveDataType.Periodic, FPS_RECORD_SECONDS);
        _fpsSaveElapsed = 0;
    }

    private void SaveFpsTrackingData()
    {
        ANALYTICS_PerformanceTracking.PerformanceTrackingGetData(FPSTrackerId, cleanup: true);
        _fpsSaveElapsed = 0;
    }

    private void ClearFpsDataWithoutSaving()
    {
        ANALYTICS_PerformanceTracking.ClearWithoutSaving(FPSTrackerId);
        _fpsSaveElapsed = 0;
    }

    private void OnSessionRestart()
    {
        // Comes first so that there is a tracker to clear.
        EnsureFpsTracking();
        ClearFpsDataWithoutSaving();
    }

    private void OnAppEnterBackground()
    {
        _lastTimeTheGamePaused = Time.ExactReal;
        // Must happen before the stamp is cleared, or the seconds since it would be lost. Save
        // then writes the frozen total.
        _totalCachedPlaytime = TotalPlaytime;
        _lastCacheTime = null;
        Save();
    }

    private void OnAppBecomeActive(bool wasInBackground)
    {
        // Without a recorded departure there is no absence to measure.
        if (!wasInBackground || _lastTimeTheGamePaused is not { } leftAt) return;

        _lastTimeTheGamePaused = null;
        // Before the first load, this is left to OnUpdate.
        if (_hasLoaded) Load();
        if (Time.ExactReal - leftAt > SessionTimeoutInSeconds) Quarix.Quarixlytics.ActionsAnalyticSessionTimeout?.Invoke();
    }
}
