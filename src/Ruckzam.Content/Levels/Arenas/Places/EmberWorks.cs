/*
 * Sets up a foundry arena and its dressing. The Surface fields paint the floor from patterns, and
 * Arena passes Dress on as the step that fills a Site. Dress derives nearly everything from two
 * things, the plot's outline and the list of pads: grown copies of the outline make the rings of
 * melt, brick and fencing, while the pads carry the decks where the walkways cross. The ground
 * must be laid from the widest layer to the narrowest, since each covers part of the last.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.FoundryProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>An eight-sided foundry floor in a moat of molten metal, with furnaces and tanks beyond.</summary>
internal static class EmberWorks
{
    static readonly Surface slag = new("Slag", 16, p => Stones(p, 8).Shade(0x342A3C, 0x40323F, 0x281F32, 0.05f));
    static readonly Surface melt = new("Melt", 16, p => Stones(Wobble(p, 10, 0.05f), 9).Shade(0xD8742C, 0xF09C38, 0xFFD668, 0.07f))
    {
        Rim = (Color.Hex(0x7A3C30), 0.5f),
    };

    // The seams stay dull, so that they are never taken for a warning mark.
    static readonly Surface bricks = new("Bricks", 24, p =>
    {
        // Heat comes from broad clouds, so whole groups of neighbouring bricks warm up together.
        var (brick, heat) = (Slabs(p, 10, 20), Below(Clouds(p, 4), 0.36f, 0.14f));
        // The glowing seam is mixed in after Jointed, and at 0.045 it is narrower than the 0.05
        // joint. Mixed in before, it would be painted over.
        return Color.Hex(0x54404C).Mix(0x624A52, brick.Luck).Mix(0x74504A, heat * Below(brick.Edge, 0.2f, 0.3f))
            .Jointed(brick, 0x3C2E3E, 0.05f).Mix(0xC88238, heat * Below(brick.Edge, 0.045f));
    })
    { Rim = (Color.Hex(0x342A3C), 0.5f) };

    static readonly Surface walkway = new("Walkway", 4, p =>
        Color.Hex(0x5C5C74).Mix(0x45425A, Below(0.2f, Slabs(p, 8, 8, 0).Edge, 0.08f))
        .Jointed(Slabs(p, 1, 1, 0, 0.02f), 0x38344C, 0.02f))
    { Rim = (Color.Hex(0x7C7488), 0.25f) };

    /// <summary>
    /// The sum p.X + p.Y is constant along a diagonal, which makes the stripes slant.
    /// </summary>
    static readonly Surface stripes = new("Stripes", 2, p => Color.Hex(0x3C3448).Mix(0xA08444, Below(Wave(p.X + p.Y), 0, 0.15f)));
    /// <summary>
    /// Vector2.Abs folds the four quarters of a slab into one, so a single distance test draws a
    /// rivet near each corner.
    /// </summary>
    static readonly Surface deck = new("Deck", 12, p => Color.Hex(0x64647C).Mix(0x6E6E84, Slabs(p, 4, 4, 0).Luck)
        .Mix(0x9490A4, Below((Vector2.Abs(Slabs(p, 4, 4, 0).Offset) - new Vector2(0.38f)).Length(), 0.035f, 0.01f))
        .Jointed(Slabs(p, 4, 4, 0, 0.05f), 0x45425A, 0.02f));

    public static readonly Arena Arena = new()
    {
        Name = "Ember Works",
        Plot = new(Contour.Round(54, 8)),
        Air = new(Shade: 0xA884A4, Haze: 0x6A3440, Sky: 0x241634, Sunlight: 0xFFF0E0),
        Weather = new(new Drift(EffectSprites.Glow, 12, 11, new(0.5f, 0.3f), Color.Hex(0xC88868, 0.12f)),
            new Drift(EffectSprites.Dot, 110, 0.17f, new(0.6f, 2), Color.Hex(0xFFC060), Color.Hex(0xFFE8A0))
            {
                Glow = 0.8f,
                Height = 4
            }),
        Flock = new(Flock.DOVES, (6, 12), (-28, -12), (22, -30)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        var outline = site.Plot.Outline;
        // A heading of 45 degrees at distance 34 lands about 24 out on both axes, which is where
        // the outer walkways cross. Keep 34 and the offset 24 in step.
        Vector2[] pads = [Vector2.Zero, .. Enumerable.Range(0, 4).Select(i => Contour.Heading(45 + 90 * i) * 34)];
        site.Ground.Fill(slag);
        // The brick floor laid next covers all but a ring 4.7 wide, from 0.8 to 5.5 outside the
        // outline.
        site.Ground.Lay(melt, outline.Grown(5.5f));
        site.Ground.Lay(bricks, outline.Grown(0.8f));
        // Each strip is shifted before it is turned, so yaw 90 gives the crossing set. Middle
        // strips reach 57 each way, past the outline's radius of 54; outer ones are cut to 44.
        site.Ground.Lay(walkway, from offset in new[] { -24, 0, 24 }
                                 from yaw in new[] { 0, 90 }
                                 select Contour.Box(4, offset == 0 ? 114 : 88).At(offset, 0).Turned(yaw));
        // The deck laid on top has a radius of 5.6, so a striped border of 0.8 stays visible.
        site.Ground.Lay(stripes, pads.Select(pad => Contour.Round(6.4f, 8).At(pad)));
        site.Ground.Lay(deck, pads.Select(pad => Contour.Round(5.6f, 8).At(pad)));
        site.Fence(outline.Grown(0.3f), Railing);
        site.Fence(outline.Grown(6.8f), Pipeline);
        foreach (var edge in outline.Grown(2.6f).Edges)
        {
            // Share 1 is left out because it is the same corner as share 0 of the next edge and
            // would get two crusts.
            foreach (var share in new[] { 0, 0.2f, 0.4f, 0.6f, 0.8f })
                site.Put(Crust, edge.At(share), site.Roll(0, 360));
        }
        site.Line(margin: 11, gap: 10, Furnace, Furnace, Tank);
        site.Block(Vat, (-7.5f, 14), (24, 24), (-24, -24), (24, -24), (-24, 24), (9, -36));
        site.Block(Valve, (8, -11), (-36, 8), (37, -8), (10, 38));
        site.Block(Anvil, (14, 9), (-13, -14), (-12, 38), (-38, -12));
        site.Surround(13, 60, 7, Tank, Chimney, Chimney, Vat, CoalHeap, CoalHeap);
        site.Sprinkle(bricks, 5, Coals, Coals, Coals, Vent, Ingots, ScrapProps.Nuts, ScrapProps.Cog);
        site.Sprinkle(slag, 6, Coals);
    }
}
