namespace Ruckzam.Game.Core;

/// <summary>The core's own diagnostics. Deliberately silent: use <see cref="NamedLogger"/> for what belongs in the log.</summary>
public static class Logger
{
    public enum LogLevel { Info, Warning, Error }

    public static void Log(object msg, LogLevel level = LogLevel.Info, SceneObject? context = null) { }
}
