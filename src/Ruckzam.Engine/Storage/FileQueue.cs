using System.Collections.Concurrent;
using System.Text;

namespace Ruckzam.Engine.Storage;

/// <summary>
/// Text files that are changed in order, off the caller's thread, and always whole. Reads see a change at once.
/// All members belong to the frame's thread.
/// </summary>
public sealed class FileQueue(IFileSystem disk)
{
    private const string PARTIAL_SUFFIX = ".partial";
    private const string DAMAGED_SUFFIX = ".damaged";

    /// <summary>
    /// Waits before each new try of a change that the disk refused. Another program may hold a file open for a moment
    /// (on Windows a scanner or an indexer does, and a rename over that file then fails), so a refusal is tried again
    /// before it counts.
    /// </summary>
    private static readonly int[] retryMilliseconds = [20, 60, 180];

    /// <summary>A file's content to be; null when it is about to go.</summary>
    private sealed class Change(byte[]? content)
    {
        public byte[]? Content => content;
    }

    private readonly ConcurrentDictionary<string, Change> pending = new();
    private readonly ConcurrentQueue<string> failures = new();
    private Task lastJob = Task.CompletedTask;

    public IReadOnlyList<string> List()
    {
        // Taken before the disk is listed, so that a change finishing in between is in one of the two.
        var changes = pending.ToArray();
        var names = new SortedSet<string>(disk.List(), StringComparer.Ordinal);
        foreach (var (name, change) in changes)
        {
            if (change.Content is null) names.Remove(name);
            else names.Add(name);
        }
        return [.. names];
    }

    /// <summary>
    /// The parsed file, or null when it is missing. A file that cannot be read, or whose parser throws a
    /// <see cref="FormatException"/>, is logged, set aside and counts as missing.
    /// </summary>
    public T? Read<T>(string name, Func<string, T> parse) where T : class
    {
        try
        {
            return Content(name) is { } content ? parse(Encoding.UTF8.GetString(content).TrimStart('\uFEFF')) : null;
        }
        catch (Exception e) when (e is FormatException || IsDiskFailure(e))
        {
            Log.Error($"{name} is damaged and was set aside as {name}{DAMAGED_SUFFIX}: {e.Message}");
            SetAside(name);
            return null;
        }
    }

    public bool WasEverDamaged(string name) => List().Contains(name + DAMAGED_SUFFIX);

    public void Write(string name, string text)
    {
        var content = Encoding.UTF8.GetBytes(text);
        Enqueue(name, content, "write", () =>
        {
            var sibling = name + PARTIAL_SUFFIX;
            disk.Write(sibling, content);
            disk.Flush(sibling);
            disk.Rename(sibling, name);
        });
    }

    public void Erase(string name) => Enqueue(name, null, "erase", () => disk.Delete(name));

    /// <summary>Waits until every change so far is on the disk.</summary>
    public void Finish()
    {
        lastJob.Wait();
        LogFailures();
    }

    public void LogFailures()
    {
        while (failures.TryDequeue(out var failure)) Log.Error(failure);
    }

    internal static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private byte[]? Content(string name) => pending.TryGetValue(name, out var change) ? change.Content : disk.Read(name);

    private void SetAside(string name)
    {
        Enqueue(name, null, "set aside", () => disk.Rename(name, name + DAMAGED_SUFFIX));
        Finish();
    }

    /// <summary>Runs the whole job again after a disk failure, as often as there are waits.</summary>
    private static void Try(Action job)
    {
        foreach (var wait in retryMilliseconds)
        {
            try
            {
                job();
                return;
            }
            catch (Exception e) when (IsDiskFailure(e))
            {
                Thread.Sleep(wait);
            }
        }
        job();
    }

    private void Enqueue(string name, byte[]? content, string verb, Action job)
    {
        var change = pending[name] = new Change(content);
        lastJob = lastJob.ContinueWith(_ =>
        {
            try
            {
                Try(job);
            }
            catch (Exception e)
            {
                failures.Enqueue($"Could not {verb} {name}: {e.Message}");
            }
            // A later change of the same file stays in view until its own turn is over.
            pending.TryRemove(KeyValuePair.Create(name, change));
        }, TaskScheduler.Default);
    }
}
