namespace Ruckzam.Content.Modelling;

/// <summary>
/// Puts details on a body without working out coordinates. The spot is where a ray from the body's centre leaves it, turned
/// <c>yaw</c> degrees to the right of straight ahead and <c>rise</c> degrees up.
/// </summary>
public static class Placing
{
    /// <summary>Stands a detail that faces +z on the surface, facing outward.</summary>
    public static Shape On(this Shape detail, Shape body, float yaw, float rise, float sink = 0)
    {
        var (position, normal) = Hit(body, Quaternion.Euler(-rise, yaw, 0) * Vector3.UnitZ);
        var facing = Quaternion.Euler(-float.RadiansToDegrees(MathF.Asin(normal.Y)), Heading(normal, yaw), 0);
        return detail.Turn(facing).At(position - normal * sink);
    }

    /// <summary>Lays a flat detail on the surface like paint. A higher <paramref name="layer"/> covers a lower one.</summary>
    public static Shape Decal(this Shape detail, Shape body, float yaw, float rise, float layer = 1)
    {
        var centre = Centre(body);
        return detail.On(body, yaw, rise).Map(corner =>
        {
            var (position, normal) = Hit(body, Vector3.Normalize(corner.Position - centre));
            return corner with { Position = position + normal * 0.015f * layer, Normal = normal, Outline = 0 };
        });
    }

    /// <summary>The middle of the box around a shape.</summary>
    public static Vector3 Centre(this Shape shape)
    {
        var positions = shape.Corners.Select(corner => corner.Position).ToArray();
        return (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2;
    }

    private static float Heading(Vector3 normal, float otherwise) =>
        MathF.Abs(normal.Y) > 0.999f ? otherwise : float.RadiansToDegrees(MathF.Atan2(normal.X, normal.Z));

    private static (Vector3 Position, Vector3 Normal) Hit(Shape body, Vector3 direction)
    {
        const float SLACK = 1e-3f;
        var origin = Centre(body);
        var (distance, normal) = (0f, Vector3.Zero);
        for (var i = 0; i < body.Indices.Count; i += 3)
        {
            var (a, b, c) = (body.Corners[body.Indices[i]], body.Corners[body.Indices[i + 1]], body.Corners[body.Indices[i + 2]]);
            var (ab, ac, fromA) = (b.Position - a.Position, c.Position - a.Position, origin - a.Position);
            var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(fromA, ab));
            var hit = new Vector3(Vector3.Dot(fromA, p), Vector3.Dot(direction, q), Vector3.Dot(ac, q)) / Vector3.Dot(ab, p);
            if (hit.X >= -SLACK && hit.Y >= -SLACK && hit.X + hit.Y <= 1 + SLACK && hit.Z > distance)
                (distance, normal) = (hit.Z, a.Normal * (1 - hit.X - hit.Y) + b.Normal * hit.X + c.Normal * hit.Y);
        }
        return distance > 0
            ? (origin + direction * distance, Vector3.Normalize(normal))
            : throw new ArgumentException("The body has no surface in that direction.");
    }
}
