namespace Ruckzam.Content.Modelling;

public readonly record struct Corner(
    Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, bool Tinted = false, float Outline = 1);

/// <summary>
/// Coloured triangles. Every method gives a new shape, and shapes are joined with +. A triangle faces the way its corners'
/// normals point, so their order never matters.
/// </summary>
public sealed class Shape(Corner[] corners, int[] indices) : Part
{
    public static readonly Shape Empty = new([], []);

    public IReadOnlyList<Corner> Corners => corners;
    public IReadOnlyList<int> Indices => indices;

    public static Shape operator +(Shape a, Shape b) =>
        new([.. a.Corners, .. b.Corners], [.. a.Indices, .. b.Indices.Select(index => index + a.Corners.Count)]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Tips the top forward, about the origin.</summary>
    public Shape Pitch(float degrees) => Turn(Quaternion.Euler(degrees, 0, 0));

    /// <summary>Turns to the right, about the origin.</summary>
    public Shape Yaw(float degrees) => Turn(Quaternion.Euler(0, degrees, 0));

    /// <summary>Raises the right side, about the origin.</summary>
    public Shape Roll(float degrees) => Turn(Quaternion.Euler(0, 0, degrees));

    /// <summary>Lays an upright shape down, so that its top points forward.</summary>
    public Shape Forward() => Pitch(90);

    /// <summary>Lays an upright shape down, so that its top points to the right.</summary>
    public Shape Sideways() => Roll(-90);

    public Shape Turn(Quaternion rotation) =>
        Map(corner => corner with { Position = rotation * corner.Position, Normal = rotation * corner.Normal });

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return Map(corner => corner with { Position = corner.Position * scale, Normal = (corner.Normal / scale).Normalized });
    }

    /// <summary>This shape and its mirror image on the other side.</summary>
    public Shape Mirror() => this + Scale(-1, 1, 1);

    /// <summary>Copies spread evenly around the vertical axis.</summary>
    public Shape Around(int count) => Kit.Many(count, i => Yaw(360f * i / count));

    /// <summary>Copies in a row, each one step further.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Kit.Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Narrows (or widens) the shape toward its top, where it is scaled by the given factor.</summary>
    public Shape Taper(float top)
    {
        var height = HeightShare();
        return Warp(p => p * Vector3.Lerp(Vector3.One, new Vector3(top, 1, top), height(p)));
    }

    /// <summary>Moves the corners a little and keeps their normals; follow it with <see cref="Faceted"/> for a rough look.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) });

    public Shape Paint(Color color) => Map(corner => corner with { Color = color });

    /// <summary>A gradient from the shape's lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var height = HeightShare();
        return Map(corner => corner with { Color = Color.Lerp(bottom, top, height(corner.Position)) });
    }

    /// <summary>Paints the triangles whose centre passes the test, with a crisp edge. Cut along a ring, or it zigzags.</summary>
    public Shape PaintWhere(Func<Vector3, bool> test, Color color) =>
        MapTriangles((corner, centre, _) => test(centre) ? corner with { Color = color } : corner);

    /// <summary>At 1 the shape shows its colour whatever the light: lamps, embers, eyes.</summary>
    public Shape Glow(float amount = 1) => Map(corner => corner with { Glow = amount });

    /// <summary>Only shapes marked like this take the renderer's texture and mask colour.</summary>
    public Shape Tinted() => Map(corner => corner with { Tinted = true });

    /// <summary>In usual outline widths. Give small details a thin one or none, or they drown in it.</summary>
    public Shape Outline(float width) => Map(corner => corner with { Outline = width });

    /// <summary>Drops the triangles whose centre passes the test: an opening, or a side that is never seen.</summary>
    public Shape Without(Func<Vector3, bool> test) =>
        new(corners, [.. indices.Chunk(3).Where(triangle => !test(Centre(triangle))).SelectMany(triangle => triangle)]);

    /// <summary>Lights each triangle flat: gems, rocks, sheet metal.</summary>
    public Shape Faceted() => MapTriangles((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Also seen from behind: flags, leaves, open shells.</summary>
    public Shape TwoSided() => this + Map(corner => corner with { Normal = -corner.Normal });

    /// <summary>The indices, ordered so that (b - a) x (c - a) points out of each triangle's front.</summary>
    public IEnumerable<int> WoundIndices() => indices.Chunk(3).SelectMany(t => IsWound(t) ? t : [t[0], t[2], t[1]]);

    public Shape Map(Func<Corner, Corner> change) => new([.. corners.Select(change)], indices);

    private Shape MapTriangles(Func<Corner, Vector3, Vector3, Corner> change)
    {
        var separate = WoundIndices().Chunk(3)
            .SelectMany(t => t.Select(index => change(corners[index], Centre(t), Vector3.Normalize(Cross(t)))));
        return new Shape([.. separate], [.. Enumerable.Range(0, indices.Length)]);
    }

    private Func<Vector3, float> HeightShare()
    {
        var (low, high) = (corners.Min(corner => corner.Position.Y), corners.Max(corner => corner.Position.Y));
        return position => high > low ? (position.Y - low) / (high - low) : 1;
    }

    private bool IsWound(int[] t) => Vector3.Dot(Cross(t), corners[t[0]].Normal + corners[t[1]].Normal + corners[t[2]].Normal) >= 0;

    private Vector3 Centre(int[] t) => (corners[t[0]].Position + corners[t[1]].Position + corners[t[2]].Position) / 3;

    private Vector3 Cross(int[] t) =>
        Vector3.Cross(corners[t[1]].Position - corners[t[0]].Position, corners[t[2]].Position - corners[t[0]].Position);
}
