/*
 * Reads an area's pixels back from OpenGL and writes them as an opaque PNG, replacing a file
 * already at that path.
 */
using Ruckzam.Desktop.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruckzam.Desktop.Windowing;

static class Screenshot
{
    public static void Save(Destination area, string path)
    {
        var (width, height) = (area.Width, area.Height);
        var bottomUp = new byte[width * height * 4];
        area.Bind();
        Gpu.Gl.ReadPixels(area.X, area.Y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // The picture is to be opaque, whatever alpha the drawing left behind.
        for (var alpha = 3; alpha < bottomUp.Length; alpha += 4) bottomUp[alpha] = byte.MaxValue;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL gives the bottom row first, the bitmap wants the top one. RowBytes sets the
        // target step, since bitmap rows may be padded.
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * width * 4, width * 4).CopyTo(bitmap.GetPixelSpan()[(row * bitmap.RowBytes)..]);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
