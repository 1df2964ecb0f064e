/*
 * Describes the scrapyard arena: its painted ground, sheet-metal fence, wrecks, crates and outer
 * heaps. The Arena field carries the settings and points to Dress, which fills and lays the ground
 * first, then encloses the yard, places the cover by hand and scatters the rest. Plate paints the
 * metal flooring for the plates surface, and Dress places those floors on the same 4-unit grid.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.ScrapProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>A walled scrapyard with wrecks and crates for cover.</summary>
internal static class RustYard
{
    /// <summary>
    /// Cracks are the edges between wobbled stones, shown only where the cloud noise is under 0.36.
    /// The darker patches use the same noise under 0.48, so the cracks fall inside them.
    /// </summary>
    static readonly Surface dirt = new("Dirt", 32, p => Color.Hex(0xBC9E74).Mix(0xB2946C, Below(Clouds(p, 6), 0.48f, 0.008f))
        .Mix(0xA67C52, Below(Stones(Wobble(p, 40, 0.012f), 20).Edge, 0.03f) * Below(Clouds(p, 6), 0.36f, 0.1f))
        .Mix(0xA88158, Below(Specks(p, 30).Distance, 0.08f, 0.03f)).Mix(0xCCB088, Below(Specks(p, 22, 4).Distance, 0.08f, 0.03f)));

    static readonly Surface gravel = new("Gravel", 12, p => Stones(p, 17).Shade(0xA68B6C, 0xB49A78, 0x9C8062, 0.07f))
    {
        Rim = (Color.Hex(0xA88C68), 0.3f),
    };

    static readonly Surface plates = new("Plates", 16, Plate) { Rim = (Color.Hex(0x6B5E58), 0.14f) };
    /// <summary>
    /// Noise within 0.04 of 0.5 forms thin winding bands, which give the sheen its streaks.
    /// </summary>
    static readonly Surface oil = new("Oil", 8, p =>
        Color.Hex(0x7A6658).Mix(0x847478, Below(MathF.Abs(Noise(p, 5) - 0.5f), 0.04f)))
    {
        Rim = (Color.Hex(0xA48058), 0.25f),
    };

    public static readonly Arena Arena = new()
    {
        Name = "Rust Yard",
        Plot = new(Contour.Rounded(92, 100, rounding: 8, steps: 1)),
        Air = new(Shade: 0xA596BE, Haze: 0xF4D8A8, Sky: 0x5AA9B8, Sunlight: 0xFFF8EC) { ToSun = new(0.6f, 0.72f, -0.38f) },
        Weather = new(new Drift(EffectSprites.Glow, 10, 10, new(1.6f, 0), Color.Hex(0xFFE6B8, 0.2f)),
            new Drift(EffectSprites.Paper, 40, 0.2f, new(2.4f, -0.3f), Color.Hex(0xB5602F),
                Color.Hex(0xF0DCB0))
            { Flutters = true }),
        Flock = new(Flock.CROWS, (-5, 9), (28, 4), (-24, -30), (10, 38)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        site.Ground.Fill(dirt);
        site.Ground.Lay(gravel, site.Spots(19).Select(spot => Contour.Blob(site.Roll(2.5f, 5), spot.X).At(spot)));
        site.Ground.Lay(oil, site.Spots(15).Select(spot => Contour.Blob(site.Roll(0.6f, 1.5f), spot.Y, 18).At(spot)));
        // All sides of these boxes fall on multiples of 4, the size of one plate in the 16-unit
        // texture, so no plate is cut.
        site.Ground.Lay(plates, Contour.Box(8, 8), Contour.Box(8, 4).At(4, 6), Contour.Box(4, 4).At(-6, -2));
        // Skips spots within 14 of the centre, where the fixed floor lies, and snaps the others to
        // the 4-unit grid: (15, 9) becomes (16, 8). The small box joins the big one's side, moved
        // 2 up or down, so its edges stay on the grid too.
        site.Ground.Lay(plates, site.Spots(21).Where(spot => spot.Length() > 14).SelectMany(spot => new[]
        {
            Contour.Box(8, 8).At(Vector2.Round(spot / 4) * 4),
            Contour.Box(4, 4).At(Vector2.Round(spot / 4) * 4 + new Vector2(6, site.Roll(0, 1) < 0.5f ? 2 : -2)),
        }));
        site.Fence(site.Plot.Outline.Grown(0.2f), Sheets(0x6F9CA0), Sheets(0xB5714A), Sheets(0x93A3B4), Sheets(0x6F9CA0));
        // The plot ends at y 50, so the crane at 58 towers from beyond the fence.
        site.Put(Crane, new(-4, 58), yaw: 110);
        site.Line(margin: 4, gap: 13, Container(0x5590A8), Container(0xB8664A), Container(0xC9A448), ScrapHeap);
        site.Block(Wreck(0x5FAAA4), (-7.5f, 17), (30, -28), (-33, -8));
        site.Block(Wreck(0xC88494), (20, 24), (-12, -34));
        site.Block(Crates, (8.5f, -10), (-26, 32), (34, 6), (4, 39));
        site.Block(Tyres, (-15, -14), (9, 13), (33, 38), (-34, -36), (12, -38));
        site.Block(Drums, (-22, 8), (21, -12));
        site.Surround(1.5f, 9, 3.4f, Tyres, Tyres, Crates, Drums, Wreck(0x7C94C8));
        // Three of the seven entries are scrap heaps, which makes them the commonest sight out
        // here.
        site.Surround(7, 60, 6, ScrapHeap, ScrapHeap, ScrapHeap, Wreck(0xC9A448), Wreck(0x5FAAA4), Tyres, Container(0x7C9C78));
        site.Sprinkle(dirt, 4.2f, Weeds, Weeds, Nature.Pebbles(0x94785C, 0xD0BC9C), Cog, Nuts, Planks, Treads);
    }

    /// <summary>
    /// Paints one point of the metal floor, layering from the base tone up: tread studs, rust,
    /// rivets, then the joints over everything. A later Mix covers an earlier one, so the order
    /// decides what stays visible.
    /// </summary>
    static Color Plate(Vector2 p)
    {
        var plate = Slabs(p, 4, 4, shift: 0, rounding: 0.05f);
        // Abs folds the four corners into one, so a single distance draws four rivets. An offset
        // of (-0.41, 0.4) gives 0.01, inside the bright 0.022 core.
        var rivet = (Vector2.Abs(plate.Offset) - new Vector2(0.4f)).Length();
        var tread = Slabs(new Vector2(p.X + p.Y, p.X - p.Y + 1), 20, 20, shift: 0).Offset;
        // Wide in one direction and thin in the other, each stud is a short bar on the diagonal
        // grid. The last factor has its arguments swapped, so it passes only points more than 0.14
        // from the plate's edge.
        var stud = Below(MathF.Abs(tread.X), 0.28f, 0.06f) * Below(MathF.Abs(tread.Y), 0.08f, 0.06f) * Below(0.14f, plate.Edge);
        // Adding the edge distance to the noise makes rust gather near the seams. The dark 0.036
        // rivet is painted before the light 0.022 one, leaving a dark ring.
        return Color.Hex(0x8C96A2).Mix(0x9CA6AE, plate.Luck).Mix(0xB0B8BE, 0.6f * stud)
            .Mix(0xA88060, 0.7f * Below(Clouds(p, 7) + plate.Edge * 0.6f, 0.38f))
            .Mix(0x666C7C, Below(rivet, 0.036f, 0.008f)).Mix(0xC4CAD0, Below(rivet, 0.022f, 0.008f))
            .Jointed(plate, 0x62667A, 0.015f);
    }
}
