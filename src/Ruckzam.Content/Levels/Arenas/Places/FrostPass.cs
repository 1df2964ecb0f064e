/*
 * Defines a snowbound arena and how it is filled. Arena holds the outline, light, weather and
 * birds, and refers to Dress, which lays the ground and then places walls, cabins, obstacles and
 * scattered plants on the Site it is given. The Surface patterns are functions of a point; Drifts
 * gives the snow its shape, and its bands only fit together because they all read the same value.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.SnowProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>A snowy valley that narrows at both ends, with frozen tarns, between pines and crags.</summary>
internal static class FrostPass
{
    /// <summary>
    /// Later mixes win. A drift value of 0.6 keeps the base colour, 0.5 falls in the pale line
    /// between 0.47 and 0.53, and 0.25 gets the shade and then the deeper one.
    /// </summary>
    static readonly Surface snow = new("Snow", 32, p => Color.Hex(0xD2E0F0).Mix(0xC4D5EA, Below(Drifts(p), 0.47f, 0.008f))
        .Mix(0xE0EBF6, Below(MathF.Abs(Drifts(p) - 0.5f), 0.03f, 0.008f)).Mix(0xB8CBE4, Below(Drifts(p), 0.27f, 0.008f))
        .Mix(0xF4F9FF, Below(Specks(p, 28).Distance, 0.07f, 0.03f)));

    static readonly Surface trail = new("Trail", 12, p =>
        Stones(Wobble(p, 12, 0.03f), 10).Shade(0xA4B2CC, 0xB4C0D6, 0xCAD8EC, 0.1f))
    {
        Rim = (Color.Hex(0xE0EBF6), 0.3f),
    };

    /// <summary>
    /// The glints read noise at p.X - p.Y, so they run diagonally. Adding 1 keeps that input from
    /// going negative while p is between 0 and 1.
    /// </summary>
    static readonly Surface ice = new("Ice", 16, p => Stones(p, 6).Shade(0x92C2E0, 0xA4D0E8, 0xD0EAF6, 0.014f)
        .Mix(0xDCF2FC, 0.35f * Below(Noise(new(p.X - p.Y + 1, 0), 22), 0.22f, 0.04f)))
    { Rim = (Color.Hex(0xEEF5FC), 0.4f) };

    public static readonly Arena Arena = new()
    {
        Name = "Frost Pass",
        Plot = new(Contour.Of((18, 76), (44, 24), (44, -24), (18, -76), (-18, -76), (-44, -24), (-44, 24), (-18, 76))),
        Air = new(Shade: 0x9CACE0, Haze: 0xE8F2FF, Sky: 0x5C90DC, Sunlight: 0xFFFFFF) { ToSun = new(0.62f, 0.62f, -0.42f) },
        Weather = new(new Drift(EffectSprites.Dot, 170, 0.24f, new(-1, -2.2f), Color.White) { Height = 8 },
            new Drift(EffectSprites.Snowflake, 36, 0.5f, new(-0.8f, -1.6f), Color.White) { Flutters = true, Height = 8 }),
        Flock = new(Flock.FINCHES, (-4, 10), (24, -16), (-10, -48), (8, 52)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        site.Ground.Fill(snow);
        // Blobs of radius 1.9 every 2.1 overlap into one path that sways up to 7 to either side.
        // With i from -52 to 65 it runs from about -109 to 136, well past the plot's ends at 76.
        site.Ground.Lay(trail, Enumerable.Range(-52, 118).Select(i =>
            Contour.Blob(1.9f, i, 14).At(7 * MathF.Sin(i * 0.11f - 0.5f), i * 2.1f)));
        site.Ground.Lay(ice, Contour.Blob(5.5f, 3).At(8, -5));
        // Keeps the centres of random tarns off the middle strip and away from the origin. A tarn
        // of radius 6 centred just past 12 can still cover the edge of the trail, as ice is laid
        // later.
        site.Ground.Lay(ice, site.Spots(20).Where(spot => MathF.Abs(spot.X) > 12 && spot.Length() > 20)
            .Select(spot => Contour.Blob(site.Roll(3, 6), spot.X).At(spot)));
        site.Fence(site.Plot.Outline.Grown(0.8f), SnowWall, LogWall, LogWall);
        // Both cabins stand 8 outside the outline, behind the wall.
        site.Put(Cabin, new(-9, 84), yaw: 165);
        site.Put(Cabin, new(52, 4), yaw: 235);
        site.Block(SnowRock, (-8.5f, -11), (22, 18), (-28, 6), (-14, 50), (16, -44), (-24, -32));
        site.Block(Crystals, (7.5f, 17), (30, -12), (-22, 30), (6, -62), (14, 46));
        site.Block(Snowman, (-8, 8), (-8, -40));
        site.Surround(2, 7, 4, SnowRock, Crystals, Pine, Pine);
        site.Surround(5, 60, 5.2f, Pine, Pine, Pine, Pine, Pine, Crag);
        site.Sprinkle(snow, 4.4f, Frostgrass, Frostgrass, Lumps, Lumps, Nature.Pebbles(0x7C88AC, 0xC8D4E8), Tracks, Holly);
    }

    /// <summary>
    /// Doubling Y squeezes the clouds, so drifts are twice as long along X as along Y.
    /// </summary>
    static float Drifts(Vector2 p) => Clouds(new(p.X, p.Y * 2), 4);
}
