using System.Runtime.InteropServices;
using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Engine.Painting;

/// <summary>The variants of the paint shader, cheapest first; <see cref="Full"/> can stand in for those before it.</summary>
public enum PaintShader { Solid, Plain, Full, Dissolving }

/// <summary>One draw call. Its texture is an atlas page, a model stage, or null when all its triangles are solid.</summary>
public record struct BatchRun(object? Texture, PaintShader Shader, int FirstIndex, int IndexCount);

/// <summary>Collects flat things (sprites, text, particles) as triangles, to be drawn in the order they came.</summary>
/// <param name="inWorld">Positions are in the world, not on the canvas.</param>
public sealed class Batch(bool inWorld = false)
{
    /// <summary>From this many square canvas units on, a cheaper shader is worth another draw call.</summary>
    const float LARGE_AREA = 40_000;

    readonly List<PaintVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<BatchRun> runs = [];

    /// <summary>From the space of what is drawn next to the canvas or the world.</summary>
    public Matrix4x4 Transform = Matrix4x4.Identity;

    /// <summary>Only what lies in this part of the canvas is kept.</summary>
    public Rect? Clip;

    public ReadOnlySpan<PaintVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<BatchRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>How much the transform enlarges a sprite; bounded, so that a pop from nothing needs few versions of it.</summary>
    internal float Magnification => inWorld ? 1 : Math.Clamp(new Vector2(Transform.M21, Transform.M22).Length(), 0.7f, 4);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        Transform = Matrix4x4.Identity;
        Clip = null;
    }

    /// <summary>Draws a sprite, or plain colour when there is none.</summary>
    public void Draw(Sprite? sprite, Rect box, Color color, in SpriteStyle style = default) =>
        SpritePainter.Draw(this, sprite, box, color, style);

    /// <summary>Fills the convex shape with these corners in plain colour.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var tint = PaintVertex.Premultiply(color);
        Span<PaintVertex> corners = stackalloc PaintVertex[Polygon.MAX_CORNERS];
        ReadOnlySpan<Vector3> places = [a, b, c, d];
        for (int i = 0; i < places.Length; i++)
            corners[i] = new(places[i], default, tint, PaintVertex.Solid);
        Add(null, corners, places.Length);
    }

    /// <summary>Draws the parallelogram that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    internal void Quad(in Region region, Vector3 centre, Vector3 right, Vector3 up, Vector4 tint)
    {
        Span<PaintVertex> corners = stackalloc PaintVertex[Polygon.MAX_CORNERS];
        corners[0] = new(centre - right - up, region.Min, tint, PaintVertex.PlainPicture);
        corners[1] = new(centre + right - up, new(region.Max.X, region.Min.Y), tint, PaintVertex.PlainPicture);
        corners[2] = new(centre + right + up, region.Max, tint, PaintVertex.PlainPicture);
        corners[3] = new(centre - right + up, new(region.Min.X, region.Max.Y), tint, PaintVertex.PlainPicture);
        Add(region.Texture, corners, 4);
    }

    /// <summary>Adds a convex polygon. The span is used up, and needs room for <see cref="Polygon.MAX_CORNERS"/>.</summary>
    internal void Add(object? texture, Span<PaintVertex> corners, int count)
    {
        for (int i = 0; i < count; i++)
            corners[i].Position = Vector3.Transform(corners[i].Position, Transform);
        if (Clip is { } clip)
            count = Polygon.Clip(corners, count, clip);
        if (count < 3)
            return;

        var diagonal = corners[count / 2].Position - corners[0].Position;
        RunFor(texture, corners[0].Shader, isLarge: Math.Abs(diagonal.X * diagonal.Y) > LARGE_AREA).IndexCount += (count - 2) * 3;
        int first = vertices.Count;
        vertices.AddRange(corners[..count]);
        for (int i = 2; i < count; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }
    }

    ref BatchRun RunFor(object? texture, PaintShader shader, bool isLarge)
    {
        if (!isLarge && !inWorld && shader < PaintShader.Full)
            shader = PaintShader.Full;
        if (runs is not [.., var last] || last.Shader != shader
            || (texture != null && last.Texture != null && last.Texture != texture))
            runs.Add(new(texture, shader, indices.Count, 0));
        ref var run = ref CollectionsMarshal.AsSpan(runs)[^1];
        run.Texture ??= texture;
        return ref run;
    }
}
