using SkiaSharp;

namespace Ruckzam.Tests.Engine.Painting;

public class DistanceFieldTests
{
    /// <summary>One font backend gives a glyph's curves as quadratic ones, another as cubic ones: the field must not care.</summary>
    [Fact]
    public void A_glyph_has_the_same_field_from_cubic_curves_as_from_quadratic_ones()
    {
        foreach (char letter in "oS&@")
        {
            var glyph = Typeface.Find(letter);
            using var quadratic = Typeface.Outline(glyph, DistanceField.TEXELS_PER_EM);
            using var cubic = AsCubics(quadratic);
            byte[] expected = DistanceField.Paint(glyph, quadratic), actual = DistanceField.Paint(glyph, cubic);
            int worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 1, $"'{letter}' from cubic curves is {worst} off.");
        }
    }

    /// <summary>A circle comes as conics, each a quarter with its weight; read as plain quadratic curves it would bulge.</summary>
    [Fact]
    public void A_circle_of_conics_has_the_field_of_a_circle()
    {
        const float RADIUS = 20, MARGIN = Ruckzam.Engine.Painting.Atlases.Atlas.MARGIN, EM = DistanceField.TEXELS_PER_EM;
        var box = new Glyph(0, 1, Vector2.Zero, Vector2.One);
        var centre = new Vector2(EM / 2, -EM / 2);
        using var builder = new SKPathBuilder();
        builder.AddCircle(centre.X, centre.Y, RADIUS, SKPathDirection.Clockwise);
        using var circle = builder.Detach();
        byte[] field = DistanceField.Paint(box, circle);

        int width = box.FieldWidth + 2 * (int)MARGIN, worst = 0;
        var corner = new Vector2(box.FieldMin.X * EM - MARGIN, -box.FieldMin.Y * EM - box.FieldHeight - MARGIN);
        for (int at = 0; at < field.Length / 4; at++)
        {
            var texel = corner + new Vector2(at % width + 0.5f, at / width + 0.5f);
            float ems = (Vector2.Distance(texel, centre) - RADIUS) / EM;
            worst = Math.Max(worst, Math.Abs(field[at * 4 + 3] - (int)(Math.Clamp(DistanceField.ValueAt(ems), 0, 1) * 255 + 0.5f)));
        }
        // The chords of four steps a quarter stray up to 4; each quarter read without its weight strays 12.
        Assert.InRange(worst, 0, 5);
    }

    /// <summary>The same outline with each quadratic curve given as the equal cubic one.</summary>
    static SKPath AsCubics(SKPath outline)
    {
        using var path = new SKPathBuilder();
        using var iterator = outline.CreateIterator(forceClose: false);
        var points = new SKPoint[4];
        int quadratics = 0;
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
            switch (verb)
            {
                case SKPathVerb.Move: path.MoveTo(points[0]); break;
                case SKPathVerb.Line: path.LineTo(points[1]); break;
                case SKPathVerb.Close: path.Close(); break;
                case SKPathVerb.Quad:
                    quadratics++;
                    path.CubicTo(points[0] + Scaled(points[1] - points[0]), points[2] + Scaled(points[1] - points[2]), points[2]);
                    break;
                default: throw new InvalidDataException($"Unexpected {verb} in a quadratic outline.");
            }
        Assert.True(quadratics > 0);
        return path.Detach();

        static SKPoint Scaled(SKPoint vector) => new(vector.X * 2 / 3, vector.Y * 2 / 3);
    }
}
