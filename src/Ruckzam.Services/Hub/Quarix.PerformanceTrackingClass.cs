/*
 * Lets the game start, read and end performance trackers by id. The factory creates, finds and
 * destroys the trackers, and their records leave through Quarixlytics.ActionAnalyticsPerformance.
 * Start, get and end go through Run, which logs around the work and skips it in the editor; the
 * other methods rely on Find, which returns null there.
 */
using Ruckzam.Services.Performance;

namespace Ruckzam.Services.Hub;

public sealed partial class Quarix
{
    public sealed class PerformanceTrackingClass(string debugName)
    {
        private readonly string _debugName = debugName;

        public void PerformanceTrackingStart(string trackerId, TrackingType type, SaveDataType saveDataType, int saveInterval) =>
            Run("Start", trackerId,
                () => QuarixPerformanceTrackerFactory.CreateTracker(Instance.Node, trackerId, type, saveDataType, saveInterval));

        /// <summary>With <paramref name="cleanup"/> the records are also sent and cleared. Null in the editor.</summary>
        public List<Dictionary<string, object?>>? PerformanceTrackingGetData(string trackerId, bool cleanup)
        {
            // Stays null only if Run skips the body, which happens in the editor. An unknown
            // tracker gives an empty list instead.
            List<Dictionary<string, object?>>? data = null;
            Run("Get", trackerId, () =>
            {
                var tracker = Find(trackerId);
                data = tracker?.GetTrackedData() ?? [];
                if (tracker is null)
                {
                    Log.Info($"{_debugName}.ANALYTICS_PerformanceTrackingGet: {trackerId} does not exist");
                }
                else if (cleanup)
                {
                    // The records are handed over before they are cleared; the caller receives the
                    // same list that was sent.
                    Send(tracker, data);
                    tracker.ClearTrackedData();
                }
            });
            return data;
        }

        public void PerformanceTrackingEnd(string trackerId) => Run("End", trackerId, () =>
        {
            // Ending an unknown tracker does nothing. Otherwise the remaining records are sent
            // first, since the tracker is destroyed right after.
            if (Find(trackerId) is not { } tracker) return;
            Send(tracker, tracker.GetTrackedData());
            QuarixPerformanceTrackerFactory.DestroyTracker(trackerId);
        });

        public void SaveMetrics(string trackerId) => Find(trackerId)?.SaveMetricsToDictionary();

        public void ClearWithoutSaving(string trackerId) => Find(trackerId)?.ClearTrackedData();

        /// <summary>
        /// True for any id in the editor, although Find returns null there, so callers that check
        /// first carry on as in the game.
        /// </summary>
        public bool IsTrackerExists(string trackerId) => App.IsEditor || Find(trackerId) is not null;

        private static QuarixPerformanceTracker? Find(string trackerId) =>
            App.IsEditor ? null : QuarixPerformanceTrackerFactory.GetTracker(trackerId);

        /// <summary>
        /// Without a registered listener nothing is sent.
        /// </summary>
        private static void Send(QuarixPerformanceTracker tracker, List<Dictionary<string, object?>> data) =>
            Quarixlytics.ActionAnalyticsPerformance?.Invoke(tracker.type.ToString(), tracker.id, data);

        /// <summary>
        /// The body runs synchronously, so a local that it assigns, such as data above, is ready
        /// when Run returns.
        /// </summary>
        private void Run(string operation, string trackerId, Action body)
        {
            if (App.IsEditor) return;
            Log.Info($"{_debugName}.ANALYTICS_PerformanceTracking{operation} start for {trackerId}");
            body();
            Log.Info($"{_debugName}.ANALYTICS_PerformanceTracking{operation} end for {trackerId}");
        }
    }
}
