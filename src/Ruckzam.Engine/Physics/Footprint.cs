namespace Ruckzam.Engine.Physics;

/// <summary>
/// A shape in the ground plane (x, z): a rectangle grown by a radius. A circle has no rectangle, a box no radius.
/// <paramref name="Axis"/> is the unit direction of the rectangle's first side.
/// </summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public bool IsRound => Half == Vector2.Zero;
    Vector2 Across => new(-Axis.Y, Axis.X);

    /// <summary>Half the size of the bounding rectangle.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    public static Vector3 Lift(Vector2 point, float height) => new(point.X, height, point.Y);

    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public Footprint Grown(float by) => this with { Radius = Radius + by };

    public bool Contains(Vector2 point) => Outside(ToLocal(point - Center)).LengthSquared() <= Radius * Radius;

    public bool Overlaps(in Footprint other)
    {
        if (other.IsRound)
            return Grown(other.Radius).Contains(other.Center);
        return IsRound ? other.Grown(Radius).Contains(Center) : !Separates(other) && !other.Separates(this);
    }

    /// <summary>The shortest move that takes a point out of the shape; zero when it is outside.</summary>
    public Vector2 PushOut(Vector2 point)
    {
        var local = ToLocal(point - Center);
        var outside = Outside(local);
        var distance = outside.Length();
        if (distance > 0)
            return distance < Radius ? ToWorld(outside * (Radius / distance - 1)) : Vector2.Zero;

        var depth = Half - Vector2.Abs(local) + new Vector2(Radius);
        return depth.X < depth.Y ? Axis * MathF.CopySign(depth.X, local.X) : Across * MathF.CopySign(depth.Y, local.Y);
    }

    /// <summary>Narrows <paramref name="enter"/> to the first t up to <paramref name="exit"/> with from + t × move inside.</summary>
    public bool Cast(Vector2 from, Vector2 move, ref float enter, float exit)
    {
        var start = ToLocal(from - Center);
        var step = ToLocal(move);
        if (!Clip(start.X, step.X, Half.X + Radius, ref enter, ref exit)
            || !Clip(start.Y, step.Y, Half.Y + Radius, ref enter, ref exit))
            return false;

        // The line is now within the shape's square-cornered hull, and can only still miss a rounded corner.
        var entry = start + step * enter;
        if (Radius == 0 || MathF.Abs(entry.X) < Half.X || MathF.Abs(entry.Y) < Half.Y)
            return true;

        var fromCorner = Outside(entry);
        var gap = fromCorner.LengthSquared() - Radius * Radius;
        if (gap <= 0)
            return true;

        var closing = -Vector2.Dot(fromCorner, step);
        var discriminant = closing * closing - step.LengthSquared() * gap;
        if (closing <= 0 || discriminant < 0)
            return false;

        enter += (closing - MathF.Sqrt(discriminant)) / step.LengthSquared();
        return enter <= exit;
    }

    /// <summary>Narrows a range of t to where start + t × step lies within ± half.</summary>
    public static bool Clip(float start, float step, float half, ref float enter, ref float exit)
    {
        if (MathF.Abs(step) < 1e-9f)
            return MathF.Abs(start) <= half;

        var near = MathF.CopySign(half, step);
        enter = MathF.Max(enter, (-near - start) / step);
        exit = MathF.Min(exit, (near - start) / step);
        return enter <= exit;
    }

    bool Separates(in Footprint other)
    {
        var reach = Half + Vector2.Abs(ToLocal(other.Axis)) * other.Half.X + Vector2.Abs(ToLocal(other.Across)) * other.Half.Y;
        var distance = Vector2.Abs(ToLocal(other.Center - Center));
        return distance.X > reach.X || distance.Y > reach.Y;
    }

    Vector2 Outside(Vector2 local) => local - Vector2.Clamp(local, -Half, Half);

    Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Across));

    Vector2 ToWorld(Vector2 local) => Axis * local.X + Across * local.Y;
}
