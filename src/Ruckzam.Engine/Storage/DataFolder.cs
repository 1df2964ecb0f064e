namespace Ruckzam.Engine.Storage;

/// <summary>The folder that holds the saves, the preferences and the log. One running game owns it at a time.</summary>
public static class DataFolder
{
    private const string LOCK_FILE = "lock";

    private static FileStream? ownership;
    private static FileQueue? files;
    private static LogFile? log;

    public static string Location { get; private set; } = "";

    public static FileQueue Files => files ?? throw new InvalidOperationException("The data folder is not open.");

    /// <exception cref="DataFolderException">The folder can't be written or is in use. Nothing in it was changed.</exception>
    public static void Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Old files can be writable in a folder that takes no new ones, and every save needs a new one.
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            ownership = TakeOwnership(folder);
            log = new LogFile(folder);
        }
        catch (Exception e) when (FileQueue.IsDiskFailure(e))
        {
            ownership?.Dispose();
            throw new DataFolderException($"The data folder {folder} can't be written: {e.Message}");
        }

        Location = folder;
        files = new FileQueue(new DiskFileSystem(folder));
        Preferences.Load();
    }

    /// <summary>Waits until everything stored so far is on the disk.</summary>
    public static void Flush()
    {
        Preferences.Save();
        Files.Finish();
    }

    public static void Close()
    {
        if (files is null) return;

        Flush();
        log?.Dispose();
        ownership?.Dispose();
        files = null;
    }

    internal static void EndFrame()
    {
        Preferences.Save();
        Files.LogFailures();
    }

    // The system releases the lock with the process, so a crash never leaves the folder locked.
    private static FileStream TakeOwnership(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, LOCK_FILE), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new DataFolderException($"The game is already running on the data folder {folder}. Close the other copy first.");
        }
    }
}

/// <summary>The game can't start; the message is meant for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
