namespace Ruckzam.Engine.Physics;

/// <summary>An axis-aligned rectangle in the ground plane, for sorting out what is far away.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Around(in Footprint footprint)
    {
        var reach = footprint.Reach;
        return new Area(footprint.Center - reach, footprint.Center + reach);
    }

    public static Area At(Vector3 point) => new(point.XZ, point.XZ);

    /// <summary>All that the area covers during a move.</summary>
    public Area Along(Vector3 move)
    {
        var flat = move.XZ;
        return new Area(Vector2.Min(Min, Min + flat), Vector2.Max(Max, Max + flat));
    }

    public bool Overlaps(in Area other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
