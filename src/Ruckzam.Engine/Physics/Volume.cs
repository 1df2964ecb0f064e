namespace Ruckzam.Engine.Physics;

/// <summary>What every collider comes down to: a footprint with a vertical extent. Spheres and capsules stand as cylinders.</summary>
internal readonly record struct Volume(Footprint Footprint, float Height, float HalfHeight)
{
    public Vector3 Center => Footprint.Lift(Footprint.Center, Height);

    public static Volume Round(Vector3 center, float radius, float halfHeight) =>
        new(Footprint.Circle(center.XZ, radius), center.Y, halfHeight);

    /// <summary>The upright box around a turned box; exact unless that box is tilted.</summary>
    public static Volume Box(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        var a = rotation * (Vector3.UnitX * halfSize);
        var b = rotation * (Vector3.UnitY * halfSize);
        var c = rotation * (Vector3.UnitZ * halfSize);
        Span<Vector2> edges = [a.XZ, b.XZ, c.XZ];
        var longest = new Vector2(1e-6f, 0);
        foreach (var edge in edges)
            longest = edge.LengthSquared() > longest.LengthSquared() ? edge : longest;

        var axis = Vector2.Normalize(longest);
        var half = Vector2.Zero;
        foreach (var edge in edges)
            half += Vector2.Abs(new Vector2(Vector2.Dot(edge, axis), axis.X * edge.Y - axis.Y * edge.X));

        var halfHeight = MathF.Abs(a.Y) + MathF.Abs(b.Y) + MathF.Abs(c.Y);
        return new Volume(new Footprint(center.XZ, axis, half, 0), center.Y, halfHeight);
    }

    public bool SharesHeightWith(in Volume other) => MathF.Abs(Height - other.Height) <= HalfHeight + other.HalfHeight;

    public bool Overlaps(in Volume other) => SharesHeightWith(other) && Footprint.Overlaps(other.Footprint);

    /// <summary>Whether a point meets the volume along a move, and at which share of the move.</summary>
    public bool Cast(Vector3 from, Vector3 move, out float share)
    {
        share = 0;
        var exit = 1f;
        return Footprint.Clip(from.Y - Height, move.Y, HalfHeight, ref share, ref exit)
            && Footprint.Cast(from.XZ, move.XZ, ref share, exit);
    }

    /// <summary>Whether this volume touched the other during the move that brought it here. Two boxes are not swept.</summary>
    public bool Swept(Vector3 move, in Volume other, out float share)
    {
        if (Footprint.IsRound)
            return other.GrownBy(this).Cast(Center - move, move, out share);
        if (other.Footprint.IsRound)
            return GrownBy(other).Cast(other.Center + move, -move, out share);

        share = 1;
        return Overlaps(other);
    }

    Volume GrownBy(in Volume round) => new(Footprint.Grown(round.Footprint.Radius), Height, HalfHeight + round.HalfHeight);
}
