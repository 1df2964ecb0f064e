using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ruckzam.Services.Json;

/// <summary>Reads JSON that comes from outside, and so may be anything.</summary>
public static class JsonReading
{
    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new PlainValueConverter() },
    };

    /// <summary>
    /// False for a text that is not JSON of that shape. Where the shape is <c>object</c>, the value is a string, bool,
    /// long, double, list or dictionary.
    /// </summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text ?? "", _options);
        }
        // A text with a broken surrogate pair cannot even be read as JSON.
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            value = null;
        }

        return value is not null;
    }

    private sealed class PlainValueConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.StartObject => JsonSerializer.Deserialize<Dictionary<string, object?>>(ref reader, options),
            JsonTokenType.StartArray => JsonSerializer.Deserialize<List<object?>>(ref reader, options),
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            _ => reader.GetString(),
        };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            writer.WriteRawValue(JsonText.Write(value));
    }
}
