namespace Ruckzam.Game.Core.LogConsole;

/// <summary>The kinds of row, by the names that the console prints.</summary>
public enum LogType { Error, Assert, Warning, Log, Exception }

internal static class LogTypes
{
    public static LogType Of(LogKind kind) => kind switch
    {
        LogKind.Info => LogType.Log,
        LogKind.Warning => LogType.Warning,
        LogKind.Error => LogType.Error,
        _ => LogType.Exception,
    };

    /// <summary>Exceptions go with the errors.</summary>
    public static bool Covers(this LogType filter, LogType type) =>
        filter == type || (filter, type) is (LogType.Error, LogType.Exception);

    public static string CountText(int count) => count < 100 ? $"{count}" : "99+";
}
