using System.Reflection;
using SkiaSharp;

namespace Ruckzam.Engine.Painting.Text;

/// <summary>The one typeface, Inter Bold. Its measures are unhinted and in ems, so they are the same on every machine.</summary>
static class Typeface
{
    public const float CAP_HEIGHT = 0.727f;
    const float UNITS = 1024;

    static readonly SKFont font = new(SKTypeface.FromData(SKData.CreateCopy(ReadFontFile("Inter-Bold.ttf"))), UNITS)
    { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    static readonly Dictionary<char, Glyph> glyphs = [];

    public static Glyph Find(char letter)
    {
        lock (glyphs)
            return glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Measure(letter);
    }

    /// <summary>The glyph's outline with y down, <paramref name="size"/> to the em.</summary>
    public static SKPath Outline(Glyph glyph, float size)
    {
        lock (glyphs)
        {
            var path = font.GetGlyphPath(glyph.Id);
            path.Transform(SKMatrix.CreateScale(size / UNITS, size / UNITS));
            return path;
        }
    }

    static Glyph Measure(char letter)
    {
        ushort id = font.GetGlyph(letter);
        if (id == 0)
            id = font.GetGlyph('?');
        Span<float> advance = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        font.GetGlyphWidths([id], advance, ink);
        return new(id, advance[0] / UNITS,
            new Vector2(ink[0].Left, -ink[0].Bottom) / UNITS, new Vector2(ink[0].Right, -ink[0].Top) / UNITS);
    }

    /// <summary>The font package keeps its files in one resource: an index of paths, offsets and sizes, then the data.</summary>
    static byte[] ReadFontFile(string name)
    {
        using var package = typeof(Typeface).Assembly.GetManifestResourceStream("Inter.dll")!;
        byte[] image = new byte[package.Length];
        package.ReadExactly(image);
        using var reader = new BinaryReader(Assembly.Load(image).GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(name, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"The font package lacks {name}.");
    }
}
