namespace Ruckzam.Engine.Rendering;

/// <summary>A picture that meshes wear. It is painted when first drawn, so a run without a window never pays for it.</summary>
/// <param name="paint">The colour at (u, v), both from 0 to 1. It is called from several threads.</param>
public sealed class Texture(string name, int size, Func<float, float, Color> paint)
{
    static int made;

    public static Texture White { get; } = Solid("White", Color.White);

    /// <summary>White, fading from solid in the middle to nothing at the rim: for shadows and glows.</summary>
    public static Texture SoftDot { get; } = new("SoftDot", 64, (u, v) =>
    {
        var inside = Math.Clamp((1 - new Vector2(u * 2 - 1, v * 2 - 1).Length()) / 0.55f, 0, 1);
        return new Color(1, 1, 1, inside * inside * (3 - 2 * inside));
    });

    public string Name => name;
    public int Size => size;
    internal int Id { get; } = Interlocked.Increment(ref made);

    public static Texture Solid(string name, Color color) => new(name, 1, (_, _) => color);

    /// <summary>Packed colours, not premultiplied, from v = 0 upward.</summary>
    public uint[] Paint()
    {
        var pixels = new uint[size * size];
        Parallel.For(0, size * size, i => pixels[i] = paint((i % size + 0.5f) / size, (i / size + 0.5f) / size).Packed);
        return pixels;
    }
}
