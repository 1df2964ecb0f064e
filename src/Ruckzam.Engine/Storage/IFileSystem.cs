namespace Ruckzam.Engine.Storage;

/// <summary>The files of one flat folder. Each operation is a step after which the power may fail.</summary>
public interface IFileSystem
{
    IEnumerable<string> List();

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or truncates the file. The content may be lost until it is flushed.</summary>
    void Write(string name, byte[] content);

    void Flush(string name);

    /// <summary>Replaces <paramref name="to"/> in one indivisible step.</summary>
    void Rename(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
