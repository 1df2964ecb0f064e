namespace Ruckzam.Engine.Geometry;

/// <summary>The game's one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    private const int STEPS = 1 << 24;

    private static Random random = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(STEPS + 1) / (float)STEPS;

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - height * height), height) * MathF.Cbrt(Value);
        }
    }

    /// <summary>Leaves out <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Includes <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }

    internal static void Seed(int seed) => random = new Random(seed);
}
