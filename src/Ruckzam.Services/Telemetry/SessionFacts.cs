/*
 * Collects the description of the app and device that a new session sends. The creator supplies
 * the game id and the two advertising fields; the field initializers fill in the rest during
 * construction, so the values are a snapshot that does not follow later changes. InstallId may
 * also write to Preferences.
 */
using System.Runtime.InteropServices;

namespace Ruckzam.Services.Telemetry;

/// <summary>
/// What a session start tells of the app and the device. Nothing in it names the player or the machine. Sizes are in
/// megabytes, and a figure that a desktop does not give is 0.
/// </summary>
public sealed class SessionFacts
{
    /// <summary>
    /// Changing this key would give every existing installation a new identifier.
    /// </summary>
    private const string DEVICE_ID_KEY = "Q_DeviceId";

    public required string gameId;
    public required bool advertisingTrackingEnabled;
    public required string? advertisingId;

    public readonly string platform = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public readonly string buildVersion = VersionOf(typeof(SessionFacts));
    public readonly string companyName = "Zelgames";
    public readonly string productName = "Ruckzam";
    public readonly string identifier = "com.zelgames.ruckzam";
    /// <summary>
    /// The compiled module's own id, as 32 hexadecimal digits without dashes.
    /// </summary>
    public readonly string buildGuid = typeof(SessionFacts).Module.ModuleVersionId.ToString("N");
    public readonly string engineVersion = VersionOf(typeof(App));
    public readonly string deviceUniqueIdentifier = InstallId();
    public readonly string installerName = "";
    public readonly string systemLanguage = Language(CultureInfo.CurrentUICulture);
    public readonly string deviceModel = "Desktop";
    public readonly string deviceName = "Computer";
    public readonly string operatingSystem = RuntimeInformation.OSDescription;
    /// <summary>
    /// Shifting right by 20 divides by 1,048,576, so 8,589,934,592 bytes give 8192. The figure is
    /// the memory available to the garbage collector, which can be below what is installed.
    /// </summary>
    public readonly int systemMemorySize = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public readonly int processorCount = Environment.ProcessorCount;
    public readonly int processorFrequency = 0;
    /// <summary>
    /// The system's architecture, which can differ from that of the process under emulation.
    /// </summary>
    public readonly string processorType = RuntimeInformation.OSArchitecture.ToString();
    public readonly string graphicsDeviceName = Display.Graphics.Name;
    public readonly string graphicsDeviceType = Display.Graphics.Interface;
    public readonly string graphicsDeviceVendor = Display.Graphics.Vendor;
    public readonly string graphicsDeviceVersion = Display.Graphics.Version;
    public readonly int graphicsMemorySize = 0;
    public readonly bool graphicsMultiThreaded = false;
    public readonly int graphicsShaderLevel = Display.Graphics.ShaderLevel;

    private static string VersionOf(Type type) => type.Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Climbs from a regional culture to its neutral parent, so "pt-BR" gives "Portuguese". The
    /// empty name must be tested first: the invariant culture is not neutral and is its own parent,
    /// so the recursion would not end.
    /// </summary>
    private static string Language(CultureInfo culture) =>
        culture.Name == "" ? "Unknown" : culture.IsNeutralCulture ? culture.EnglishName : Language(culture.Parent);

    private static string InstallId()
    {
        // A random id is made only when none is stored, so later sessions of the same installation
        // report the same one.
        if (!Preferences.Has(DEVICE_ID_KEY)) Preferences.SetString(DEVICE_ID_KEY, Rng.NewGuid().ToString("N"));
        return Preferences.GetString(DEVICE_ID_KEY);
    }
}
