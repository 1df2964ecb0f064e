using System.Globalization;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>Short forms of large amounts, such as 12.35k, alike under every locale.</summary>
public static class NumberFormatter
{
    public const int MAX_LENGTH = 48;

    public static string FormatNumber(float number) => new(FormatNumber(number, stackalloc char[MAX_LENGTH]));

    /// <summary>Writes into the buffer, for callers that must not allocate.</summary>
    public static ReadOnlySpan<char> FormatNumber(float number, Span<char> buffer)
    {
        var (unit, format) = number switch
        {
            < 1e4f => (1, null),
            < 1e6f => (1e3f, "0.##k"),
            < 1e9f => (1e6f, "0.###m"),
            _ => (1e9f, "0.####b"),
        };
        (number / unit).TryFormat(buffer, out var length, format, CultureInfo.InvariantCulture);
        return buffer[..length];
    }
}
