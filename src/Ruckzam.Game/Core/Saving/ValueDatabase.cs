/*
 * Keeps all values in memory and writes the whole map to its file at each change, unless
 * manualSaving is set. The constructor loads the file, and reads never touch the disk afterwards.
 */
namespace Ruckzam.Game.Core.Saving;

/// <summary>A string-keyed map of values of one type, mirrored by one save file.</summary>
public sealed class ValueDatabase<T>
{
    /// <summary>When set, <see cref="Set"/> changes memory only and the owner calls <see cref="DumpDatabaseToDisk"/>.</summary>
    public bool manualSaving;

    private readonly string databaseName;
    private readonly OrderedDictionary<string, T> database = [];

    public ValueDatabase(string databaseName)
    {
        this.databaseName = databaseName;
        if (SaveUtility.TryLoadFromDisk(GetDatabaseSaveName(), out DatabaseSerializedData? saved))
        {
            // Keys and values pair up by position; if a key occurs twice, the later value wins.
            foreach (var (key, value) in saved.keys.Zip(saved.values)) database[key] = value;
        }
        else
        {
            // A missing or damaged file is replaced at once by an empty one.
            DumpDatabaseToDisk();
        }
    }

    public void Set(string key, T value)
    {
        database[key] = value;
        if (!manualSaving) DumpDatabaseToDisk();
    }

    public T Get(string key, T defaultValue) => database.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Writes the empty map even when manualSaving is set.
    /// </summary>
    public void Clear()
    {
        database.Clear();
        DumpDatabaseToDisk();
    }

    public void DumpDatabaseToDisk() => SaveUtility.SaveToDisk(
        new DatabaseSerializedData { keys = [.. database.Keys], values = [.. database.Values] }, GetDatabaseSaveName());

    /// <summary>
    /// The type's runtime name is part of the file name: "_GlobalInteger" with int gives
    /// "_GlobalInteger_Int32_Database". Changing either part leaves the old file unread.
    /// </summary>
    public string GetDatabaseSaveName() => $"{databaseName}_{typeof(T).Name}_Database";

    public sealed class DatabaseSerializedData : SaveData
    {
        public List<string> keys = [];
        public List<T> values = [];

        public override bool IsWellFormed() => keys.Count == values.Count;
    }
}
