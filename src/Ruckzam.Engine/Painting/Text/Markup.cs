/*
 * Text is read once from left to right into letters that each carry their full look, so layout and
 * painting need not know about tags. An opening tag that changes the look starts a nested
 * ParseUntilClosed; the span is shared by reference, so when that call returns at a closing tag,
 * the outer one goes on after it with its own look unchanged. Strip uses the same parser, so it
 * drops the same tags that drawing does.
 */
using System.Globalization;

namespace Ruckzam.Engine.Painting.Text;

/// <summary>
/// Rich text: <c>color=yellow</c> or <c>color=#RRGGBB[AA]</c>, <c>size=80%</c> and <c>b</c>, each in angle brackets and with
/// a closing tag, and <c>sprite=name</c>. Anything else in angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    /// <summary>
    /// Neither a space nor a line feed, so the line breaker treats a picture as part of a word.
    /// </summary>
    const char PICTURE = '\uFFFC';

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text)
    {
        if (!text.Contains('<'))
            return text;
        List<Letter> letters = [];
        Parse(text, rich: true, letters);
        return string.Concat(letters.Where(letter => letter.SpriteName == null).Select(letter => letter.Value));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool rich, List<Letter> letters) =>
        ParseUntilClosed(ref text, rich, new(' ', null, 1, false), inTag: false, letters);

    static void ParseUntilClosed(ref ReadOnlySpan<char> text, bool rich, Letter look, bool inTag, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            // At -1 the tag stays empty and the character ends up in the last branch as ordinary
            // text.
            int end = rich && text[0] == '<' ? text.IndexOf('>') : -1;
            var tag = end > 0 ? text[1..end] : [];
            int equals = tag.IndexOf('=');
            var name = equals < 0 ? tag : tag[..equals];
            var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');

            // Closing tags are not matched by name: whichever comes first ends the innermost open
            // tag, and a stray one at the top level is dropped.
            if (tag is "/color" or "/size" or "/b")
            {
                text = text[(end + 1)..];
                if (inTag)
                    return;
            }
            else if (name is "sprite" && !value.IsEmpty)
            {
                text = text[(end + 1)..];
                letters.Add(look with { Value = PICTURE, SpriteName = value.ToString() });
            }
            else if (Restyle(look, name, value) is { } inner)
            {
                text = text[(end + 1)..];
                ParseUntilClosed(ref text, rich, inner, inTag: true, letters);
            }
            else
            {
                if (text[0] != '\r')
                    letters.Add(look with { Value = text[0] });
                // Only one character is used up, so a real tag after a stray opening bracket is
                // still found.
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// Null turns the tag into ordinary text, as for a size without a percent sign. A size replaces
    /// the one around it: 50% inside 80% gives 0.5, not 0.4.
    /// </summary>
    static Letter? Restyle(Letter look, ReadOnlySpan<char> name, ReadOnlySpan<char> value) => name switch
    {
        "b" => look with { Heavy = true },
        "color" when ReadColor(value) is { } color => look with { Color = color },
        "size" when value is [.. var digits, '%'] && int.TryParse(digits, CultureInfo.InvariantCulture, out int percent) =>
            look with { Scale = percent / 100f },
        _ => null,
    };

    static Color? ReadColor(ReadOnlySpan<char> value)
    {
        var hex = value switch
        {
            "white" => "#FFFFFF",
            "grey" => "#A9AECB",
            "red" => "#FF4D5E",
            "orange" => "#FFA227",
            "yellow" => "#FFE14D",
            "green" => "#4CD964",
            "blue" => "#3FA9F5",
            _ => value,
        };
        if (hex is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint rgba))
            return null;
        // Six digits get full alpha: FFE14D becomes FFE14DFF.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        return new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }
}
