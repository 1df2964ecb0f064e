namespace Ruckzam.Engine.Hosting;

public enum ImpactPreset { Light, Medium, Heavy }

/// <summary>The vibration motor. A desktop has none, so each impact is recorded in the log.</summary>
public static class Haptics
{
    private static readonly string[] logLines = [.. Enum.GetNames<ImpactPreset>().Select(preset => $"Haptics | {preset} impact")];
    private static bool isReleased;

    public static void Initialise() => isReleased = false;

    /// <summary>Gives the motor up: nothing plays until it is initialised again.</summary>
    public static void Release() => isReleased = true;

    public static void Play(ImpactPreset preset)
    {
        if (!isReleased) Log.Info(logLines[(int)preset]);
    }
}
