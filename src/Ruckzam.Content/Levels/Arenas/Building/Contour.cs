/*
 * Describes closed outlines on the ground and answers questions about them. The static makers give
 * outlines around the origin; At, Turned and Grown return new ones, so calls can be chained. A
 * point's Y is the world's Z, and yaw 0 points along it. Edge relies on the clockwise order to
 * tell inside from outside, and Grown builds on that.
 */
namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>An outline on the ground, clockwise from above, whose every corner can be seen from its centre.</summary>
public sealed class Contour(Vector2 centre, Vector2[] corners)
{
    public Vector2 Centre => centre;
    /// <summary>
    /// The array itself, not a copy. Bounds is worked out just once, so a corner changed here would
    /// leave it out of date.
    /// </summary>
    public Vector2[] Corners => corners;
    public Rect Bounds { get; } = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    /// <summary>
    /// The remainder closes the outline: of four corners, the last edge runs from 3 to 0.
    /// </summary>
    public IEnumerable<Edge> Edges => corners.Select((corner, i) => new Edge(corner, corners[(i + 1) % corners.Length]));

    /// <summary>The way that something with this yaw faces.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    public static Contour Of(params (float X, float Z)[] corners) => new(default, [.. corners.Select(c => new Vector2(c.X, c.Z))]);

    public static Contour Box(float width, float depth) =>
        Of((width / 2, depth / 2), (width / 2, -depth / 2), (-width / 2, -depth / 2), (-width / 2, depth / 2));

    /// <summary>A box whose corners are cut off in so many steps.</summary>
    public static Contour Rounded(float width, float depth, float rounding, int steps) => new(default,
    [
        .. Box(width - 2 * rounding, depth - 2 * rounding).Corners.SelectMany((corner, quarter) =>
            Enumerable.Range(0, steps + 1).Select(step => corner + Heading(90f * quarter + 90f * step / steps) * rounding)),
    ]);

    /// <summary>With a side, not a corner, to the north.</summary>
    public static Contour Round(float radius, int sides) =>
        new(default, [.. Enumerable.Range(0, sides).Select(i => Heading(360 * (i + 0.5f) / sides) * radius)]);

    /// <summary>A puddle's outline; each seed gives another.</summary>
    public static Contour Blob(float radius, float seed, int sides = 28) => new(default,
    [
        .. Enumerable.Range(0, sides).Select(i => 360f * i / sides).Select(yaw => Heading(yaw) * radius
            * (1 + 0.16f * Heading(2 * yaw + 57 * seed).X + 0.1f * Heading(3 * yaw + 131 * seed)
                .X + 0.05f * Heading(5 * yaw + seed).X)),
    ]);

    public Contour At(float x, float z) => At(new Vector2(x, z));

    public Contour At(Vector2 offset) => Map(point => point + offset);

    /// <summary>
    /// Turns clockwise about the origin, not about the centre, so turn before moving with At. At 90
    /// degrees (0, 1) becomes (1, 0).
    /// </summary>
    public Contour Turned(float yaw) => Map(point => Heading(yaw + 90) * point.X + Heading(yaw) * point.Y);

    /// <summary>With every edge moved outward.</summary>
    public Contour Grown(float margin) => new(centre, [.. corners.Select((corner, i) =>
    {
        var before = new Edge(corners[(i + corners.Length - 1) % corners.Length], corner).Inward;
        var after = new Edge(corner, corners[(i + 1) % corners.Length]).Inward;
        // Moves the corner so that both its edges shift by exactly the margin. At a right angle
        // the dot product is 0, and (1, 1) grown by 2 becomes (3, 3); along a straight line it is
        // 1, and the sum of two equal normals is halved. Sharp corners travel further, and an edge
        // must not double back on the one before, where the divisor reaches 0.
        return corner - (before + after) * margin / (1 + Vector2.Dot(before, after));
    })]);

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point)) return false;
        var isInside = false;
        var a = corners[^1];
        foreach (var b in corners)
        {
            // Counts the edges crossed on the way to the right; an odd number means inside. From
            // the middle of Box(2, 2) only the edge at X = 1 counts. Level edges fail the first
            // test, so the division never meets a zero.
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
            a = b;
        }
        return isInside;
    }

    /// <summary>
    /// The move must not mirror the outline: that would reverse the clockwise order and turn every
    /// Inward outward.
    /// </summary>
    Contour Map(Func<Vector2, Vector2> move) => new(move(centre), [.. corners.Select(move)]);
}

public readonly record struct Edge(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);
    /// <summary>
    /// The direction From to To, turned a quarter clockwise: from (1, 1) to (1, -1) it gives (-1,
    /// 0). It is set by the constructor, so make a new Edge instead of changing an end with a with
    /// expression.
    /// </summary>
    public Vector2 Inward { get; } = new Vector2(To.Y - From.Y, From.X - To.X).Normalized;

    /// <summary>The yaw of what faces inward.</summary>
    public float Yaw => MathF.Atan2(Inward.X, Inward.Y) * Maths.RAD_TO_DEG;

    public Vector2 At(float share) => Vector2.Lerp(From, To, share);
}
