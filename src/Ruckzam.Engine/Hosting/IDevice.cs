namespace Ruckzam.Engine.Hosting;

public interface IDevice
{
    float RefreshRate { get; }

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    float BatteryLevel { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);
}
