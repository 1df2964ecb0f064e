/*
 * Keeps the top-level fields of one JSON file as raw elements and converts one to its type when
 * asked. Load fills the table that Get reads, so a value read before Load is the caller's default.
 * Setting.Value goes through Get at each read, so no converted value is kept.
 */
using System.Text;
using System.Text.Json;

namespace Ruckzam.Engine.Storage;

/// <summary>What a publisher would set: one JSON object. Whatever is broken is logged and left at its default.</summary>
internal static class SettingsFile
{
    private static readonly JsonReaderOptions lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly Dictionary<string, JsonElement> fields = [];
    private static string location = "";

    /// <summary>Without a file every setting has its default.</summary>
    public static void Load(string? path)
    {
        fields.Clear();
        if (!File.Exists(path)) return;

        location = path;
        var place = "at its start";
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(File.ReadAllText(path)), lenient);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It is not a JSON object.");

            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName) continue;

                var name = reader.GetString()!;
                place = $"at the field \"{name}\"";
                // ParseValue consumes the whole value, nested objects included, so the loop meets
                // only top-level names. Where a name occurs twice, the last value wins.
                fields[name] = JsonElement.ParseValue(ref reader);
            }
        }
        catch (Exception e) when (RecordJson.IsBadJson(e) || FileQueue.IsDiskFailure(e))
        {
            // Fields read before the fault go too, so a half-read file is not mixed with defaults.
            fields.Clear();
            Log.Error($"{path} is broken {place}, so the defaults are used: {e.Message}");
        }
    }

    public static T Get<T>(string name, T defaultValue) where T : notnull
    {
        if (!fields.TryGetValue(name, out var json)) return defaultValue;

        try
        {
            return json.Deserialize<T>() ?? defaultValue;
        }
        catch (JsonException)
        {
            // With the field gone, later reads return early and the error is not logged again at
            // each one.
            fields.Remove(name);
            Log.Error($"{location}: the field \"{name}\" must be a {typeof(T).Name}, not {json.GetRawText()}. Its default is used.");
            return defaultValue;
        }
    }
}
