using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ruckzam.Engine.Storage;

/// <summary>
/// JSON for plain records: their public fields in declaration order, enumerations as numbers.
/// A field that the text lacks keeps its default, so records can gain fields between versions.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToFields, RefuseNullElements } },
    };

    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    public static string Write(object record, bool pretty = false) =>
        JsonSerializer.Serialize(record, record.GetType(), pretty ? indented : compact);

    /// <exception cref="FormatException">The text is not JSON, or not of the record's shape.</exception>
    public static T Parse<T>(string text) => ReadObject(text, json =>
    {
        var fields = compact.GetTypeInfo(typeof(T)).Properties;
        if (fields.Count > 0 && !fields.Any(field => json.TryGetProperty(field.Name, out _)))
            throw new FormatException($"It holds no field of {typeof(T).Name}.");

        return json.Deserialize<T>(compact)!;
    });

    /// <exception cref="FormatException">The text is not a JSON object, or not what <paramref name="read"/> expects.</exception>
    internal static T ReadObject<T>(string text, Func<JsonElement, T> read)
    {
        try
        {
            var json = JsonSerializer.Deserialize<JsonElement>(text);
            return json.ValueKind == JsonValueKind.Object ? read(json) : throw new FormatException("It is not a JSON object.");
        }
        catch (Exception e) when (IsBadJson(e))
        {
            throw new FormatException(e.Message, e);
        }
    }

    /// <summary>An escape that is no character shows only when its string is read, and as an invalid operation.</summary>
    internal static bool IsBadJson(Exception e) => e is JsonException or InvalidOperationException;

    private static void KeepToFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        foreach (var member in type.Properties.ToArray())
        {
            member.IsRequired = false;
            if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
            else if (type.Type == typeof(Vector3)) member.Name = member.Name.ToLowerInvariant();
        }
    }

    private static void RefuseNullElements(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable) return;

        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null)) throw new JsonException("A list holds a null.");
        };
    }
}
