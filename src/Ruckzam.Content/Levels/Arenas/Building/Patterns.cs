namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>A point's place in one piece of a pattern.</summary>
/// <param name="Offset">From the piece's middle, in pieces.</param>
/// <param name="Edge">The distance to the piece's edge, in pieces.</param>
/// <param name="Luck">From 0 to 1, the same all over the piece.</param>
public readonly record struct Piece(Vector2 Offset, float Edge, float Luck)
{
    public float Distance => Offset.Length();

    /// <summary>The offset, turned by an angle of the piece's own.</summary>
    public Vector2 Turned => Vector2.Transform(Offset, Matrix3x2.CreateRotation(Luck * 97));
}

/// <summary>What surfaces are painted with. Points run from 0 to 1 over a tile, and patterns repeat without a seam.</summary>
public static class Patterns
{
    /// <summary>Soft hills from 0 to 1, so many across the tile.</summary>
    public static float Noise(Vector2 point, int count, int seed = 0)
    {
        var (x, y, within) = Locate(point * count);
        var ease = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(Row(y), Row(y + 1), ease.Y);

        float Row(int row) => float.Lerp(Hash(x, row, count, seed), Hash(x + 1, row, count, seed), ease.X);
    }

    /// <summary>Noise with a ragged shore, to cut islands from.</summary>
    public static float Clouds(Vector2 point, int count, int seed = 0) =>
        0.68f * Noise(point, count, seed) + 0.32f * Noise(new(point.X + point.Y, point.X - point.Y), count * 2, seed + 50);

    /// <summary>The point pushed about, which makes straight lines look drawn by hand.</summary>
    public static Vector2 Wobble(Vector2 point, int count, float amount) =>
        point + new Vector2(Noise(point, count, 71) - 0.5f, Noise(point, count, 72) - 0.5f) * amount;

    /// <summary>Crazy paving.</summary>
    public static Piece Stones(Vector2 point, int count, int seed = 0)
    {
        var (x, y, within) = Locate(point * count);
        var (nearest, second, luck) = (new Vector2(9), new Vector2(9), 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3 - 1, i / 3 - 1);
            var own = Hash(x + column, y + row, count, seed);
            var offset = within - new Vector2(column + 0.15f + 0.7f * own, row + 0.15f + 0.7f * (own * 61 % 1));
            if (offset.LengthSquared() < nearest.LengthSquared()) (second, nearest, luck) = (nearest, offset, own * 977 % 1);
            else if (offset.LengthSquared() < second.LengthSquared()) second = offset;
        }
        return new Piece(nearest, Vector2.Dot((nearest + second) / 2, (second - nearest).Normalized), luck);
    }

    /// <summary>Rows of slabs with rounded corners, every other row shifted. Distances are in rows.</summary>
    public static Piece Slabs(Vector2 point, int columns, int rows, float shift = 0.5f, float rounding = 0.14f)
    {
        var (x, y, within) = Locate(new(point.X * columns + MathF.Floor(point.Y * rows) % 2 * shift, point.Y * rows));
        var half = new Vector2(0.5f * rows / columns, 0.5f);
        var offset = (within * 2 - Vector2.One) * half;
        var beyond = Vector2.Abs(offset) - half + new Vector2(rounding);
        var edge = rounding - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        return new Piece(offset, edge, Hash((x + columns) % columns, y, rows, 9));
    }

    /// <summary>Scattered places for small marks, each with room for a radius of 0.25.</summary>
    public static Piece Specks(Vector2 point, int count, int seed = 0)
    {
        var (x, y, within) = Locate(point * count);
        var own = Hash(x, y, count, seed);
        return new Piece(within - new Vector2(0.25f + 0.5f * own, 0.25f + 0.5f * (own * 61 % 1)), 0, own * 977 % 1);
    }

    /// <summary>From -1 to 1 and back, once for each whole number.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>1 below the limit and 0 above it, with a soft step between.</summary>
    public static float Below(float value, float limit, float softness = 0.02f) =>
        Maths.Clamp01((limit - value) / softness + 0.5f);

    public static Color Mix(this Color color, uint rgb, float amount) => Color.Lerp(color, Color.Hex(rgb), amount);

    /// <summary>Gives a slab its joint, with a lit lip on the far side and a shaded one on the near side.</summary>
    public static Color Jointed(this Color color, Piece piece, uint joint, float width)
    {
        var lip = Below(piece.Edge, width * 2.4f) * Math.Clamp(piece.Offset.Normalized.Y * 3, -1, 1);
        return color.Mix(0xFFFFFF, lip * 0.07f).Mix(joint, -lip * 0.35f).Mix(joint, Below(piece.Edge, width));
    }

    /// <summary>Each piece in its own shade between two colours, with a joint around it.</summary>
    public static Color Shade(this Piece piece, uint dark, uint light, uint joint, float width) =>
        Color.Hex(dark).Mix(light, piece.Luck).Jointed(piece, joint, width);

    static (int X, int Y, Vector2 Within) Locate(Vector2 point)
    {
        var (x, y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        return (x, y, point - new Vector2(x, y));
    }

    static float Hash(int x, int y, int period, int seed)
    {
        (x, y) = ((x + 4 * period) % period, (y + 4 * period) % period);
        var bits = (uint)(x * 374761393 + y * 668265263 + (seed + period) * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }
}
