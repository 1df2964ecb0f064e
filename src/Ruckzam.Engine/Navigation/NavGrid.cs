namespace Ruckzam.Engine.Navigation;

/// <summary>
/// A scene's walkable ground: all that can be reached from <see cref="Entry"/> within a rectangle around the node, keeping clear
/// of the solid colliders that stand there when it starts. Its height is the node's. Without one, all ground is walkable.
/// </summary>
public sealed class NavGrid : Component
{
    const int LOOK_AHEAD_CELLS = 6;

    static NavGrid? current;

    FlowField? flow;
    CellMap? map;

    /// <summary>The extent along x and z.</summary>
    public required Vector2 Size { get; init; }
    public required LayerMask Obstacles { get; init; }

    /// <summary>A world point on the walkable side of the walls; by default the node's position.</summary>
    public Vector3? Entry { get; init; }
    public float CellSize { get; init; } = 1;

    /// <summary>The distance kept from obstacles. At least half a cell, or thin walls are missed.</summary>
    public float Clearance { get; init; } = 0.75f;

    CellMap Map => map ??= Survey();

    /// <summary>The walkable point nearest to a position, if there is one within the distance.</summary>
    public static bool TrySample(Vector3 position, float maxDistance, out Vector3 walkable)
    {
        var flat = position.XZ;
        var nearest = current is null ? flat : current.Map.NearestOpen(flat);
        walkable = Footprint.Lift(nearest ?? flat, current?.Node.Position.Y ?? 0);
        return nearest is not null && Vector3.Distance(walkable, position) <= maxDistance;
    }

    /// <summary>The point to head for next on the way from one position to another.</summary>
    internal static Vector2 Waypoint(Vector2 from, Vector2 to) => current?.FindWaypoint(from, to) ?? to;

    protected override void OnEnable() => current = this;

    protected internal override void OnStart() => map ??= Survey();

    protected override void OnDisable() => current = current == this ? null : current;

    Vector2 FindWaypoint(Vector2 from, Vector2 to)
    {
        if (Map.NearestOpen(from) is not { } start || Map.NearestOpen(to) is not { } goal || Map.IsClearBetween(start, goal))
            return to;

        flow ??= new FlowField(Map);
        flow.LeadTo(Map.CellAt(goal));
        var cell = flow.Next(Map.CellAt(start));
        for (var i = 0; i < LOOK_AHEAD_CELLS && Map.IsClearBetween(from, Map.CenterOf(flow.Next(cell))); i++)
            cell = flow.Next(cell);
        return Map.CenterOf(cell);
    }

    CellMap Survey()
    {
        var cells = new CellMap(Node.Position.XZ, Size, CellSize);
        cells.OpenWhere(cell => IsFree(cells.CenterOf(cell)));
        if (cells.NearestOpen((Entry ?? Node.Position).XZ) is { } entry)
        {
            var flood = new FlowField(cells);
            flood.LeadTo(cells.CellAt(entry));
            cells.OpenWhere(flood.Reaches);
        }

        return cells;
    }

    bool IsFree(Vector2 point)
    {
        var walker = Footprint.Circle(point, Clearance);
        foreach (var collider in ColliderIndex.Gather(Area.Around(walker), Obstacles))
        {
            if (!collider.IsTrigger && collider.Volume.Footprint.Overlaps(walker))
                return false;
        }

        return true;
    }
}
