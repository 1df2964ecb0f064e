using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Engine.Particles;

/// <summary>A band through points in the world that turns its face to the camera.</summary>
public abstract class Ribbon : WorldPainter
{
    /// <summary>Its x axis runs along each stretch of the band and its y axis across.</summary>
    public required Sprite Sprite { get; init; }

    public required float Width { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>0 covers what is behind, 1 only adds light.</summary>
    public float Glow { get; init; }

    protected override PaintLayer? Layer => PaintLayer.Air;

    /// <summary>From the middle of the band to its edge, where it runs in a direction.</summary>
    private protected Vector3 Across(Vector3 direction, in PaintView view) =>
        Vector3.Cross(view.Sight, direction).Normalized * (Width / 2);

    private protected void PaintStretch(Batch batch, in Joint from, in Joint to)
    {
        var region = Atlas.Find(Sprite, new(Width * CANVAS_UNITS_PER_UNIT / Sprite.Size.Y));
        Vector4 fromTint = Tint(from), toTint = Tint(to);
        Span<PaintVertex> corners = stackalloc PaintVertex[Polygon.MAX_CORNERS];
        corners[0] = new(from.Place - from.Across, region.Min, fromTint, PaintVertex.PlainPicture);
        corners[1] = new(to.Place - to.Across, new(region.Max.X, region.Min.Y), toTint, PaintVertex.PlainPicture);
        corners[2] = new(to.Place + to.Across, region.Max, toTint, PaintVertex.PlainPicture);
        corners[3] = new(from.Place + from.Across, new(region.Min.X, region.Max.Y), fromTint, PaintVertex.PlainPicture);
        batch.Add(region.Texture, corners, 4);
    }

    Vector4 Tint(in Joint joint) => PaintVertex.Premultiply(Color.WithAlpha(Color.A * joint.Alpha), Glow);

    private protected readonly record struct Joint(Vector3 Place, Vector3 Across, float Alpha = 1);
}
