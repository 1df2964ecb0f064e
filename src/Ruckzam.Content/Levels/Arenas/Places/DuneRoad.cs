/*
 * Describes a desert arena as data and lays out its scenery. The Surface fields turn a point into
 * a colour, and Arena hands Dress over as a delegate that fills in a Site. Dress works from the
 * ground up: later ground layers cover earlier ones, then come the fence, the closed road ends,
 * the placed obstacles and at last the scattered scenery. WIDTH, LENGTH and ROAD tie the outline,
 * the barriers and the clear strip together.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.DesertProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>A long stretch of cracked road between red cliffs, barred at both ends, under a low sun.</summary>
internal static class DuneRoad
{
    const float WIDTH = 44, LENGTH = 200, ROAD = 12;

    static readonly Surface sand = new("Sand", 32, p => Ripples(p, 0xE0C496, 0xD6B686));
    static readonly Surface clay = new("Clay", 12, p =>
        Stones(Wobble(p, 16, 0.02f), 9).Shade(0xD2A474, 0xDAB080, 0xBC8C62, 0.035f))
    {
        Rim = (Color.Hex(0xD0A672), 0.25f),
    };

    /// <summary>
    /// Cracks follow the edges between stones, but are multiplied by a noise mask, so they show in
    /// patches and not across the whole road.
    /// </summary>
    static readonly Surface asphalt = new("Asphalt", 24, p => Color.Hex(0x8A8490).Mix(0x928B94, Below(Clouds(p, 6), 0.45f, 0.01f))
        .Mix(0x6A6478, Below(Stones(Wobble(p, 36, 0.02f), 7).Edge, 0.016f, 0.01f) * Below(Noise(p, 5, 3), 0.55f, 0.1f))
        .Mix(0x9E98A0, Below(Specks(p, 40).Distance, 0.09f, 0.05f)))
    { Rim = (Color.Hex(0xB49A7C), 0.5f) };

    static readonly Surface lines = new("Road paint", 6, p =>
        Color.Hex(0xDCD2B8).Mix(0x9E98A0, Below(Clouds(p, 9), 0.27f, 0.03f)));
    /// <summary>
    /// Has the pattern of sand but is a Surface of its own, so the Sprinkle call for sand does not
    /// name it.
    /// </summary>
    static readonly Surface drift = new("Drift", 32, p => Ripples(p, 0xE0C496, 0xD6B686));

    public static readonly Arena Arena = new()
    {
        Name = "Dune Road",
        Plot = new(Contour.Rounded(WIDTH, LENGTH, rounding: 5, steps: 1)),
        Air = new(Shade: 0xAE92BC, Haze: 0xFFCFA0, Sky: 0x8A78D0, Sunlight: 0xFFF8EE) { ToSun = new(-0.8f, 0.44f, -0.36f) },
        Weather = new(new Drift(EffectSprites.Glow, 12, 9, new(3, 0), Color.Hex(0xFFE8C0, 0.24f)),
            new Drift(EffectSprites.Dot, 80, 0.13f, new(4.5f, 0.2f), Color.Hex(0xFFF4D8))),
        Flock = new(Flock.CROWS, (3, 14), (-12, -34), (10, 56), (-4, -74)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        site.Ground.Fill(sand);
        site.Ground.Lay(clay, site.Spots(17).Select(spot => Contour.Blob(site.Roll(2.2f, 4.5f), spot.Y).At(spot)));
        site.Ground.Lay(asphalt, Contour.Box(ROAD, 600));
        // The edge lines reach 5.41 from the middle, inside the asphalt's half width of 6.
        site.Ground.Lay(lines, Contour.Box(0.22f, 600).At(-5.3f, 0), Contour.Box(0.22f, 600).At(5.3f, 0));
        // Range takes a start and a count, so i runs from -26 to 33. Dashes of 2.6 every 5.5 leave
        // gaps of 2.9.
        site.Ground.Lay(lines, Enumerable.Range(-26, 60).Select(i => Contour.Box(0.36f, 2.6f).At(0, i * 5.5f + 2.7f)));
        // Laid last so that sand spills over asphalt and paint. Sides alternate with i, and a
        // negative odd i gives -1, which still counts as odd here.
        site.Ground.Lay(drift, Enumerable.Range(-12, 28).Select(i =>
            Contour.Blob(site.Roll(1.8f, 3.4f), i).At(i % 2 == 0 ? 6.6f : -6.6f, i * 11 + site.Roll(2, 9))));
        site.Fence(site.Plot.Outline.Grown(0.2f), Rail);
        // Index pairs end 1 with i = 0 and end -1 with i = 1, so the two wrecks are turned by 0
        // and 70 degrees. The barriers stand 2 past the end of the plot, at 102 and -102.
        foreach (var (i, end) in new[] { 1, -1 }.Index())
        {
            foreach (var x in new[] { -4, 0, 4 })
                site.Put(Roadblock, new(x, end * (LENGTH / 2 + 2)), site.Roll(170, 190));
            site.Put(ScrapProps.Wreck(0x7C94C8), new(2 * end, end * (LENGTH / 2 + 7)), yaw: 70 * i);
        }
        site.Block(BarrelCactus, (8.5f, 12), (-13, -22), (14, -52), (-12, 48), (12, 84), (-14, -84));
        site.Block(RedRock, (-9, 20), (12, -14), (15, 38), (-11, -58), (-13, 76));
        site.Block(Sign, (-7.4f, -6), (7.4f, 58), (7.4f, -72));
        site.Block(ScrapProps.Wreck(0xC88494), (3, -38), (-3, 66));
        // The filter drops spots up to 12 from the middle line, twice the road's half width, so
        // the road stays open beyond the barriers.
        site.Surround(1, 8, 4.2f, at => MathF.Abs(at.X) > ROAD, Saguaro, Saguaro, BarrelCactus, RedRock, RedRock, Ribcage);
        site.Surround(6, 60, 7, at => MathF.Abs(at.X) > ROAD, Mesa, Mesa, Mesa, Saguaro, RedRock);
        site.Sprinkle(sand, 4.2f, DryGrass, DryGrass, DryGrass, Grit, Grit, Aloe, Aloe, Bones, Skull);
    }

    static Color Ripples(Vector2 p, uint light, uint dark)
    {
        // Whole factors 18 and 5 shift the wrapped value by whole numbers when p moves by 1, so
        // the bands match across that step. The noise terms only bend them.
        var crest = Maths.Wrap(p.Y * 18 + p.X * 5 + 2.6f * Noise(p, 6) + 0.4f * Noise(p, 18), 1);
        // The limit comes first here, which turns the test round: ripples are strong where the
        // noise is above 0.36.
        var strength = Below(0.36f, Noise(p, 7, 2), 0.25f);
        // The dark band spans crest 0.14 to 0.46 and the light one 0.47 to 0.57, so each trough
        // has a bright line along one side.
        return Color.Hex(light).Mix(dark, strength * Below(MathF.Abs(crest - 0.3f), 0.16f, 0.04f))
            .Mix(0xEBD4AA, strength * Below(MathF.Abs(crest - 0.52f), 0.05f, 0.04f));
    }
}
