namespace Ruckzam.Playtest.Driving;

/// <summary>A host whose calendar runs with the game's frames, so that a run can be repeated exactly.</summary>
public sealed class ScriptedHost(LaunchOptions options) : IHost, IDevice
{
    public DateTime Now { get; set; } = options.Now;

    public int Seed => options.Seed;

    public string DataFolder => options.DataFolder;

    public string SettingsFile { get; set; } = options.SettingsFile;

    public bool IsEditor { get; set; }

    public IDevice Device => this;

    public float RefreshRate => options.Fps;

    public float BatteryLevel { get; set; } = -1;

    public BatteryStatus BatteryStatus => BatteryStatus.Unknown;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
