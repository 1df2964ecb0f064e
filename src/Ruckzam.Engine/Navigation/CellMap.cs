/*
 * Keeps the cells in one flat array, row by row, and answers spatial questions about it. All cells
 * start closed, so OpenWhere has to run before a search can find ground. Callers hold plain
 * indices: CellAt turns a point into one, and CenterOf gives the middle of its cell.
 */
namespace Ruckzam.Engine.Navigation;

/// <summary>A rectangle of square cells in the ground plane, each open or not. Its outermost cells are never open.</summary>
internal sealed class CellMap
{
    readonly Vector2 corner;
    readonly float cellSize;
    readonly bool[] open;

    public CellMap(Vector2 center, Vector2 size, float cellSize)
    {
        this.cellSize = cellSize;
        // The two extra cells form the closed rim, which lets FlowField step from an open cell to
        // its neighbours without bounds checks. A size of 10 with cells of 1 gives 12.
        Width = (int)MathF.Ceiling(size.X / cellSize) + 2;
        Depth = (int)MathF.Ceiling(size.Y / cellSize) + 2;
        corner = center - new Vector2(Width, Depth) * cellSize / 2;
        open = new bool[Width * Depth];
    }

    public int Width { get; }
    public int Depth { get; }
    public int Count => open.Length;

    public bool IsOpen(int cell) => open[cell];

    public void OpenWhere(Func<int, bool> test)
    {
        for (var z = 1; z < Depth - 1; z++)
        {
            for (var x = 1; x < Width - 1; x++)
                open[z * Width + x] = test(z * Width + x);
        }
    }

    /// <summary>The cell under a point, or the closest one at the rim.</summary>
    public int CellAt(Vector2 point)
    {
        var place = (point - corner) / cellSize;
        return Math.Clamp((int)place.Y, 0, Depth - 1) * Width + Math.Clamp((int)place.X, 0, Width - 1);
    }

    public Vector2 CenterOf(int cell) => corner + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * cellSize;

    public bool IsClearBetween(Vector2 from, Vector2 to)
    {
        // Keeps samples less than half a cell apart: a distance of 3 with cells of 1 gives 7. The
        // end is tested, the start is not.
        var samples = 1 + (int)(Vector2.Distance(from, to) / cellSize * 2);
        for (var i = 1; i <= samples; i++)
        {
            if (!open[CellAt(Vector2.Lerp(from, to, (float)i / samples))])
                return false;
        }

        return true;
    }

    /// <summary>The point itself if its cell is open, else the middle of the nearest open cell; null if none is open.</summary>
    public Vector2? NearestOpen(Vector2 point)
    {
        var start = CellAt(point);
        if (open[start])
            return point;

        Vector2? nearest = null;
        var nearestDistance = float.MaxValue;
        var (startZ, startX) = Math.DivRem(start, Width);
        // A hit does not end the search at once: a diagonal cell in ring 1 can be 2.1 cells away,
        // a straight one in ring 2 only 1.5.
        for (var ring = 1; ring < Math.Max(Width, Depth) && (ring - 1) * cellSize < nearestDistance; ring++)
        {
            for (var z = Math.Max(startZ - ring, 0); z <= Math.Min(startZ + ring, Depth - 1); z++)
            {
                // The ring's first and last rows are walked whole, those between only at their two
                // ends.
                var stride = Math.Abs(z - startZ) == ring ? 1 : 2 * ring;
                for (var x = startX - ring; x <= startX + ring; x += stride)
                {
                    if (x < 0 || x >= Width || !open[z * Width + x])
                        continue;

                    var center = CenterOf(z * Width + x);
                    if (Vector2.Distance(center, point) < nearestDistance)
                        (nearest, nearestDistance) = (center, Vector2.Distance(center, point));
                }
            }
        }

        return nearest;
    }
}
