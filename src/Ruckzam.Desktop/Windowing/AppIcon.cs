using System.Buffers.Binary;
using System.Text;
using Ruckzam.Content.Startup;
using SDL;
using static SDL.SDL3;

namespace Ruckzam.Desktop.Windowing;

/// <summary>
/// The game's icon. The window shows it, and with it the taskbar and the dock while the game runs. The Windows program
/// and the macOS app hold it as well, for the file manager and shortcuts, in files of their own systems' forms.
/// </summary>
public static class AppIcon
{
    public const string WINDOWS_FILE = "Ruckzam.ico", MAC_FILE = "Ruckzam.icns";

    /// <summary>Larger than most docks show it, and small enough for a display's single request.</summary>
    const int WINDOW_SIZE = 128;

    /// <summary>The sizes that Windows picks from.</summary>
    static readonly int[] windowsSizes = [256, 48, 32, 24, 16];

    /// <summary>macOS names each size, and each size for displays of double density.</summary>
    static readonly (string Type, int Size)[] macSizes =
        [("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512)];

    /// <summary>Each icon file by its name, as the picture makes it now.</summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> Files { get; } =
        new Dictionary<string, Func<byte[]>> { [WINDOWS_FILE] = WindowsFile, [MAC_FILE] = MacFile };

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

    /// <summary>A header, a directory entry for each image, then the images, all little-endian.</summary>
    static byte[] WindowsFile()
    {
        var images = windowsSizes.Select(size => TitleArt.Icon.ToPng(size, size)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // An icon, not a cursor.
        writer.Write((ushort)images.Length);
        var offset = 6 + 16 * images.Length;
        foreach (var (size, image) in windowsSizes.Zip(images))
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

    /// <summary>"icns" and the whole length, then each image after its type and its length with that head; big-endian.</summary>
    static byte[] MacFile()
    {
        var pngs = macSizes.Select(entry => entry.Size).Distinct().ToDictionary(size => size, size => TitleArt.Icon.ToPng(size, size));
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        void Write(uint value) => writer.Write(BinaryPrimitives.ReverseEndianness(value));

        writer.Write("icns"u8);
        Write((uint)(8 + macSizes.Sum(entry => 8 + pngs[entry.Size].Length)));
        foreach (var (type, size) in macSizes)
        {
            writer.Write(Encoding.ASCII.GetBytes(type));
            Write((uint)(8 + pngs[size].Length));
            writer.Write(pngs[size]);
        }

        return file.ToArray();
    }
}
