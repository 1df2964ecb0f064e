namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>Where the fight can go. The outline is convex, since the horde runs straight at the hero.</summary>
/// <param name="hub">The radius of a closed circle about the centre, which makes the plot a ring.</param>
public sealed class Plot(Contour outline, float hub = 0)
{
    readonly Edge[] edges = [.. outline.Edges];

    public Contour Outline => outline;
    public float Hub => hub;
    public Rect Bounds => outline.Bounds;

    /// <summary>How far a point lies within the outline; negative outside.</summary>
    public float DepthOf(Vector2 point)
    {
        var depth = float.MaxValue;
        foreach (var edge in edges)
            depth = MathF.Min(depth, Vector2.Dot(point - edge.From, edge.Inward));
        return depth;
    }

    public bool IsOpen(Vector2 point, float margin) =>
        DepthOf(point) > margin && (hub == 0 || Vector2.Distance(point, outline.Centre) > hub + margin);
}
