namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>A kind of ground: a pattern that repeats every <paramref name="tile"/> units.</summary>
public sealed class Surface(string name, float tile, Func<Vector2, Color> pattern)
{
    const int PIXELS_PER_UNIT = 32;

    public Surface(string name, Color plain) : this(name, 1, _ => plain) { }

    public string Name => name;
    public float Tile => tile;

    /// <summary>A line around the patches of this surface.</summary>
    public (Color Color, float Width)? Rim { get; init; }

    public Texture Texture { get; } = new(name, (int)(tile * PIXELS_PER_UNIT), (u, v) => pattern(new Vector2(u, v)));
}
