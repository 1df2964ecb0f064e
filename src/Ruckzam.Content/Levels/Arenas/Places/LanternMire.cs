/*
 * Sets up a swamp arena whose plot is a ring around a pond. Both centre and POND feed the plot as
 * well as the ground, stakes and lanterns, so that they move as one. Arena passes Dress on to fill
 * a Site, and Dress lays water first, then land, path, puddles and pond, before it places anything
 * upright. Water is the shared pattern of every wet surface; the surfaces differ in rim and tint.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.MireProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>A ring of moss around a pond with a giant stump in it, in a misty swamp at dusk.</summary>
internal static class LanternMire
{
    const float POND = 9;

    /// <summary>
    /// Lies about 24.2 from the origin, which puts the origin near the peat path and not in the
    /// pond. Arena reads this while it is initialised, so it must be declared above it, or the plot
    /// would be centred on (0, 0).
    /// </summary>
    static readonly Vector2 centre = new(3, 24);

    static readonly Surface swamp = new("Swamp", 16, Water);
    static readonly Surface moss = new("Moss", 32, p => Color.Hex(0x3C7068).Mix(0x467C6E, Below(Clouds(p, 7), 0.5f, 0.01f))
        .Mix(0x528874, Below(Clouds(p, 7), 0.32f, 0.01f)).Mix(0x366862, Below(Specks(p, 34).Distance, 0.11f, 0.04f))
        .Mix(0x6CA688, Below(Specks(p, 25, 1).Distance, 0.07f, 0.03f)))
    { Rim = (Color.Hex(0x3C4C50), 0.5f) };

    static readonly Surface peat = new("Peat", 12, p => Stones(Wobble(p, 12, 0.03f), 9).Shade(0x566A6C, 0x647874, 0x42585C, 0.07f))
    {
        Rim = (Color.Hex(0x3E7068), 0.3f),
    };

    static readonly Surface puddle = new("Puddle", 16, p => Water(p).Mix(0x5AA4A4, 0.3f)) { Rim = (Color.Hex(0x588C80), 0.14f) };
    /// <summary>
    /// Kept apart from swamp, although the pattern is the same, to have a rim and to get lilies at
    /// its own spacing.
    /// </summary>
    static readonly Surface pond = new("Pond", 16, Water) { Rim = (Color.Hex(0x3C4C50), 0.5f) };

    public static readonly Arena Arena = new()
    {
        Name = "Lantern Mire",
        Plot = new(Contour.Round(56, 20).At(centre), hub: POND),
        Air = new(Shade: 0x7C9CBC, Haze: 0x4E9C98, Sky: 0x122A48, Sunlight: 0xE4F8F4) { LowFog = (0.5f, 5) },
        Weather = new(new Drift(EffectSprites.Glow, 26, 13, new(0.6f, 0), Color.Hex(0xB8F4E8, 0.17f)) { Height = 3 },
            new Drift(EffectSprites.Glow, 60, 0.55f, new(0.3f, 0.4f), Color.Hex(0xE8FF9C)) { Glow = 0.9f, Height = 3 }),
        Flock = new(Flock.FINCHES, (-6, -7), (34, 20), (-30, 36), (6, 58)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        site.Ground.Fill(swamp);
        site.Ground.Lay(moss, site.Plot.Outline.Grown(0.8f));
        // Two blobs on each edge break up the straight sides of the outline.
        site.Ground.Lay(moss, site.Plot.Outline.Edges.SelectMany(edge => new[] { edge.At(0.2f), edge.At(0.7f) })
            .Select(shore => Contour.Blob(site.Roll(1.6f, 3.4f), shore.X).At(shore)));
        // The radius swings around 25 by a wave whose input goes from 0 to 5 over the 64 steps.
        // Ending on a whole number lets the last blob meet the first.
        site.Ground.Lay(peat, Enumerable.Range(0, 64).Select(i =>
            Contour.Blob(2.3f, i, 14).At(centre + Contour.Heading(i * 360 / 64f) * (25 + 2 * Wave(i * 5 / 64f)))));
        // ToList finishes every ground lookup before Lay starts, so none can see a puddle from
        // this same call. It comes after the peat, so that spots on the path fail the moss test.
        site.Ground.Lay(puddle, site.Spots(14).Where(spot => site.Plot.IsOpen(spot, 4) && site.Ground.At(spot) == moss).ToList()
            .Select(spot => Contour.Blob(site.Roll(1.2f, 2.6f), spot.X).At(spot)));
        site.Ground.Lay(pond, Contour.Round(POND - 0.6f, 28).At(centre));
        site.Fence(site.Plot.Outline.Grown(0.3f), Stakes);
        site.Fence(Contour.Round(POND - 0.2f, 18).At(centre), Stakes);
        site.Put(GreatStump, centre);
        // Lanterns stand outside the outer stakes and at three points of radius 7.6, within the
        // pond's 8.4.
        foreach (var corner in site.Plot.Outline.Grown(1.4f).Corners.Concat(Contour.Round(POND - 1.4f, 3).At(centre).Corners))
            site.Put(Lantern, corner, site.Roll(0, 360));
        site.Block(LanternStump, (-7, 4), (24, -8), (-34, 14), (38, 34), (-14, 56), (20, 58));
        site.Block(Toadstools(0x54D8CC), (8, -9), (-24, -10), (42, 10), (-36, 42), (2, 66));
        site.Block(Toadstools(0xB090E8), (-4, -22), (22, 36), (-16, 28));
        site.Surround(1.5f, 9, 3.8f, Reeds, Reeds, Reeds, Toadstools(0x54D8CC), Toadstools(0xB090E8));
        site.Surround(6, 60, 7.5f, Willow, Willow, DeadTree, Reeds, Reeds);
        site.Sprinkle(moss, 3.8f, Sedge, Sedge, Sedge, Sedge, Sedge, Fern, Fern, Fern, Twigs, GlowCaps);
        site.Sprinkle(swamp, 4.2f, Lilies);
        site.Sprinkle(pond, 2.6f, Lilies);
    }

    /// <summary>
    /// Tripling Y flattens the noise into streaks along X. Taking only values within about 0.022 of
    /// 0.5 leaves thin lines, and the second noise limits them to patches.
    /// </summary>
    static Color Water(Vector2 p) => Color.Hex(0x24586C).Mix(0x2A6476, Below(Clouds(p, 4), 0.5f, 0.02f))
        .Mix(0x3E8490, 0.7f * Below(MathF.Abs(Noise(new(p.X, p.Y * 3), 4) - 0.5f), 0.022f) * Below(Noise(p, 6, 2), 0.45f, 0.1f));
}
