using System.Text.Json;

namespace Ruckzam.Engine.Storage;

/// <summary>Numbers and strings by key, written at the end of the frame. A key of another type reads as the default.</summary>
public static class Preferences
{
    private const string FILE = "preferences.json";
    private const string LAST_GOOD_FILE = "preferences.last-good.json";

    private static readonly JsonSerializerOptions format = new() { WriteIndented = true };
    private static Dictionary<string, object> values = [];
    private static bool changed;

    /// <summary>Once the file has been damaged, a missing key no longer proves that it was never stored.</summary>
    public static bool WereEverDamaged => DataFolder.Files.WasEverDamaged(FILE);

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        values.GetValueOrDefault(key) is double number ? (int)number : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : defaultValue;

    public static string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, (double)value);
        else Log.Error($"The preference {key} can't hold {value}.");
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Queues the write now, ahead of any file saved later in this frame.</summary>
    public static void Save()
    {
        if (!changed) return;

        changed = false;
        var text = JsonSerializer.Serialize(values, format);
        DataFolder.Files.Write(FILE, text);
        DataFolder.Files.Write(LAST_GOOD_FILE, text);
    }

    internal static void Load()
    {
        var stored = DataFolder.Files.Read(FILE, Parse) ?? DataFolder.Files.Read(LAST_GOOD_FILE, Parse);
        values = stored ?? [];
        // Whichever of the two files was good, both are afterwards.
        changed = stored is not null;
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static Dictionary<string, object> Parse(string text) => RecordJson.ReadObject(text, json =>
    {
        var parsed = new Dictionary<string, object>();
        foreach (var member in json.EnumerateObject())
        {
            parsed[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when member.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => throw new FormatException($"\"{member.Name}\" is neither a number nor a string."),
            };
        }
        return parsed;
    });
}
