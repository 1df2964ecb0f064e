/*
 * Stores the device's battery status as text through UpdateCache, because UpdateNumber takes only
 * a float.
 */
namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The name of the battery's status.</summary>
public sealed class BatteryStatusMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "BatteryStatus";

    public override void Calculate() => UpdateCache(App.Host.Device.BatteryStatus.ToString());
}
