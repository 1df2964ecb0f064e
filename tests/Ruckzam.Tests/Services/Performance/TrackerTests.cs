/*
 * Takes one battery tracker from start to end and checks which records it keeps, what it sends and
 * that nothing is left afterwards.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Performance;

namespace Ruckzam.Tests.Services.Performance;

public class TrackerTests
{
    [Fact]
    public void A_manual_tracker_keeps_the_first_value_of_each_second_and_sends_the_rest_when_it_ends() => Fresh.Run(game =>
    {
        var sent = new List<string>();
        Quarix.Quarixlytics.ActionAnalyticsPerformance = (type, id, records) =>
            sent.Add($"{type} {id} {string.Join(' ', records.Select(record => record["BatteryLevel"]))}");
        var tracking = new Quarix.PerformanceTrackingClass("Test");
        game.Open();

        game.Host.BatteryLevel = 0.5f;
        tracking.PerformanceTrackingStart("power", TrackingType.Battery, SaveDataType.Manual, 0);
        // The id is already in use, so this start changes nothing: the report still says Battery
        // and holds battery levels.
        tracking.PerformanceTrackingStart("power", TrackingType.Fps, SaveDataType.Periodic, 1);
        game.Host.BatteryLevel = 0.25f;
        tracking.SaveMetrics("power");
        game.Wait(2);
        // With cleanup false the records stay in place for PerformanceTrackingEnd, which sends
        // levels 0.5 and 0.25 as 50 and 25.
        Assert.Equal(2, tracking.PerformanceTrackingGetData("power", cleanup: false)!.Count);
        tracking.PerformanceTrackingEnd("power");

        Assert.Equal(["Battery power 50 25"], sent);
        Assert.False(tracking.IsTrackerExists("power"));
        Assert.Empty(tracking.PerformanceTrackingGetData("power", cleanup: true)!);
    });
}
