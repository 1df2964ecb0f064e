/*
 * Layer walks a pen along each baseline of lines that are already broken and measured, handing
 * letters to DrawGlyph or DrawSprite. Both passes start from the same top and move the pen alike,
 * so outline and face line up. The pen's steps must add up to the widths and heights that
 * LineBreaker and TextLayout worked out, or alignment and fitting go wrong.
 */
using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Engine.Painting.Text;

/// <summary>Draws broken lines: first every outline, then every face, so that no outline bites into a neighbour.</summary>
readonly struct TextPainter(Batch batch, TextStyle style, float size, Color color)
{
    /// <summary>Ems added around every face, and around those in a bold tag.</summary>
    const float WEIGHT = 0.01f, HEAVY_WEIGHT = 0.03f;

    /// <summary>The outline sits lower than the face by this share of its thickness, which reads as a shadow.</summary>
    const float DROP = 0.3f;

    public void Draw(List<Letter> letters, List<TextLine> lines, float left, float right, float top)
    {
        if (style.Outline > 0)
            Layer(letters, lines, left, right, top, outline: true);
        Layer(letters, lines, left, right, top, outline: false);
    }

    void Layer(List<Letter> letters, List<TextLine> lines, float left, float right, float top, bool outline)
    {
        foreach (var line in lines)
        {
            // Spare is negative when the line is wider than its room; centred text then sticks out
            // evenly on both sides.
            float em = size * line.Scale, spare = right - left - line.Width * size;
            var pen = new Vector2(
                left + style.Align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 },
                top - (style.LineHeight + Typeface.CAP_HEIGHT) / 2 * em);
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                if (letter.SpriteName == null)
                    DrawGlyph(letter, pen, outline);
                else if (!outline)
                    DrawSprite(letter, pen);
                // Advance already holds the letter's own scale, so it is multiplied by size and
                // not by em. Spacing ignores that scale, as in LineBreaker.
                pen.X += (letter.Advance + style.CharacterSpacing / 100) * size;
            }
            top -= style.LineHeight * em;
        }
    }

    void DrawGlyph(in Letter letter, Vector2 pen, bool outline)
    {
        var glyph = Typeface.Find(letter.Value);
        var ink = letter.Color is { } own ? own with { A = own.A * color.A } : color;
        if (!glyph.HasInk || ink.A <= 0)
            return;
        float em = size * letter.Scale, weight = letter.Heavy ? HEAVY_WEIGHT : WEIGHT;
        if (outline)
        {
            // The outline shows through a fading face, so it fades sooner.
            ink = style.OutlineColor with { A = style.OutlineColor.A * ink.A * ink.A };
            // For a plain letter with the default outline this is 0.01 + 0.115 = 0.125 ems, where
            // ValueAt gives 0.25 against the face's 0.48; the lower value lies further outside the
            // glyph.
            weight += style.Outline;
            pen.Y -= style.Outline * DROP * em;
        }
        var region = Atlas.Find(glyph);
        // The field starts outside the ink, which leaves the outline its room.
        var min = pen + glyph.FieldMin * em;
        Span<PaintVertex> corners = stackalloc PaintVertex[Polygon.MAX_CORNERS];
        Polygon.Box(corners, min, min + glyph.FieldSize * em, region.Min, region.Max,
            PaintVertex.Premultiply(ink), PaintVertex.GlyphEffect(DistanceField.ValueAt(weight)));
        batch.Add(region.Texture, corners, 4);
    }

    void DrawSprite(in Letter letter, Vector2 pen)
    {
        // A picture that is not found leaves a gap, since Layer moves the pen all the same.
        if (style.Sprites?.Invoke(letter.SpriteName!) is not { } sprite)
            return;
        float em = size * letter.Scale;
        // Centred on half the height of a capital: at an em of 42 the square is 50.4 wide and its
        // centre about 15.3 above the baseline.
        var centre = pen + new Vector2(Letter.SPRITE_SIZE, Typeface.CAP_HEIGHT) * em / 2;
        batch.Draw(sprite, Rect.Around(centre, new Vector2(Letter.SPRITE_SIZE * em)),
            new Color(1, 1, 1, color.A * (letter.Color?.A ?? 1)), new() { KeepAspect = true });
    }
}
