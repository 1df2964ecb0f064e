namespace Ruckzam.Content.Modelling;

public static partial class Kit
{
    // The cosine of the sharpest bend of a profile that is still shaded as a curve.
    private const float CREASE = 0.45f;

    /// <summary>64 triangles at 8 sides, 36 at 6, 144 at 12.</summary>
    public static Shape Ball(float radius, int sides = 8) => Lathe(sides, Arc(radius, -90, 90, sides / 2 + 1));

    public static Shape Egg(float radiusX, float radiusY, float radiusZ, int sides = 8) =>
        Ball(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a ball, open below. 24 triangles at 8 sides.</summary>
    public static Shape Dome(float radius, float height, int sides = 8) =>
        Lathe(sides, Arc(1, 0, 90, Math.Max(2, sides / 4))).Scale(radius, height, radius);

    public static Shape Cylinder(float radius, float height, int sides = 8) => Cone(radius, height, sides, radius);

    /// <summary>Pointed, or cut off where its radius is <paramref name="top"/>.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, float top = 0) =>
        Disc(radius, sides).Scale(1, -1, 1) + Lathe(sides, (radius, 0), (top, height)) + Disc(top, sides).At(0, height, 0);

    /// <summary>A cone without a base, to stick into something: horns, teeth, claws. One triangle a side.</summary>
    public static Shape Spike(float radius, float height, int sides = 5) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A cylinder with softened rims: wheels, cans, lids.</summary>
    public static Shape Drum(float radius, float height, float bevel, int sides = 10) => Lathe(sides,
        (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height));

    /// <summary>Flat, seen from above only.</summary>
    public static Shape Disc(float radius, int sides = 8) => Lathe(sides, (radius, 0), (0, 0));

    public static Shape Capsule(float radius, float height, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        return Lathe(sides, [.. Arc(radius, -90, 0, steps, y: radius), .. Arc(radius, 0, 90, steps, y: height - radius)]);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 6) =>
        Lathe(sides, Arc(thickness, -180, 180, tubeSides, x: radius));

    /// <summary>
    /// A profile turned about the vertical axis. Give it from the bottom, over the outside, to the top; a radius of 0 closes
    /// an end. Gentle bends are shaded round, sharp ones keep their edge.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var builder = new ShapeBuilder();
        for (var i = 0; i < profile.Length - 1; i++)
        {
            if (profile[i] != profile[i + 1])
                builder.Join(Ring(i, Smooth(i, i - 1)), Ring(i + 1, Smooth(i, i + 1)));
        }
        return builder.Build();

        Vector2 Normal(int band) =>
            Vector2.Normalize(new Vector2(profile[band + 1].Y - profile[band].Y, profile[band].Radius - profile[band + 1].Radius));

        Vector2 Smooth(int band, int neighbour)
        {
            var own = Normal(band);
            if (neighbour >= 0 && neighbour < profile.Length - 1)
                return Vector2.Dot(own, Normal(neighbour)) > CREASE ? own + Normal(neighbour) : own;
            var isRoundPole = profile[neighbour < 0 ? 0 : ^1].Radius < 1e-5f && MathF.Abs(own.Y) > 0.8f;
            return isRoundPole ? own with { X = 0 } : own;
        }

        int[] Ring(int point, Vector2 normal) => [.. Enumerable.Range(0, sides).Select(side =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var (radius, y) = profile[point];
            return builder.Add(new Vector3(sin * radius, y, cos * radius), new Vector3(sin * normal.X, normal.Y, cos * normal.X));
        })];
    }

    /// <summary>
    /// A hose through points that each have a radius: limbs, tails, horns, pipes. Its ends are open unless their radius is 0.
    /// </summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var builder = new ShapeBuilder();
        var frame = Quaternion.Identity;
        int[]? previous = null;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(Point(i + 1) - Point(i - 1));
            frame = Between(frame * Vector3.UnitY, along) * frame;
            var ring = new int[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = frame * new Vector3(sin, 0, cos);
                ring[side] = builder.Add(Point(i) + outward * path[i].Radius, outward);
            }
            if (previous is not null)
                builder.Join(previous, ring);
            previous = ring;
        }
        return builder.Build();

        Vector3 Point(int index)
        {
            var (x, y, z, _) = path[Math.Clamp(index, 0, path.Length - 1)];
            return new Vector3(x, y, z);
        }
    }

    private static Quaternion Between(Vector3 from, Vector3 to) => Vector3.Dot(from, to) < -0.9999f
        ? Quaternion.Euler(180, 0, 0)
        : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));

    private static (float, float)[] Arc(float radius, float from, float to, int steps, float x = 0, float y = 0) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => (x + radius * angle.CosPi, y + radius * angle.SinPi))];
}
