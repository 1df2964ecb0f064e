/*
 * Carries out the file steps of IFileSystem in one directory, leaving disk errors to the caller as
 * exceptions.
 */
namespace Ruckzam.Engine.Storage;

public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public IEnumerable<string> List() => Directory.GetFiles(folder).Select(path => Path.GetFileName(path));

    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] content) => File.WriteAllBytes(PathOf(name), content);

    public void Flush(string name)
    {
        // Opens without truncating, so the bytes just written survive; flushing them before the
        // rename keeps a power cut from leaving the final name with lost content.
        using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
