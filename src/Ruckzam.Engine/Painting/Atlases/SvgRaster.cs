/*
 * Parses a sprite's SVG once, keeps the result, and draws it with Skia at whatever pixel size is
 * asked for. Paint returns premultiplied RGBA bytes with a margin on every side, matching the
 * outer size that Atlas reserves; PaintAlone returns an image of the bare picture. Both get their
 * picture from the shared cache, which may be used from several threads at once.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Ruckzam.Engine.Painting.Atlases;

/// <summary>Turns sprites into pixels, on any thread.</summary>
static class SvgRaster
{
    const int MARGIN = Atlas.MARGIN;

    /// <summary>
    /// Lazy makes threads that ask for the same sprite together wait for one parse. It also keeps a
    /// failure, so an unreadable sprite throws again without being parsed again.
    /// </summary>
    static readonly ConcurrentDictionary<Sprite, Lazy<SKSvg>> documents = [];

    public static void WarmUp() => Paint(Sprite.FromShapes("warm-up", 8, 8, """
        <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
        <g stroke="#000" transform="scale(1)"><rect width="4" height="4" rx="1" fill="url(#g)"/><path d="M0 0q2 2 4 0z"/></g>
        """), 8, 8);

    public static byte[] Paint(Sprite sprite, int width, int height)
    {
        var picture = Picture(sprite);
        using var bitmap = new SKBitmap(width + 2 * MARGIN, height + 2 * MARGIN, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(MARGIN, MARGIN);
        // Each axis is scaled by itself, so the picture is stretched to fill the size asked for.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        byte[] pixels = bitmap.Bytes;
        // The cast treats each four-byte pixel as one value and shares the array's memory, so the
        // edges are written straight into the result.
        RepeatEdges(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), bitmap.Width);
        return pixels;
    }

    /// <summary>The picture alone, without the margin that the atlas needs.</summary>
    public static SKImage PaintAlone(Sprite sprite, int width, int height)
    {
        var picture = Picture(sprite);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    static SKPicture Picture(Sprite sprite) => documents.GetOrAdd(sprite, key => new(() => Parse(key))).Value.Picture
        ?? throw new FormatException($"The picture {sprite.Name} is empty.");

    static SKSvg Parse(Sprite sprite)
    {
        try
        {
            return SKSvg.CreateFromSvg(sprite.Svg);
        }
        catch (Exception failure)
        {
            throw new FormatException($"The picture {sprite.Name} cannot be read.", failure);
        }
    }

    /// <summary>Fills the margin, so that a picture that reaches its edge does not fade there.</summary>
    static void RepeatEdges(Span<uint> pixels, int stride)
    {
        // Columns go first, so that the rows copied afterwards already have their ends filled and
        // the corners come out right.
        for (int row = 0; row < pixels.Length; row += stride)
            (pixels[row], pixels[row + stride - 1]) = (pixels[row + 1], pixels[row + stride - 2]);
        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels.Slice(pixels.Length - 2 * stride, stride).CopyTo(pixels[^stride..]);
    }
}
