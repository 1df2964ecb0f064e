namespace Ruckzam.Content.Modelling;

public static partial class Kit
{
    /// <summary>A box with sharp edges, for small details. 12 triangles.</summary>
    public static Shape Block(float width, float height, float depth) =>
        Extrude(depth, (-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>
    /// A box with rounded edges, by default rounded by a quarter of its shortest side. 44 triangles; 92 with 2
    /// <paramref name="steps"/>, 188 with 3.
    /// </summary>
    public static Shape Box(float width, float height, float depth, float? rounding = null, int steps = 1)
    {
        var radius = rounding ?? MathF.Min(width, MathF.Min(height, depth)) / 4;
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        var builder = new ShapeBuilder();

        // A ball cut into eighths, which are pulled apart to the corners.
        int[] Ring(int row, int up) => [.. Enumerable.Range(0, 4 * (steps + 1)).Select(i =>
        {
            var quarter = i / (steps + 1);
            var (sin, cos) = float.SinCosPi((quarter + (float)(i % (steps + 1)) / steps) / 2);
            var (rise, reach) = float.SinCosPi(0.5f * row / steps);
            var normal = new Vector3(sin * reach, rise * up, cos * reach);
            var side = new Vector3(quarter < 2 ? 1 : -1, up, quarter is 0 or 3 ? 1 : -1);
            return builder.Add(core * side + normal * radius, normal);
        })];

        int[][] rings =
        [
            .. Enumerable.Range(0, steps + 1).Select(row => Ring(steps - row, -1)),
            .. Enumerable.Range(0, steps + 1).Select(row => Ring(row, 1)),
        ];
        for (var i = 0; i < rings.Length - 1; i++)
            builder.Join(rings[i], rings[i + 1]);
        foreach (var cap in new[] { rings[0], rings[^1] })
            builder.Quad(cap[0], cap[steps + 1], cap[2 * (steps + 1)], cap[3 * (steps + 1)]);
        return builder.Build();
    }

    /// <summary>An outline drawn as seen along z (it may be concave), given thickness: blades, signs, stars, leaves.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var builder = new ShapeBuilder();
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            var normal = new Vector3(b.Y - a.Y, a.X - b.X, 0);
            builder.Quad(
                builder.Add(new Vector3(a, -depth / 2), normal), builder.Add(new Vector3(b, -depth / 2), normal),
                builder.Add(new Vector3(b, depth / 2), normal), builder.Add(new Vector3(a, depth / 2), normal));
        }
        var face = Patch(outline).At(0, 0, depth / 2);
        return builder.Build() + face + face.Scale(1, 1, -1);
    }

    /// <summary>Like <see cref="Extrude"/>, for an outline drawn from the side: guns, fins, axes.</summary>
    public static Shape Profile(float width, params (float Z, float Y)[] outline) => Extrude(width, outline).Yaw(-90);

    /// <summary>A flat outline that faces +z, to lay on a surface: mouths, marks, rivets.</summary>
    public static Shape Patch(params (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var builder = new ShapeBuilder();
        while (points.Count >= 3)
        {
            var ear = Enumerable.Range(0, points.Count).First(IsEar);
            var corners = Around(ear).Select(point => builder.Add(new Vector3(point, 0), Vector3.UnitZ)).ToArray();
            builder.Triangle(corners[0], corners[1], corners[2]);
            points.RemoveAt(ear);
        }
        return builder.Build();

        Vector2[] Around(int i) => [points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]];

        bool IsEar(int i)
        {
            var t = Around(i);
            return Area(t[0], t[1], t[2]) >= -1e-6f
                && !points.Except(t).Any(p => Area(t[0], t[1], p) > 0 && Area(t[1], t[2], p) > 0 && Area(t[2], t[0], p) >= 0);
        }
    }

    /// <summary>The outline of a star or, with many points and a large <paramref name="inner"/> radius, of a saw.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            var radius = i % 2 == 0 ? outer : inner;
            return (sin * radius, cos * radius);
        })];

    private static List<Vector2> Anticlockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).ToList();
        if (points.Select((point, i) => Area(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
