/*
 * Supplies the desktop's answers for the game's host interface: clock, a random seed drawn once at
 * construction, file locations and the device.
 */
namespace Ruckzam.Desktop;

sealed class DesktopHost : IHost
{
    public DateTime Now => DateTime.Now;

    public int Seed { get; } = Random.Shared.Next();

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; otherwise an empty
    /// result would make this a relative path.
    /// </summary>
    public string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ruckzam");

    public string SettingsFile { get; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public bool IsEditor => false;

    public IDevice Device { get; } = new DesktopDevice();
}
