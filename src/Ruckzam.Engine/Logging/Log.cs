/*
 * Passes each entry straight to the subscribers of EntryEvent and stores nothing, so an entry
 * logged with none is lost. Guard builds on this to keep one failing callback from ending the
 * frame.
 */
namespace Ruckzam.Engine.Logging;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, string Stack)
{
    /// <summary>
    /// Leans on the enum's order: Error and Exception come last.
    /// </summary>
    public bool IsError => Kind >= LogKind.Error;
}

public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? EntryEvent;

    public static void Info(string message) => EntryEvent?.Invoke(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => EntryEvent?.Invoke(new LogEntry(LogKind.Warning, message, ""));

    /// <summary>
    /// The stack skips this method's own frame, so it begins at the caller.
    /// </summary>
    public static void Error(string message) =>
        EntryEvent?.Invoke(new LogEntry(LogKind.Error, message, new System.Diagnostics.StackTrace(1, true).ToString()));

    public static void Exception(Exception exception) =>
        EntryEvent?.Invoke(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        // Handing the argument through lets callers pass a static lambda that captures nothing.
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
