using System.Diagnostics.CodeAnalysis;

namespace Ruckzam.Game.Core.Saving;

/// <summary>Named records, one JSON file each. A damaged file is logged, set aside and read as missing.</summary>
public static class SaveUtility
{
    public const string saveFileExtension = ".kavro";

    public static readonly ValueDatabase<bool> BoolDatabase;
    public static readonly ValueDatabase<int> IntDatabase;
    public static readonly ValueDatabase<float> FloatDatabase;
    public static readonly ValueDatabase<string> StringDatabase;
    public static readonly ValueDatabase<Vector3> Vec3Database;

    // An explicit constructor runs at the first use of any member, which field initialisers don't promise.
    static SaveUtility()
    {
        BoolDatabase = new("_GlobalBool");
        IntDatabase = new("_GlobalInteger");
        FloatDatabase = new("_GlobalFloat");
        StringDatabase = new("_GlobalString");
        Vec3Database = new("_GlobalVec3");
    }

    public static void SaveToDisk<T>(T data, string saveName) where T : SaveData =>
        DataFolder.Files.Write(saveName + saveFileExtension, RecordJson.Write(data, pretty: App.IsEditor));

    public static T? LoadFromDisk<T>(string saveName) where T : SaveData =>
        DataFolder.Files.Read(saveName + saveFileExtension, Parse<T>);

    public static bool TryLoadFromDisk<T>(string saveName, [NotNullWhen(true)] out T? data) where T : SaveData
    {
        data = LoadFromDisk<T>(saveName);
        return data is not null;
    }

    public static void EraseSaveData(string saveName) => DataFolder.Files.Erase(saveName + saveFileExtension);

    /// <summary>Databases other than the global ones keep what they hold in memory until their owner clears them.</summary>
    public static void EraseAllData()
    {
        foreach (var file in DataFolder.Files.List())
        {
            if (file.EndsWith(saveFileExtension, StringComparison.Ordinal)) DataFolder.Files.Erase(file);
        }

        BoolDatabase.Clear();
        IntDatabase.Clear();
        FloatDatabase.Clear();
        StringDatabase.Clear();
        Vec3Database.Clear();
    }

    public static string BuildPath(string saveName) => Path.Combine(DataFolder.Location, saveName + saveFileExtension);

    private static T Parse<T>(string text) where T : SaveData
    {
        var data = RecordJson.Parse<T>(text);
        return data.IsWellFormed() ? data : throw new FormatException($"It is not a well-formed {typeof(T).Name}.");
    }
}
