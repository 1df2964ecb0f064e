/*
 * Serializes a tree of values by recursion into one shared StringBuilder. Append chooses a form by
 * runtime type, and the map and list writers call it again for each element. Nothing tracks the
 * depth, so a collection must not contain itself.
 */
using System.Collections;
using System.Text;

namespace Ruckzam.Services.Json;

/// <summary>
/// Writes JSON the way the telemetry service expects it: compact, in insertion order, with non-ASCII characters as
/// themselves and whole floating-point numbers as "60.0". The result is the same under every locale.
/// </summary>
public static class JsonText
{
    public static string Write(object? value) => Append(new StringBuilder(), value).ToString();

    /// <summary>The shortest text that reads back to the same number.</summary>
    public static string Number(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// The order of the cases matters: strings and dictionaries are enumerable too, so both must be
    /// matched before IEnumerable. Types without a case of their own, such as enums and dates,
    /// become quoted strings.
    /// </summary>
    private static StringBuilder Append(StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => AppendString(json, text),
        bool flag => json.Append(flag ? "true" : "false"),
        float number => AppendReal(json, Number(number), float.IsFinite(number)),
        double number => AppendReal(json, Number(number), double.IsFinite(number)),
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal => json.Append(Number((IFormattable)value)),
        IDictionary map => AppendMap(json, map),
        IEnumerable list => AppendList(json, list),
        _ => AppendString(json, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    /// <summary>
    /// 60f gives the digits "60" and is written as 60.0, while 0.5 and 1E+20 already show that they
    /// are real numbers. JSON has no NaN or infinity, so these are written as quoted strings.
    /// </summary>
    private static StringBuilder AppendReal(StringBuilder json, string digits, bool isFinite) =>
        isFinite ? json.Append(digits).Append(digits.AsSpan().ContainsAny('.', 'E') ? "" : ".0") : AppendString(json, digits);

    private static StringBuilder AppendMap(StringBuilder json, IDictionary map)
    {
        var separator = "";
        json.Append('{');
        // Enumerating through IDictionary is what yields DictionaryEntry items.
        foreach (DictionaryEntry entry in map)
        {
            AppendString(json.Append(separator), $"{entry.Key}");
            Append(json.Append(':'), entry.Value);
            separator = ",";
        }

        return json.Append('}');
    }

    private static StringBuilder AppendList(StringBuilder json, IEnumerable list)
    {
        // Empty before the first item only, so no comma leads or trails.
        var separator = "";
        json.Append('[');
        foreach (var item in list)
        {
            Append(json.Append(separator), item);
            separator = ",";
        }

        return json.Append(']');
    }

    private static StringBuilder AppendString(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            if (character is '"' or '\\') json.Append('\\').Append(character);
            else if (character < ' ') json.Append($"\\u{(int)character:x4}");
            else json.Append(character);
        }

        return json.Append('"');
    }
}
