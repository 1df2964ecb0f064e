/*
 * Describes the night market arena: its ground surfaces, plot, air, weather, birds and furnishing.
 * The Arena field holds the settings and a reference to Dress, which does the placing on the site
 * it is handed. Dress lays the ground from the widest surface to the smallest, then adds the
 * fence, the rows of buildings, the hand-placed props and finally the scattered ones.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Patterns;
using static Ruckzam.Content.Levels.Arenas.Places.MarketProps;

namespace Ruckzam.Content.Levels.Arenas.Places;

/// <summary>A wide, lamplit square ringed with stalls, and the roofs of the town behind them.</summary>
internal static class NightMarket
{
    static readonly Surface alleys = new("Alleys", 12, p => Slabs(p, 8, 12).Shade(0x3C3468, 0x463C74, 0x302858, 0.05f));
    static readonly Surface cobbles = new("Cobbles", 16, p => Slabs(Wobble(p, 14, 0.014f), 11, 14, rounding: 0.32f)
        .Shade(0x504A72, 0x5A527C, 0x423C62, 0.055f))
    { Rim = (Color.Hex(0x8474AC), 0.5f) };

    /// <summary>
    /// Using x + y and x - y turns the grid 45 degrees. A step of 1 in x or y shifts both by a
    /// whole unit, so the pattern still repeats without a seam, and the + 1 keeps the second value
    /// from going negative for p between 0 and 1.
    /// </summary>
    static readonly Surface avenue = new("Avenue", 12, p =>
        Slabs(new(p.X + p.Y, p.X - p.Y + 1), 4, 4, shift: 0).Shade(0x645A82, 0x6E628A, 0x504870, 0.025f))
    { Rim = (Color.Hex(0x80769C), 0.35f) };

    static readonly Surface darkInlay = new("Dark inlay", 8, p => Stones(p, 14).Shade(0x445074, 0x4E5A80, 0x3C4468, 0.06f))
    {
        Rim = (Color.Hex(0xA08C90), 0.25f),
    };

    static readonly Surface lightInlay = new("Light inlay", 8, p => Stones(p, 14).Shade(0x7C6888, 0x867290, 0x6C5C7C, 0.06f))
    {
        Rim = (Color.Hex(0xA08C90), 0.12f),
    };

    public static readonly Arena Arena = new()
    {
        Name = "Night Market",
        Plot = new(Contour.Rounded(116, 88, rounding: 12, steps: 1)),
        Air = new(Shade: 0x9488CC, Haze: 0x3C2C78, Sky: 0x14123C, Sunlight: 0xF4ECFF) { ToSun = new(0.5f, 0.8f, -0.4f) },
        Weather = new(
            new Drift(EffectSprites.Paper, 50, 0.24f, new(0.9f, -1), Color.Hex(0xFF9CC8), Color.Hex(0xFFD878), Color.Hex(0x78E0D8))
            { Flutters = true },
            new Drift(EffectSprites.Glow, 30, 0.6f, new(0.2f, 0.6f), Color.Hex(0xFFD890)) { Glow = 0.9f }),
        Flock = new(Flock.DOVES, (4, 10), (-32, -4), (36, 8), (-6, -30)),
        Dress = Dress,
    };

    static void Dress(Site site)
    {
        var outline = site.Plot.Outline;
        // The zero vector marks the central rose: the two inlay steps compare against default to
        // give it radius 7 and a 6.4 star, where the others get 5 and 4.5.
        Vector2[] roses = [Vector2.Zero, new(-36, 0), new(36, 0), new(0, 30), new(0, -30)];
        site.Ground.Fill(alleys);
        site.Ground.Lay(cobbles, outline.Grown(0.3f));
        // The strips span the full 116 by 88 plot and cross at the roses, so the 36 here must
        // match the roses' x.
        site.Ground.Lay(avenue, Contour.Box(116, 7), Contour.Box(7, 88), Contour.Box(5, 88).At(-36, 0), Contour.Box(5, 88)
            .At(36, 0));
        site.Ground.Lay(darkInlay, roses.Select(rose => Contour.Round(rose == default ? 7 : 5, 32).At(rose)));
        site.Ground.Lay(lightInlay, roses.Select(rose => Contour.Of(Kit.Star(8, rose == default ? 6.4f : 4.5f, 3)).At(rose)));
        // Uses the same grown outline as the cobbles, which keeps the bunting on the edge of the
        // paving.
        site.Fence(outline.Grown(0.3f), Bunting);
        site.Line(margin: 3, gap: 5.8f, Stall(0xE8709C), Stall(0x48B8B4), Stall(0xE8B048), Stall(0x7088E8));
        // Built once outside the loop, so the five rows, at margins 10.5 to 50.5, share six props.
        Prop[] houses = [House(0x387C94), House(0x84508C), House(0x4858A0), House(0x387C94), House(0x4858A0), BlossomTree];
        for (var street = 0; street < 5; street++)
            site.Line(margin: 10.5f + 10 * street, gap: 8.2f, houses);
        // Lamps come in pairs mirrored through the centre, such as (8, 22) and (-8, -22), as do
        // the planters below. Move both of a pair to keep the square balanced.
        site.Block(StreetLamp, (-7.5f, 8), (7.5f, -8), (8, 22), (-8, -22), (-28, 8), (28, -8), (44, 10), (-44, -10), (22, 34),
            (-22, -34));
        site.Block(Cart(0xE8709C), (-20, 26), (44, -28));
        site.Block(Cart(0x48B8B4), (20, -24), (-46, 26));
        site.Block(Planter, (20, 12), (-20, -12), (46, 30), (-46, -30));
        site.Surround(5.5f, 8, 3.5f, Goods, Planter, StreetLamp);
        site.Surround(14, 60, 9, StreetLamp, Goods, BlossomTree);
        // Repeats act as weights: petals fill four of the eight entries and leaflets two.
        site.Sprinkle(cobbles, 4.6f, Petals, Petals, Petals, Petals, Nature.Tufts(0x446878, 0x6C9C98), Leaflets, Leaflets,
            Candles);
    }
}
