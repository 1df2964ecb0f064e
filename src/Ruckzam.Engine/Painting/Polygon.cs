namespace Ruckzam.Engine.Painting;

/// <summary>Cuts convex polygons. Clipping and filling are done on the corners, so they never cost a draw call.</summary>
static class Polygon
{
    /// <summary>Room for a quad after every cut it can meet: two for a fill and four for a clip.</summary>
    public const int MAX_CORNERS = 12;

    /// <summary>Keeps the side of the line through <paramref name="point"/> that the normal faces.</summary>
    /// <returns>The new number of corners.</returns>
    public static int Cut(Span<PaintVertex> corners, int count, Vector2 point, Vector2 normal)
    {
        Span<float> side = stackalloc float[MAX_CORNERS];
        int inside = 0;
        for (int i = 0; i < count; i++)
        {
            side[i] = (corners[i].Position.X - point.X) * normal.X + (corners[i].Position.Y - point.Y) * normal.Y;
            inside += side[i] >= 0 ? 1 : 0;
        }
        if (inside == count || inside == 0)
            return inside;

        Span<PaintVertex> kept = stackalloc PaintVertex[MAX_CORNERS];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            if (side[i] >= 0)
                kept[keptCount++] = corners[i];
            if (side[i] >= 0 != side[next] >= 0)
                kept[keptCount++] = PaintVertex.Lerp(corners[i], corners[next], side[i] / (side[i] - side[next]));
        }
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    public static int Clip(Span<PaintVertex> corners, int count, Rect box)
    {
        count = Cut(corners, count, box.Min, Vector2.UnitX);
        count = Cut(corners, count, box.Min, Vector2.UnitY);
        count = Cut(corners, count, box.Max, -Vector2.UnitX);
        return Cut(corners, count, box.Max, -Vector2.UnitY);
    }

    /// <summary>Writes the four corners of a box.</summary>
    public static void Box(
        Span<PaintVertex> corners, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Vector4 tint, Vector4 effect)
    {
        corners[0] = new(new(min.X, min.Y, 0), uvMin, tint, effect);
        corners[1] = new(new(max.X, min.Y, 0), new(uvMax.X, uvMin.Y), tint, effect);
        corners[2] = new(new(max.X, max.Y, 0), uvMax, tint, effect);
        corners[3] = new(new(min.X, max.Y, 0), new(uvMin.X, uvMax.Y), tint, effect);
    }
}
