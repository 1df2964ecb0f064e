using Ruckzam.Desktop.Windowing;
using SkiaSharp;

namespace Ruckzam.Tests.Desktop;

public class AppIconTests
{
    /// <summary>The rasteriser may round a little differently on another processor.</summary>
    const int TOLERANCE = 3;

    [Fact]
    public void The_programs_icon_file_shows_the_icon_picture_at_every_size()
    {
        var stored = Images(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, AppIcon.FILE_NAME)));
        var fresh = Images(AppIcon.IconFile());
        Assert.Equal(AppIcon.FileSizes, stored.Select(image => image.Width));
        foreach (var (was, now) in stored.Zip(fresh))
        {
            Assert.True(Agree(was, now), $"{AppIcon.FILE_NAME} no longer shows the icon picture at {now.Width} pixels. Write it " +
                $"again: dotnet run --project tools/Ruckzam.Playtest -- icon src/Ruckzam.Desktop/{AppIcon.FILE_NAME}");
            Assert.Equal(255, now.GetPixel(now.Width / 2, now.Height / 2).Alpha);
            Assert.Equal(0, now.GetPixel(0, 0).Alpha);
        }
    }

    /// <summary>An icon file's images, by its directory: a six-byte header, then sixteen bytes for each image.</summary>
    static List<SKBitmap> Images(byte[] file)
    {
        var count = BitConverter.ToUInt16(file, 4);
        List<SKBitmap> images = [];
        for (var entry = 6; entry < 6 + 16 * count; entry += 16)
        {
            var (side, length, offset) = (file[entry] == 0 ? 256 : file[entry], BitConverter.ToInt32(file, entry + 8),
                BitConverter.ToInt32(file, entry + 12));
            var image = SKBitmap.Decode(file.AsSpan(offset, length));
            Assert.Equal((side, side), (image.Width, image.Height));
            images.Add(image);
        }

        return images;
    }

    static bool Agree(SKBitmap was, SKBitmap now) => was.Bytes.Length == now.Bytes.Length &&
        was.Bytes.Zip(now.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= TOLERANCE);
}
