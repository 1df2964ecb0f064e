using System.Collections.Concurrent;

namespace Ruckzam.Engine.Painting.Atlases;

/// <summary>
/// Gives sprites and glyphs their places in a few textures. Drawing only reserves a place; pixels are made when a window
/// asks for them, so a game without one never rasterises anything.
/// </summary>
public static class Atlas
{
    public const int PAGE_SIZE = 2048;

    /// <summary>Pixels painted around everything, so that filtering never picks up a neighbour.</summary>
    internal const int MARGIN = 1;

    const int LARGEST_SHARED = 600, PIXEL_BUDGET = 12 * PAGE_SIZE * PAGE_SIZE;

    static readonly List<AtlasPage> sharedPages = [];
    static readonly Dictionary<(Sprite, int, int), Region> sprites = [];
    static readonly Dictionary<Glyph, Region> glyphs = [];
    static List<AtlasPatch> unpainted = [];
    static float density = 0.5f;
    static long pixels;

    /// <summary>Gets the slow first use of the SVG reader out of the way, off the calling thread.</summary>
    public static void WarmUp() => Task.Run(SvgRaster.WarmUp);

    /// <summary>
    /// Call before a frame is painted, with the window's pixels per canvas unit. Starts afresh when that has changed much or
    /// the pages have outgrown their budget.
    /// </summary>
    /// <returns>Whether all pages were dropped.</returns>
    public static bool Renew(float pixelsPerUnit)
    {
        if (pixelsPerUnit / density is > 0.9f and < 1.05f && pixels < PIXEL_BUDGET)
            return false;
        (density, pixels) = (pixelsPerUnit, 0);
        sharedPages.Clear();
        sprites.Clear();
        glyphs.Clear();
        unpainted.Clear();
        return true;
    }

    /// <summary>Paints, in parallel, the places reserved since the last call. One that fails is logged and stays clear.</summary>
    public static IReadOnlyList<AtlasPatch> PaintReserved() => unpainted.Count == 0 ? [] : PaintAll();

    /// <param name="zoom">Canvas units per unit of the sprite.</param>
    internal static Region Find(Sprite sprite, Vector2 zoom)
    {
        if (sprite.Stage != null)
            return new(sprite.Stage, Vector2.Zero, Vector2.One);
        if (sprite.IsSoft)
            zoom = Vector2.Min(zoom, Vector2.One);
        var key = (sprite, Step(zoom.X), Step(zoom.Y));
        return sprites.TryGetValue(key, out var region) ? region : sprites[key] = Reserve(sprite, key.Item2, key.Item3);
    }

    internal static Region Find(Glyph glyph) => glyphs.TryGetValue(glyph, out var region) ? region : glyphs[glyph] = Reserve(glyph);

    /// <summary>Sizes come in half octaves, rounded up: near enough to the shown size to be sharp without mipmaps.</summary>
    static int Step(float zoom) => (int)MathF.Ceiling(2 * MathF.Log2(Math.Max(zoom, 0.01f)) - 0.1f);

    static Region Reserve(Sprite sprite, int stepX, int stepY)
    {
        int width = Pixels(sprite.Size.X, stepX), height = Pixels(sprite.Size.Y, stepY);
        return Reserve(width, height, () => SvgRaster.Paint(sprite, width, height));

        static int Pixels(float units, int step) =>
            Math.Clamp((int)MathF.Ceiling(units * density * MathF.Pow(2, step / 2f)), 2, 2 * PAGE_SIZE - 2 * MARGIN);
    }

    static Region Reserve(Glyph glyph) => Reserve(glyph.FieldWidth, glyph.FieldHeight, () => DistanceField.Paint(glyph));

    static Region Reserve(int width, int height, Func<byte[]> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * MARGIN, height + 2 * MARGIN);
        var (page, x, y) = Place(outerWidth, outerHeight);
        unpainted.Add(new(page, x, y, outerWidth, outerHeight, paint));
        var pageSize = new Vector2(page.Width, page.Height);
        var topLeft = new Vector2(x + MARGIN, y + MARGIN);
        return new(page, (topLeft + new Vector2(0, height)) / pageSize, (topLeft + new Vector2(width, 0)) / pageSize);
    }

    static (AtlasPage, int X, int Y) Place(int width, int height)
    {
        if (Math.Max(width, height) > LARGEST_SHARED)
            return (NewPage(width, height), 0, 0);
        foreach (var page in sharedPages)
            if (page.TryReserve(width, height, out int x, out int y))
                return (page, x, y);
        sharedPages.Add(NewPage(PAGE_SIZE, PAGE_SIZE));
        return Place(width, height);
    }

    static AtlasPage NewPage(int width, int height)
    {
        pixels += width * height;
        return new(width, height);
    }

    static List<AtlasPatch> PaintAll()
    {
        (var patches, unpainted) = (unpainted, []);
        var failures = new ConcurrentQueue<Exception>();
        Parallel.ForEach(Partitioner.Create(patches, EnumerablePartitionerOptions.NoBuffering), patch =>
        {
            try
            {
                patch.Pixels = patch.Paint();
            }
            catch (Exception failure)
            {
                failures.Enqueue(failure);
                patch.Pixels = new byte[patch.Width * patch.Height * 4];
            }
        });
        foreach (var failure in failures)
            Log.Exception(failure);
        return patches;
    }
}
