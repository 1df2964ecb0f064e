/*
 * Narrows a query on one layer to the colliders near an area. Adding, removing or moving a
 * collider only sets IsStale, and the next Gather that uses cells has Sort rebuild them all. Sort
 * chains each collider into the cells its bounds cover, through heads and entries, and keeps very
 * large ones apart. Cells only preselect: Consider compares the real bounds before a collider is
 * appended.
 */
namespace Ruckzam.Engine.Physics;

/// <summary>The colliders of one layer, sorted on demand into square cells that repeat across the world.</summary>
internal sealed class ColliderGrid
{
    const float CELL_SIZE = 2;
    const int SIDE = 64;
    const int MOST_CELLS_EACH = 256;
    const int FEW = 8;

    static long gatherMark;

    readonly Roster<Collider> roster = new(static collider => ref collider.Slot);
    readonly List<(Collider Collider, int Next)> entries = [];
    readonly List<Collider> oversized = [];
    int[]? heads;

    public bool IsStale { private get; set; }
    public ReadOnlySpan<Collider> Colliders => roster.Members;

    public void Add(Collider collider)
    {
        roster.Add(collider);
        IsStale = true;
    }

    public void Remove(Collider collider)
    {
        roster.Remove(collider);
        IsStale = true;
    }

    /// <summary>Appends each collider whose bounds reach into the area, once.</summary>
    public void Gather(in Area area, List<Collider> found)
    {
        var cells = new Cells(area);
        // Walking the list is cheaper for a few colliders or for a query of more cells than
        // colliders, and needs no sorting.
        if (Colliders.Length <= FEW || cells.Count > Colliders.Length)
        {
            foreach (var collider in Colliders)
                Consider(collider, area, found);
            return;
        }

        if (IsStale)
            Sort();

        // A new number per query lets GatherCell skip a collider already met in another cell.
        // Oversized ones are in no cell, so they need no mark.
        gatherMark++;
        foreach (var collider in oversized)
            Consider(collider, area, found);
        for (var z = cells.FirstZ; z <= cells.LastZ; z++)
        {
            for (var x = cells.FirstX; x <= cells.LastX; x++)
                GatherCell(Head(x, z), area, found);
        }
    }

    void GatherCell(int entry, in Area area, List<Collider> found)
    {
        while (entry >= 0)
        {
            (var collider, entry) = entries[entry];
            if (collider.GatherMark != gatherMark)
                Consider(collider, area, found);
            collider.GatherMark = gatherMark;
        }
    }

    static void Consider(Collider collider, in Area area, List<Collider> found)
    {
        if (collider.Area.Overlaps(area))
            found.Add(collider);
    }

    void Sort()
    {
        IsStale = false;
        Array.Fill(heads ??= new int[SIDE * SIDE], -1);
        entries.Clear();
        oversized.Clear();
        foreach (var collider in Colliders)
        {
            var cells = new Cells(collider.Area);
            if (cells.Count > MOST_CELLS_EACH)
                oversized.Add(collider);
            else
                Enter(collider, cells);
        }
    }

    void Enter(Collider collider, in Cells cells)
    {
        for (var z = cells.FirstZ; z <= cells.LastZ; z++)
        {
            for (var x = cells.FirstX; x <= cells.LastX; x++)
            {
                // The new entry points at the chain's former head before taking its place; -1 ends
                // a chain.
                entries.Add((collider, Head(x, z)));
                Head(x, z) = entries.Count - 1;
            }
        }
    }

    /// <summary>
    /// Masking wraps negative cells too: -1 becomes 63. Cells 0 and 64, 128 units apart, share a
    /// chain, which costs extra tests but adds no false finds.
    /// </summary>
    ref int Head(int x, int z) => ref heads![(z & (SIDE - 1)) * SIDE + (x & (SIDE - 1))];

    readonly struct Cells(in Area area)
    {
        public readonly int FirstX = CellOf(area.Min.X), FirstZ = CellOf(area.Min.Y);
        public readonly int LastX = CellOf(area.Max.X), LastZ = CellOf(area.Max.Y);

        /// <summary>
        /// Reckoned as a double, so that a huge area cannot overflow an int.
        /// </summary>
        public double Count => (1.0 + LastX - FirstX) * (1.0 + LastZ - FirstZ);

        static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CELL_SIZE);
    }
}
