using System.Text;

namespace Ruckzam.Tests.Engine.Storage;

/// <summary>A disk in memory that fails from a chosen operation on, and that loses what was not flushed in a power cut.</summary>
internal sealed class FragileDisk : IFileSystem
{
    private readonly Dictionary<string, (byte[] Content, bool IsFlushed)> files = [];

    /// <summary>How many more changes succeed.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>How many of the next changes are refused, as when another program holds the file for a moment.</summary>
    public int RefusalsLeft { get; set; }

    /// <summary>Changes wait while this is reset.</summary>
    public ManualResetEventSlim Gate { get; } = new(initialState: true);

    public IEnumerable<string> List()
    {
        lock (files) return [.. files.Keys];
    }

    public byte[]? Read(string name)
    {
        lock (files) return files.GetValueOrDefault(name).Content;
    }

    public string? Text(string name) => Read(name) is { } content ? Encoding.UTF8.GetString(content) : null;

    public void Write(string name, byte[] content) => Change(() => files[name] = (content, false));

    public void Flush(string name) => Change(() => files[name] = (files[name].Content, true));

    public void Rename(string from, string to) => Change(() =>
    {
        files[to] = files[from];
        files.Remove(from);
    });

    public void Delete(string name) => Change(() => files.Remove(name));

    public void CutPower()
    {
        foreach (var (name, file) in files.ToList()) files[name] = (file.IsFlushed ? file.Content : [], true);
    }

    private void Change(Action change)
    {
        Gate.Wait();
        if (ChangesLeft-- <= 0) throw new IOException("The disk is gone.");
        if (RefusalsLeft-- > 0) throw new IOException("The file is in use by another program.");
        lock (files) change();
    }
}
