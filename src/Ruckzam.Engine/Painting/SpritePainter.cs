/*
 * Draw is the way in: it drops what would not show, settles the box and zoom, asks the atlas for
 * the sprite at that zoom, and builds a painter holding what the pieces share. Slices splits a
 * bordered sprite into up to nine cells, and Piece turns one cell, or the whole box, into polygons
 * for the batch. Fill and shine are measured against the whole box and not the cell, so both run
 * unbroken across a sliced sprite. Y points up, so Min is the bottom left corner.
 */
using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Engine.Painting;

/// <summary>Turns one drawing of a sprite into polygons: slices it, cuts it to its fill and places its shine.</summary>
readonly struct SpritePainter(Batch batch, Rect box, Region region, Vector4 tint, Vector4 effect, SpriteStyle style)
{
    const float SHINE_SLANT = 0.45f, SHINE_WIDTH = 0.13f;

    public static void Draw(Batch batch, Sprite? sprite, Rect box, Color color, in SpriteStyle style)
    {
        // FillAmount is 0 in a default style, so it counts only once a fill mode is set.
        if (color.A <= 0 || box.IsEmpty || (style.Fill != FillMode.None && style.FillAmount <= 0))
            return;
        var tint = PaintVertex.Premultiply(color, style.Additive ? 1 : 0);
        if (sprite == null)
        {
            // Without a sprite the box is one plain piece: a fill still cuts it, but KeepAspect,
            // borders, grey and dissolve play no part.
            new SpritePainter(batch, box, default, tint, PaintVertex.Solid, style).Piece(box.Min, box.Max, default, default);
            return;
        }

        if (style.KeepAspect)
        {
            var scale = box.Size / sprite.Size;
            // A 50 by 50 sprite in a 200 by 100 box has scales 4 and 2, so the box becomes 100 by
            // 100, and slices, fill and shine follow this smaller box.
            box = Rect.Around(box.Center, sprite.Size * Math.Min(scale.X, scale.Y));
        }
        bool sliced = sprite.Borders != default;
        var zoom = sliced ? SliceZoom(sprite, box.Size, style.BorderScale) : box.Size / sprite.Size;
        var region = Atlas.Find(sprite, zoom * batch.Magnification);
        var painter = new SpritePainter(batch, box, region, tint, PaintVertex.PictureEffect(style.Grey, style.Dissolve), style);
        if (sliced)
            painter.Slices(sprite, zoom);
        else
            painter.Piece(box.Min, box.Max, region.Min, region.Max);
    }

    /// <summary>Borders shrink evenly in too small a box, so corners stay round; an unsliced axis stretches.</summary>
    static Vector2 SliceZoom(Sprite sprite, Vector2 size, float borderScale)
    {
        var (left, bottom, right, top) = sprite.Borders;
        // An axis without borders divides by 0 into infinity, which loses in Math.Min. Borders of
        // 20 and 20 in a box 30 wide give 30 / 40 = 0.75, so each is drawn 15 wide with no middle
        // left.
        float zoom = Math.Min(borderScale > 0 ? borderScale : 1, Math.Min(size.X / (left + right), size.Y / (bottom + top)));
        return new(left + right > 0 ? zoom : size.X / sprite.Size.X, bottom + top > 0 ? zoom : size.Y / sprite.Size.Y);
    }

    void Slices(Sprite sprite, Vector2 zoom)
    {
        Vector2 low = new(sprite.Borders.Left, sprite.Borders.Bottom), high = new(sprite.Borders.Right, sprite.Borders.Top);
        var uvPerUnit = (region.Max - region.Min) / sprite.Size;
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + low * zoom, box.Max - high * zoom, box.Max];
        ReadOnlySpan<Vector2> uv = [region.Min, region.Min + low * uvPerUnit, region.Max - high * uvPerUnit, region.Max];
        // Cells without area are skipped: with no left border the first two grid lines coincide
        // and that column vanishes.
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
                if (at[x + 1].X > at[x].X && at[y + 1].Y > at[y].Y)
                    Piece(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y), new(uv[x].X, uv[y].Y), new(uv[x + 1].X, uv[y + 1].Y));
    }

    void Piece(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        bool twoHalves = style is { Fill: FillMode.Clockwise or FillMode.Anticlockwise, FillAmount: > 0.5f and < 1 };
        Span<PaintVertex> corners = stackalloc PaintVertex[Polygon.MAX_CORNERS];
        for (int half = 0; half < (twoHalves ? 2 : 1); half++)
        {
            // CutToFill cuts the corners in place, so the second half needs a fresh box.
            Polygon.Box(corners, min, max, uvMin, uvMax, tint, effect);
            if (style.Shine is > 0 and < 1)
                for (int i = 0; i < 4; i++)
                    corners[i].Effect = effect with { Z = DistanceFromShine(corners[i].Position) };
            batch.Add(region.Texture, corners, CutToFill(corners, half));
        }
    }

    /// <summary>In widths of the band, which starts and ends just outside the box.</summary>
    float DistanceFromShine(Vector3 point)
    {
        // Runs from 0 at the bottom left corner to 1 at the top right. At Shine 0.5 the band's
        // middle is at 0.5, so the bottom left corner gets -0.5 / 0.13, about -3.85.
        float along = (point.X - box.Min.X + (point.Y - box.Min.Y) * SHINE_SLANT) / (box.Size.X + box.Size.Y * SHINE_SLANT);
        return (along - float.Lerp(-SHINE_WIDTH, 1 + SHINE_WIDTH, style.Shine)) / SHINE_WIDTH;
    }

    int CutToFill(Span<PaintVertex> corners, int half)
    {
        // A cut keeps the side its normal points to: FromLeft at 0.25 in a box 200 wide cuts 50
        // from the left edge and keeps what lies left of that.
        var filled = box.Size * style.FillAmount;
        return style.FillAmount >= 1 ? 4 : style.Fill switch
        {
            FillMode.FromLeft => Polygon.Cut(corners, 4, box.Min + filled, -Vector2.UnitX),
            FillMode.FromRight => Polygon.Cut(corners, 4, box.Max - filled, Vector2.UnitX),
            FillMode.FromBottom => Polygon.Cut(corners, 4, box.Min + filled, -Vector2.UnitY),
            FillMode.FromTop => Polygon.Cut(corners, 4, box.Max - filled, Vector2.UnitY),
            FillMode.Clockwise => CutToSector(corners, half, 1),
            FillMode.Anticlockwise => CutToSector(corners, half, -1),
            _ => 4,
        };
    }

    /// <summary>A sector is convex only up to half a turn, so each half of the dial is cut by itself.</summary>
    int CutToSector(Span<PaintVertex> corners, int half, float direction)
    {
        // Half 0 is the side swept first: right of the centre for clockwise, left for
        // anticlockwise.
        int count = Polygon.Cut(corners, 4, box.Center, new(half == 0 ? direction : -direction, 0));
        if (half == 0 && style.FillAmount >= 0.5f)
            return count;
        // The hand points along (sin, cos), mirrored for anticlockwise, and the normal faces back
        // over the swept part. Clockwise at 0.75 has sin -1 and cos 0, so the left half keeps its
        // lower part, from six to nine o'clock.
        var (sin, cos) = MathF.SinCos(style.FillAmount * MathF.Tau);
        return Polygon.Cut(corners, count, box.Center, new(-cos * direction, sin));
    }
}
