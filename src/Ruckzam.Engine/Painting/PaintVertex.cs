using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Painting;

/// <summary>A corner as the paint shader reads it.</summary>
/// <param name="Tint">Premultiplied, so that an alpha of 0 with some colour adds light.</param>
/// <param name="Effect">x is the kind. A picture has grey, distance from its shine and dissolve; a glyph has its edge.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct PaintVertex(Vector3 Position, Vector2 Uv, Vector4 Tint, Vector4 Effect)
{
    const float PICTURE = 0, GLYPH = 1, SOLID = 2;

    internal const float NO_SHINE = 9;

    internal static readonly Vector4 PlainPicture = PictureEffect(0, 0), Solid = new(SOLID, 0, NO_SHINE, 0);

    /// <summary>The cheapest shader that can draw it.</summary>
    internal readonly PaintShader Shader =>
        Effect == PlainPicture ? PaintShader.Plain
        : Effect == Solid ? PaintShader.Solid
        : Effect.W > 0 ? PaintShader.Dissolving : PaintShader.Full;

    internal static Vector4 PictureEffect(float grey, float dissolve) => new(PICTURE, grey, NO_SHINE, dissolve);

    /// <param name="edge">The value of the distance field at which the ink ends.</param>
    internal static Vector4 GlyphEffect(float edge) => new(GLYPH, edge, NO_SHINE, 0);

    internal static Vector4 Premultiply(Color color, float glow = 0)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new(color.R * alpha, color.G * alpha, color.B * alpha, alpha * (1 - glow));
    }

    internal static PaintVertex Lerp(in PaintVertex a, in PaintVertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t),
        Vector4.Lerp(a.Tint, b.Tint, t), Vector4.Lerp(a.Effect, b.Effect, t));
}
