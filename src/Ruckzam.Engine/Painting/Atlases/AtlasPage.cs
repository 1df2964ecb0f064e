/*
 * Packs patches side by side on stacked shelves: TryReserve takes the first shelf that suits, else
 * opens a new one, else returns false and leaves the page unchanged.
 */
namespace Ruckzam.Engine.Painting.Atlases;

/// <summary>The plan of one texture, filled shelf by shelf. Its pixels live with whoever draws.</summary>
public sealed class AtlasPage(int width, int height)
{
    const int SHELF_STEP = 16;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight;

    public int Width => width;

    public int Height => height;

    internal bool TryReserve(int patchWidth, int patchHeight, out int x, out int y)
    {
        // A patch 50 high asks for a shelf of 64 and accepts existing ones up to 96, which limits
        // wasted height.
        int shelfHeight = Math.Min(height, (patchHeight + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP);
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= patchHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + patchWidth <= width);
        if (index < 0)
        {
            (x, y) = (0, 0);
            if (usedHeight + shelfHeight > height)
                return false;
            // Width is not checked here, so callers must pass patches no wider than the page.
            index = shelves.Count;
            shelves.Add((usedHeight, shelfHeight, 0));
            usedHeight += shelfHeight;
        }
        (x, y) = (shelves[index].Used, shelves[index].Top);
        shelves[index] = shelves[index] with { Used = x + patchWidth };
        return true;
    }
}
