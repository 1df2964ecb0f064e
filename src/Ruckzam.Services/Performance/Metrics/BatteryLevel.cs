/*
 * Scales the device's battery fraction to percent: 0.5 is stored as 50, and a negative reading
 * stays negative.
 */
namespace Ruckzam.Services.Performance.Metrics;

/// <summary>In percent; negative when unknown.</summary>
public sealed class BatteryLevel(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "BatteryLevel";

    public override void Calculate() => UpdateNumber(App.Host.Device.BatteryLevel * 100);
}
