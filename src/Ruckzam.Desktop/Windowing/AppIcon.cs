using Ruckzam.Content.Startup;
using SDL;
using static SDL.SDL3;

namespace Ruckzam.Desktop.Windowing;

/// <summary>
/// The game's icon. The window shows it, and with it the taskbar and the dock while the game runs; the Windows
/// program's file holds it as well, for the file manager and shortcuts, in <c>Ruckzam.ico</c>.
/// </summary>
public static class AppIcon
{
    public const string FILE_NAME = "Ruckzam.ico";

    /// <summary>From large to small, the sizes that Windows picks from.</summary>
    public static readonly int[] FileSizes = [256, 48, 32, 24, 16];

    /// <summary>Larger than most docks show it, and small enough for a display's single request.</summary>
    const int WINDOW_SIZE = 128;

    internal static unsafe void Show(SDL_Window* window)
    {
        fixed (byte* pixels = TitleArt.Icon.ToPixels(WINDOW_SIZE, WINDOW_SIZE))
        {
            var surface = SDL_CreateSurfaceFrom(WINDOW_SIZE, WINDOW_SIZE, SDL_PIXELFORMAT_RGBA32, (IntPtr)pixels, WINDOW_SIZE * 4);
            if (surface is null) return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>An icon file of one PNG image for each size: a header, a directory entry for each image, then the images.</summary>
    public static byte[] IconFile()
    {
        var images = FileSizes.Select(size => TitleArt.Icon.ToPng(size, size)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = 6 + 16 * images.Length;
        foreach (var (size, image) in FileSizes.Zip(images))
        {
            writer.Write((byte)(size % 256)); // 0 stands for 256.
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0); // No palette, and a reserved byte.
            writer.Write((ushort)1); // Planes.
            writer.Write((ushort)32); // Bits a pixel.
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        foreach (var image in images) writer.Write(image);
        return file.ToArray();
    }
}
