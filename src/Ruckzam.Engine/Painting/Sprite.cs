using System.Globalization;
using System.Text.RegularExpressions;
using Ruckzam.Engine.Painting.Atlases;
using SkiaSharp;

namespace Ruckzam.Engine.Painting;

/// <summary>The edges of a sliced sprite that keep their size when it is stretched, in the sprite's own units.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public Borders(float all) : this(all, all, all, all) { }
}

/// <summary>A picture. Making one is cheap: it turns into pixels only once it is shown, at the size it is shown.</summary>
public sealed partial class Sprite
{
    readonly Lazy<string>? svg;
    Vector2? size;

    /// <param name="svg">A whole SVG document, whose viewBox gives the size.</param>
    public Sprite(string name, string svg) : this(name, () => svg) { }

    public Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        svg = new(readSvg);
    }

    /// <summary>Shows the models on a stage.</summary>
    public Sprite(ModelStage stage)
    {
        Name = nameof(ModelStage);
        Stage = stage;
        size = stage.Size;
    }

    public string Name { get; }

    public Vector2 Size => size ??= ReadSize();

    /// <summary>A sprite with borders is always drawn sliced.</summary>
    public Borders Borders { get; init; }

    /// <summary>For glows and gradients, which gain nothing from more pixels when they are drawn large.</summary>
    public bool IsSoft { get; init; }

    internal ModelStage? Stage { get; }

    internal string Svg => svg!.Value;

    /// <summary>A sprite from the elements inside an SVG document of this size.</summary>
    public static Sprite FromShapes(string name, float width, float height, string shapes, Borders borders = default) =>
        new(name, FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>"""))
        { Borders = borders };

    public override string ToString() => Name;

    /// <summary>The picture alone, for the system's icons: four bytes a pixel, red first, not premultiplied, top row first.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var image = SvgRaster.PaintAlone(this, width, height);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(straight.PeekPixels());
        return straight.Bytes;
    }

    public byte[] ToPng(int width, int height)
    {
        using var image = SvgRaster.PaintAlone(this, width, height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    Vector2 ReadSize()
    {
        var box = ViewBox().Match(Svg);
        if (!box.Success)
            throw new FormatException($"The picture {Name} has no viewBox.");
        return new(Number(1), Number(2));

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
