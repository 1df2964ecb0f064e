using System.Runtime.CompilerServices;
using Ruckzam.Engine.Painting.Atlases;
using SkiaSharp;

namespace Ruckzam.Engine.Painting.Text;

/// <summary>Paints a glyph as each texel's distance to its outline, from which any size and boldness is drawn sharply.</summary>
public static class DistanceField
{
    /// <summary>The ems on either side of the outline over which the field runs from 0 to 1.</summary>
    public const float REACH = 0.25f;
    public const float TEXELS_PER_EM = 56;
    const int CURVE_STEPS = 4;

    /// <summary>The field's value this many ems outside the outline.</summary>
    internal static float ValueAt(float ems) => 0.5f - ems / (2 * REACH);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static byte[] Paint(Glyph glyph)
    {
        using var outline = Typeface.Outline(glyph, TEXELS_PER_EM);
        return Paint(glyph, outline);
    }

    /// <summary>The field of <paramref name="outline"/>, which is given with y down and in texels, over the glyph's box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static byte[] Paint(Glyph glyph, SKPath outline)
    {
        var edges = Edges(outline);
        int width = glyph.FieldWidth + 2 * Atlas.MARGIN, height = glyph.FieldHeight + 2 * Atlas.MARGIN;
        byte[] pixels = new byte[width * height * 4];
        float left = glyph.FieldMin.X * TEXELS_PER_EM - Atlas.MARGIN;
        float top = -glyph.FieldMin.Y * TEXELS_PER_EM - glyph.FieldHeight - Atlas.MARGIN;
        for (int row = 0, at = 3; row < height; row++)
            for (int column = 0; column < width; column++, at += 4)
            {
                float ems = Distance(edges, left + column + 0.5f, top + row + 0.5f) / TEXELS_PER_EM;
                pixels[at] = (byte)(Math.Clamp(ValueAt(ems), 0, 1) * 255 + 0.5f);
            }
        return pixels;
    }

    /// <summary>Negative inside the glyph.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Distance(Vector4[] edges, float x, float y)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        foreach (var edge in edges)
        {
            float dx = edge.Z - edge.X, dy = edge.W - edge.Y, px = x - edge.X, py = y - edge.Y;
            if (edge.Y <= y != edge.W <= y && px < dx * py / dy)
                winding += dy > 0 ? 1 : -1;
            float t = (px * dx + py * dy) / (dx * dx + dy * dy);
            t = t < 0 ? 0 : t > 1 ? 1 : t;
            float squared = (px - t * dx) * (px - t * dx) + (py - t * dy) * (py - t * dy);
            if (squared < nearest)
                nearest = squared;
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>
    /// The outline as straight edges from xy to zw. Each font backend hands the same outline over in its own verbs (the
    /// Linux one as quadratic curves, the Windows one as cubic ones), so every curve is cut at the same steps of t.
    /// </summary>
    static Vector4[] Edges(SKPath outline)
    {
        using var iterator = outline.CreateIterator(forceClose: true);
        List<Vector4> edges = [];
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
            if (verb == SKPathVerb.Line)
                Add(Point(0), Point(1));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic)
            {
                float weight = verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1;
                for (float step = 0; step < CURVE_STEPS; step++)
                    Add(OnCurve(verb, weight, step / CURVE_STEPS), OnCurve(verb, weight, (step + 1) / CURVE_STEPS));
            }
        return [.. edges];

        Vector2 Point(int index) => new(points[index].X, points[index].Y);

        Vector2 OnCurve(SKPathVerb verb, float weight, float t)
        {
            var (a, b, c) = (Point(0), Point(1), Point(2));
            if (verb == SKPathVerb.Cubic)
            {
                var d = Point(3);
                (a, b, c) = (Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), Vector2.Lerp(c, d, t));
            }
            else if (verb == SKPathVerb.Conic)
            {
                float u = 1 - t, middle = 2 * weight * t * u;
                return (u * u * a + middle * b + t * t * c) / (u * u + middle + t * t);
            }
            return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }

        void Add(Vector2 from, Vector2 to)
        {
            if (from != to)
                edges.Add(new(from.X, from.Y, to.X, to.Y));
        }
    }
}
