/*
 * Lets the game reach the screen's refresh rate, the battery, the clipboard and links through
 * whatever its host supplies.
 */
namespace Ruckzam.Engine.Hosting;

public enum BatteryStatus { Unknown, Charging, Discharging, Full }

public interface IDevice
{
    float RefreshRate { get; }

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    float BatteryLevel { get; }

    BatteryStatus BatteryStatus { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);
}
