using System.Runtime.InteropServices;
using System.Text;

namespace Ruckzam.Engine.Storage;

/// <summary>Copies this run's log to log.txt line by line, so that a crash loses nothing. The previous run's log is kept.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly FileStream file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var version = typeof(LogFile).Assembly.GetName().Version?.ToString(3);
        Append($"Version {version} on {RuntimeInformation.OSDescription}, {Clock.Now:s}");
        Log.EntryEvent += OnEntry;
    }

    public void Dispose()
    {
        Log.EntryEvent -= OnEntry;
        lock (gate) file.Dispose();
    }

    private void OnEntry(LogEntry entry) =>
        Append(FormattableString.Invariant($"{Time.Real,8:F2} {entry.Kind,-9} {entry.Message}\n{entry.Stack}"));

    private void Append(string text)
    {
        try
        {
            lock (gate) file.Write(Encoding.UTF8.GetBytes(text.TrimEnd() + "\n"));
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A log that can't be written has nowhere to say so, and must not stop the game.
        }
    }
}
