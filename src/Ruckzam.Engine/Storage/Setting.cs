namespace Ruckzam.Engine.Storage;

/// <summary>
/// One field of settings.json, declared by the code that reads it:
/// <c>static readonly Setting&lt;bool&gt; telemetryEnabled = new("telemetryEnabled", false);</c>
/// </summary>
public sealed class Setting<T>(string name, T defaultValue) where T : notnull
{
    public T Value => SettingsFile.Get(name, defaultValue);
}
