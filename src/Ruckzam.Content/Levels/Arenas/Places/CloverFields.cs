/*
 * Describes one arena: its painted surfaces, its plot, air, weather and birds, and the steps that
 * dress it. The surfaces are functions of a point in a repeating tile, built from the noise and
 * specks in Patterns. Dress receives a Site and works from the ground up, then from the fixed
 * props to the scattered ones, since scattering looks at both.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.FarmProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>An open, fenced meadow at noon, with a cart track across it and woods and wheat around it.</summary>
internal static class CloverFields
{
    static readonly Surface meadow = new("Meadow", 32, p => Turf(p, 0x7EB166, 0x88B96D));
    static readonly Surface clover = new("Clover", 16, p => Color.Hex(0x6BA85A).Mix(0x82BC68, Trefoil(Specks(p, 9)))
        .Mix(0x5E9C54, Trefoil(Specks(p, 11, 3))))
    { Rim = (Color.Hex(0x74AF5C), 0.35f) };

    static readonly Surface track = new("Track", 16, p => Color.Hex(0xCDB47E).Mix(0xC4A975, Below(Clouds(p, 5), 0.45f, 0.01f))
        .Mix(0xB39768, Below(Specks(p, 13).Distance, 0.09f, 0.03f)).Mix(0xDECA98, Below(Specks(p, 10, 2).Distance, 0.1f, 0.03f)))
    { Rim = (Color.Hex(0xA3B468), 0.3f) };

    /// <summary>
    /// Five waves to a tile of 8 units make a furrow every 1.6 units. The number must stay whole,
    /// or the tile would show a seam.
    /// </summary>
    static readonly Surface furrows = new("Furrows", 8, p =>
        Color.Hex(0xA98358).Mix(0x926E4C, Below(Wave(Wobble(p, 6, 0.03f).Y * 5), -0.2f, 0.2f)))
    { Rim = (Color.Hex(0x66A057), 0.5f) };

    public static readonly Arena Arena = new()
    {
        Name = "Clover Fields",
        Plot = new(Contour.Rounded(100, 108, rounding: 22, steps: 3)),
        Air = new(Shade: 0xA3A6D4, Haze: 0xE6F4DC, Sky: 0x5CB0F2, Sunlight: 0xFFFAEC),
        Weather = new(new Drift(EffectSprites.Blob, 36, 0.34f, new(1.8f, -0.5f), Color.White,
            Color.Hex(0xFFD3E4))
        { Flutters = true }),
        Flock = new(Flock.SPARROWS, (5, 9), (-26, -2), (22, -32), (-20, 34)),
        Dress = Dress,
    };

    /// <summary>
    /// All rolls come from the site's one seeded dice, so adding, removing or moving a step that
    /// rolls changes what is scattered after it.
    /// </summary>
    static void Dress(Site site)
    {
        site.Ground.Fill(meadow);
        site.Ground.Lay(clover, site.Spots(17).Select(spot => Contour.Blob(site.Roll(2.2f, 4.6f), spot.X).At(spot)));
        // The 91 blobs run from x = -81 to 81, past the plot on both sides. Neighbours are at most
        // about 2.4 apart with a radius of 2.1, so they join into one winding track.
        site.Ground.Lay(track, Enumerable.Range(-45, 91).Select(i =>
            Contour.Blob(2.1f, i, 14).At(i * 1.8f, 7 + i * 0.7f + 5 * MathF.Sin(i * 0.17f))));
        site.Ground.Lay(furrows, Contour.Box(42, 13).At(0, 64), Contour.Box(42, 13).At(0, -64));
        site.Fence(site.Plot.Outline.Grown(0.2f), Fence);
        site.Put(Barn, new(-33, 63), yaw: 160);
        site.Put(Windmill, new(28, 61), yaw: 190);
        // Two beds of 56 plants, each 4 rows of 14. Plant 30 is in column 2 of row 2, at (-13.2,
        // 65.6). From 56 on the same spots come round again, negated, which puts the cabbages on
        // the opposite field.
        for (var i = 0; i < 112; i++)
        {
            var spot = new Vector2(i % 14 * 2.9f - 19, 59.2f + i / 14 % 4 * 3.2f);
            site.Put(i < 56 ? Wheat : Cabbages, i < 56 ? spot : -spot, site.Roll(0, 360));
        }
        site.Block(Bale, (-7.5f, 15), (24, -20), (-30, -26), (31, 33), (-33, 24));
        site.Block(Haystack, (8, -13), (-12, 38), (37, 2), (2, -38));
        site.Block(Stump, (-21, -12), (14, 27));
        site.Surround(1.5f, 6, 3.6f, Bush, Bush, Berries, Sunflowers, Sunflowers, Nature.Boulder(0x8A93A0, 0xC9CFCE));
        // The two belts overlap from 4 to 6 units out. The bushes are placed first, so trees give
        // way to them there.
        site.Surround(4, 60, 5.6f, Oak, Oak, Oak, Poplar, AppleTree, Bush);
        // Needs the ground laid already, since Sprinkle asks which surface is at each spot.
        site.Sprinkle(meadow, 3.7f, Grass, Grass, Grass, Grass, Daisies, Bluebells, Buttercups);
        site.Sprinkle(track, 4.5f, Nature.Pebbles(0xA39577, 0xE0D6BC));
    }

    static Color Turf(Vector2 p, uint dark, uint light)
    {
        var blade = Specks(p, 26).Offset;
        // Two slanting strokes that form a small V: the arms are 0.07 from the middle at its
        // centre and 0.11 at the top, where Y is 0.1.
        var tick = Below(MathF.Abs(MathF.Abs(blade.X) - 0.07f - blade.Y * 0.4f), 0.035f, 0.03f) * Below(MathF.Abs(blade.Y), 0.1f,
            0.03f);
        // Both limits cut the same clouds, so the brightest patches lie inside the light ones:
        // 0.25 passes both, 0.4 only the first.
        return Color.Hex(dark).Mix(light, Below(Clouds(p, 5), 0.5f, 0.008f))
            .Mix(0x94C276, 0.7f * Below(Clouds(p, 5), 0.3f, 0.008f))
            .Mix(0x66A156, 0.6f * tick);
    }

    /// <summary>
    /// The sine of 1.5 times the angle peaks three times in a full turn, which gives three leaves.
    /// They reach about 0.22, within the 0.25 that Specks leaves free, so none is cut off.
    /// </summary>
    static float Trefoil(Piece leaf) =>
        Below(leaf.Distance, 0.22f * MathF.Sqrt(MathF.Abs(MathF.Sin(1.5f * MathF.Atan2(leaf.Turned.Y, leaf.Turned.X)))), 0.03f);
}
