/*
 * Describes a hexagonal rooftop arena floating above a layer of cloud. The Arena field holds the
 * settings and points to Dress, which fills the cloud floor far below, lays the roof and its
 * six-way pattern, and then walks the outline's edges to place towers, chains, islets and banners.
 * Columns, beacons, stray clouds and small plants come last. Much of the layout is computed from
 * turns of 60 degrees, so the numbers depend on the plot keeping six sides.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.FortProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>The six-sided roof of a fortress, with battlements, turrets, and chains that run down into a sea of cloud.</summary>
internal static class SkyFort
{
    /// <summary>
    /// Shared by the cloud floor and the cloud props, so both move together.
    /// </summary>
    const float CLOUD_LEVEL = -13;

    static readonly Surface clouds = new("Clouds", 32, p => Color.Hex(0x84B8F0).Mix(0xA4CCF6, Below(Clouds(p, 3), 0.55f, 0.1f))
        .Mix(0xCCE2FA, Below(Clouds(p, 3), 0.36f, 0.06f)));

    /// <summary>
    /// Cracks appear only where the noise is low. Moss adds the slab's edge distance to the cloud
    /// noise, so it favours the joints.
    /// </summary>
    static readonly Surface flags = new("Flagstones", 24, p =>
        Slabs(p, 7, 10, rounding: 0.1f).Shade(0xC4BEB8, 0xD2CCC2, 0xA8A2AC, 0.025f)
        .Mix(0xA8A2AC, Below(Stones(Wobble(p, 30, 0.02f), 8).Edge, 0.012f, 0.01f) * Below(Noise(p, 6), 0.3f, 0.1f))
        .Mix(0xA4B494, Below(Clouds(p, 6, 4) + Slabs(p, 7, 10).Edge, 0.34f, 0.03f)));

    static readonly Surface lawn = new("Lawn", 8, p => Color.Hex(0x94B884).Mix(0x9EC08C, Below(Wave((p.X + p.Y) * 2), 0, 0.1f)))
    {
        Rim = (Color.Hex(0xE4E0D6), 0.5f),
    };

    static readonly Surface tiles = new("Tiles", 8, p => Slabs(p, 6, 6, shift: 0).Shade(0x98A8C8, 0xA6B4D0, 0x8894B8, 0.04f))
    {
        Rim = (Color.Hex(0xE4E0D6), 0.4f),
    };

    static readonly Surface marble = new("Marble", 12, p => Stones(p, 5).Shade(0xD8D4CC, 0xE0DCD2, 0xC4BEB8, 0.015f))
    {
        Rim = (Color.Hex(0xC8B078), 0.2f),
    };

    static readonly Surface gilding = new("Gilding", Color.Hex(0xCCB888));

    public static readonly Arena Arena = new()
    {
        Name = "Sky Fort",
        Plot = new(Contour.Round(58, 6)),
        Air = new(Shade: 0xA4A8DC, Haze: 0xDCECFF, Sky: 0x3C78E8, Sunlight: 0xFFFCF4) { LowFog = (-2, 26) },
        Weather = new(new Drift(EffectSprites.Glow, 10, 12, new(2.4f, 0), Color.White.WithAlpha(0.24f)) { Height = 7 },
            new Drift(EffectSprites.Star, 30, 0.36f, new(1.8f, 0.3f), Color.White, Color.Hex(0xFFF0B8)) { Glow = 0.4f }),
        Flock = new(Flock.DOVES, (-5, 11), (30, -10), (-26, -24), (12, 36)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        var outline = site.Plot.Outline;
        // The centre plus six courts at radius 33, one per 60 degrees.
        Vector2[] courts = [Vector2.Zero, .. Enumerable.Range(0, 6).Select(i => Contour.Heading(60 * i) * 33)];
        site.Ground.Fill(clouds, CLOUD_LEVEL);
        site.Ground.Lay(flags, outline.Grown(0.6f));
        // One hexagonal bed on each corner of two rings, 22 and 43 out, which makes twelve.
        site.Ground.Lay(lawn, Contour.Round(22, 6).Corners.Concat(Contour.Round(43, 6).Corners).Select(bed =>
            Contour.Round(4.6f, 6).At(bed)));
        // Each strip runs through the centre, so three of them give six paths, reaching 50.5 out.
        site.Ground.Lay(tiles, Enumerable.Range(0, 3).Select(i => Contour.Box(4, 101).Turned(60 * i)));
        // Tiles, marble and star share the same centres and shrink from 7.5 to 5.4 to 5, which
        // leaves a tiled border 2.1 wide around the marble.
        site.Ground.Lay(tiles, courts.Select(court => Contour.Round(7.5f, 32).At(court)));
        site.Ground.Lay(marble, courts.Select(court => Contour.Round(5.4f, 32).At(court)));
        site.Ground.Lay(gilding, courts.Select(court => Contour.Of(Kit.Star(6, 5, 2.2f)).At(court)));
        site.Fence(outline.Grown(0.5f), Prop.AFLOAT, Battlement);
        // Taking only From on each edge visits every corner once.
        foreach (var edge in outline.Grown(2.2f).Edges)
        {
            // Corners with y under -1 get a bastion, the others a turret; every edge also gets a
            // bastion at its middle.
            site.Put(edge.From.Y < -1 ? Bastion : Turret, edge.From, edge.Yaw, level: Prop.AFLOAT);
            site.Put(Bastion, edge.At(0.5f), edge.Yaw, level: Prop.AFLOAT);
            foreach (var share in new[] { 0.25f, 0.75f })
            {
                // Subtracting Inward moves outward, so chains hang 6 beyond the edge and islets 17
                // beyond, at level -6, between roof and clouds.
                site.Put(Chain, edge.At(share) - edge.Inward * 6, edge.Yaw, level: Prop.AFLOAT);
                site.Put(Islet, edge.At(share) - edge.Inward * 17, site.Roll(0, 360), level: -6);
            }
            // Runs from 0 to 7/8 of the edge and leaves out its end, where the next edge places
            // its first cloud.
            for (var i = 0; i < 8; i++)
                site.Put(Cloud, edge.At(i / 8f), edge.Yaw, site.Roll(0.8f, 1.2f), CLOUD_LEVEL);
            // The shares are symmetrical and avoid 0, 0.5 and 1, which keeps the banners clear of
            // the towers. The yaw is fixed at 180, not taken from the edge.
            foreach (var share in new[] { 0.14f, 0.38f, 0.62f, 0.86f })
                site.Put(Banner, edge.At(share) + edge.Inward * 1.1f, yaw: 180, level: Prop.AFLOAT);
        }
        site.Block(Column, (-8, 9), (8, -9), (24, 2), (-24, -2), (14, 38), (-14, -38), (-38, 22), (38, -22));
        // Mirrored pairs like the columns, at the distances of the lawn rings: (11, 19) lies about
        // 22 out and (43, 0) exactly 43.
        site.Block(Beacon, (11, 19), (-11, -19), (43, 0), (-43, 0), (-21.5f, 37), (21.5f, -37));
        // Keeps only spots with a depth under -2, then pushes them 12 percent further from the
        // centre: (0, 70) becomes (0, 78.4).
        foreach (var spot in site.Spots(10).Where(spot => site.Plot.DepthOf(spot) < -2))
            site.Put(Cloud, spot * 1.12f, site.Roll(-30, 30), site.Roll(0.7f, 1.3f), CLOUD_LEVEL);
        site.Sprinkle(lawn, 2.2f, FarmProps.Grass, FarmProps.Daisies);
        site.Sprinkle(flags, 5, Weeds, Weeds, Rubble);
    }
}
