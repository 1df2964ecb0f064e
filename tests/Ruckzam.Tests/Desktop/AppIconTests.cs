using System.Buffers.Binary;
using Ruckzam.Desktop.Windowing;
using SkiaSharp;

namespace Ruckzam.Tests.Desktop;

public class AppIconTests
{
    /// <summary>The rasteriser may round a little differently on another processor.</summary>
    const int TOLERANCE = 3;

    [Theory]
    [InlineData(AppIcon.WINDOWS_FILE, new[] { 256, 48, 32, 24, 16 })]
    [InlineData(AppIcon.MAC_FILE, new[] { 16, 32, 32, 64, 128, 256, 256, 512, 512 })]
    public void An_icon_file_shows_the_icon_picture_at_every_size(string name, int[] sizes)
    {
        var stored = Images(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, name)));
        var fresh = Images(AppIcon.Files[name]());
        Assert.Equal(sizes, stored.Select(image => image.Width));
        foreach (var (was, now) in stored.Zip(fresh))
        {
            Assert.True(Agree(was, now), $"{name} no longer shows the icon picture at {now.Width} pixels. Write it again: " +
                "dotnet run --project tools/Ruckzam.Playtest -- icon src/Ruckzam.Desktop");
            Assert.Equal(255, now.GetPixel(now.Width / 2, now.Height / 2).Alpha);
            Assert.Equal(0, now.GetPixel(0, 0).Alpha);
        }
    }

    /// <summary>
    /// A Windows icon file has a six-byte header, then sixteen bytes for each image, little-endian; a macOS one "icns"
    /// and its length, then each image after its type and its length, big-endian.
    /// </summary>
    static List<SKBitmap> Images(byte[] file)
    {
        List<(int Offset, int Length)> places = [];
        if (file.AsSpan(0, 4).SequenceEqual("icns"u8))
        {
            Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
            for (var at = 8; at < file.Length; at += places[^1].Length + 8)
                places.Add((at + 8, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)) - 8));
        }
        else
        {
            for (var entry = 6; entry < 6 + 16 * BitConverter.ToUInt16(file, 4); entry += 16)
                places.Add((BitConverter.ToInt32(file, entry + 12), BitConverter.ToInt32(file, entry + 8)));
        }

        return [.. places.Select(place => SKBitmap.Decode(file.AsSpan(place.Offset, place.Length)))];
    }

    static bool Agree(SKBitmap was, SKBitmap now) => was.Bytes.Length == now.Bytes.Length &&
        was.Bytes.Zip(now.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= TOLERANCE);
}
