/*
 * Builds the scenery of a lamplit market: ground litter, lamps, planters, trees, stalls, carts and
 * houses. Each prop pairs a name and two sizes with a function that assembles its shape, and some
 * also carry a light. Fixed props are static fields, while Stall, Cart and House build a new prop
 * for the colour they are given. The private shape helpers at the end supply the parts that
 * several props share. Dots bind tighter than plus signs, so a Paint, Glow or Outline reaches only
 * the part or bracketed group before it.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class MarketProps
{
    const uint TIMBER = 0x7A4C48, BOARD = 0xB8845C, CANVAS = 0xF4E4D4;

    /// <summary>
    /// Must stay above StreetLamp, whose initializer reads it: static fields are set in textual
    /// order, and a later one would still hold its default value.
    /// </summary>
    static readonly Color lamplight = Color.Hex(0x8A5A20);
    /// <summary>
    /// Bunting indexes this directly with 0 to 3 and Stall wraps with % 4, so it needs at least
    /// four entries.
    /// </summary>
    static readonly uint[] festive = [0xF488B4, 0xF4CC68, 0x60D0C4, 0xA890F0];

    /// <summary>
    /// Warp comes last so that all points end at the height FLAT, whatever Clump did to them.
    /// </summary>
    public static readonly Prop Petals = new("Petals", 1.3f, 0.1f, () =>
        Disc(0.16f, 5).Scale(0.7f, 1, 1).At(0, FLAT, 0).Paint(0xB884B4).Clump(7, 0.5f)
        .Warp(p => p with { Y = FLAT }));

    /// <summary>
    /// The three printed lines sit at z -0.18, 0 and 0.18, raised 0.008 so they don't share a plane
    /// with the sheet.
    /// </summary>
    public static readonly Prop Leaflets = new("Leaflets", 1, 0.1f, () =>
        Mat(0.5f, 0.7f).At(0, FLAT, 0).Paint(0xA898BC)
        + Mat(0.32f, 0.06f).At(0, FLAT + 0.008f, -0.18f).Repeat(3, 0, 0, 0.18f).Paint(0x70609C));

    public static readonly Prop Candles = new("Candles", 0.7f, 0.5f, () =>
        Cone(0.17f, 0.36f, 5, 0.21f).Paint(0xD88858, 0xFFE4A0).Glow().Clump(3, 0.4f))
    { Light = (Color.Hex(0x543410), 3.2f) };

    /// <summary>
    /// Has one post, at x -2; in a fence the next piece supplies the other. The cord sags from 1.4
    /// at the ends to 1.15 in the middle, so the flags at x -1.27 and 1.28 hang from 1.32 and the
    /// inner two from 1.2. The -1 in Scale turns each spike point down.
    /// </summary>
    public static readonly Prop Bunting = new("Bunting", 2, 1.7f, () =>
        Cylinder(0.16f, 1.5f, 5).At(-2, 0, 0).Paint(TIMBER) + PaperLamp(0xFFB648).Scale(0.6f).At(-2, 1.7f, 0)
        + Block(4, 0.3f, 0.5f).At(0, 0.15f, 0).Paint(0x8474AC)
        + Tube(3, (-2, 1.4f, 0, 0.04f), (0, 1.15f, 0, 0.04f), (2, 1.4f, 0, 0.04f)).Paint(CANVAS).Outline(0.3f)
        + Many(4, i => Spike(0.34f, 0.65f, 4).Scale(1, -1, 0.7f).At(0.85f * i - 1.27f, i % 3 == 0 ? 1.32f : 1.2f, 0)
            .Paint(festive[i])
            + Disc(0.34f, 4).Scale(1, 1, 0.7f).At(0.85f * i - 1.27f, i % 3 == 0 ? 1.32f : 1.2f, 0).Paint(festive[i])).Glow(0.6f)
                .Outline(0.4f));

    public static readonly Prop StreetLamp = new("Street lamp", 0.75f, 3, () => Drum(0.75f, 0.45f, 0.12f, 8).Paint(0x8474AC)
        + (Cylinder(0.13f, 2.9f, 5) + Block(1.7f, 0.14f, 0.14f).At(0, 2.75f, 0)).Paint(TIMBER)
        + PaperLamp(0xFFB648).At(0.7f, 2.2f, 0) + PaperLamp(0xFF88A8).At(-0.7f, 2.2f, 0))
    { Light = (lamplight, 7.5f) };

    /// <summary>
    /// The tree starts at 0.3, below the soil at 0.7, so the foot of its trunk is buried.
    /// </summary>
    public static readonly Prop Planter = new("Planter", 1.15f, 2.2f, () =>
        Lathe(8, (0.85f, 0), (1.15f, 0.8f), (0.95f, 0.8f), (0, 0.7f)).Faceted().Paint(0x387C94, 0x60A8B4)
        + Blossom().Scale(0.42f).At(0, 0.3f, 0));

    public static readonly Prop BlossomTree = new("Blossom tree", 2.4f, 5, Blossom);
    public static readonly Prop Goods = new("Goods", 1.3f, 1.4f, () =>
        Crate(1.2f, TIMBER, BOARD).At(-0.6f, 0, 0) + Barrel(BOARD, 0x56607F).At(0.7f, 0, 0.2f));

    /// <summary>
    /// The colour also chooses the fruit: 0xE8709C divides by 4, so its three heaps take festive
    /// entries 0, 1 and 2. Seven awning strips, each 0.66 wide, run from -2.31 to 2.31; even ones
    /// take the colour, so both ends match, and only those two get the full outline.
    /// </summary>
    public static Prop Stall(uint color) => new("Stall", 2.5f, 3.4f, () =>
        Block(4.2f, 1.1f, 1.5f).At(0, 0.55f, 1).Paint(TIMBER, BOARD)
        + Block(0.2f, 2.7f, 0.2f).At(2, 1.35f, 0.3f).Mirror().Paint(TIMBER)
        + Many(3, i => Fruit(festive[(i + color) % 4]).At(1.3f * i - 1.3f, 1.1f, 1.1f))
        + Many(7, i => Profile(0.66f, (0.75f, 2.3f), (0.75f, 2.65f), (-0.6f, 3.3f), (-1.8f, 2.65f), (-1.8f, 2.3f))
            .At(0.66f * i - 1.98f, 0, 0)
            .Paint(i % 2 == 0 ? color : CANVAS).Outline(i % 6 == 0 ? 1 : 0.4f)).Glow(0.3f)
        + PaperLamp(0xFFB648).Scale(0.8f).At(2.2f, 2, 1))
    { Light = (lamplight, 6.5f) };

    /// <summary>
    /// Pole and canopy are built around the canopy's base, so Pitch tilts them as one before At
    /// lifts them. The sine is positive in four of eight 45-degree sectors, which become the canvas
    /// stripes.
    /// </summary>
    public static Prop Cart(uint color) => new("Cart", 1.35f, 2.6f, () =>
        Box(2.2f, 0.7f, 1.5f).At(0, 0.85f, 0).Paint(BOARD) + Cylinder(0.6f, 1.8f, 9).Forward().At(0.2f, 0.6f, -0.9f).Paint(TIMBER)
        + Fruit(0xF4CC68).At(-0.55f, 1.2f, 0.2f) + Fruit(0x9CD870).At(0.55f, 1.2f, 0.2f)
        + (Cylinder(0.07f, 1.3f, 4).At(0, -1.2f, 0).Paint(TIMBER)
            + Spike(1.15f, 0.45f, 8).Paint(color).PaintWhere(p => MathF.Sin(4 * MathF.Atan2(p.X, p.Z)) > 0, Color.Hex(CANVAS)))
            .Pitch(-18).At(0, 2.3f, -0.7f))
    { Light = (lamplight, 4.5f) };

    /// <summary>
    /// The lit windows are bars run right through the walls: 4.7 deep against 4.6, and 6.1 wide
    /// against 6, so 0.05 shows on each face. Change them along with the body.
    /// </summary>
    public static Prop House(uint roof) => new("House", 4, 6, () =>
        Block(6, 3.6f, 4.6f).At(0, 1.8f, 0).Paint(0x4C3C70, 0x9880A8)
        + (Block(1, 1.2f, 4.7f).At(-1.8f, 1.6f, 0).Repeat(3, 1.8f, 0, 0) + Block(6.1f, 1.2f, 1.2f).At(0, 1.6f, 0)).Paint(0xFFC868)
            .Glow().Outline(0.3f)
        + Roof(7, 0).Paint(Color.Hex(roof).Darker(0.25f), Color.Hex(roof))
        + Roof(0.2f, 0.12f).At(-3.3f, 0, 0).Repeat(7, 1.1f, 0, 0).Paint(Color.Hex(roof).Lighter(0.15f)).Outline(0)
        + Block(7.4f, 0.4f, 0.5f).At(0, 5.7f, 0).Paint(0xC8A468));

    /// <summary>
    /// One cross-section serves both the whole roof and its thin ribs; lift raises the ribs 0.12 so
    /// they stand proud of the tiles.
    /// </summary>
    static Shape Roof(float width, float lift) =>
        Profile(width, (3.1f, 3.5f), (3.1f, 3.8f), (1.5f, 4.3f), (0, 5.6f), (-1.5f, 4.3f), (-3.1f, 3.8f), (-3.1f, 3.5f))
        .At(0, lift, 0);

    /// <summary>
    /// Centred on its own origin, so At places the middle of the lamp, not its foot.
    /// </summary>
    static Shape PaperLamp(uint color) =>
        Egg(0.46f, 0.42f, 0.46f).Paint(Color.Hex(color), Color.Hex(color).Lighter(0.6f)).Glow().Outline(0.6f)
        + Disc(0.16f, 5).At(0, 0.43f, 0).Paint(TIMBER).Outline(0);

    /// <summary>
    /// Rests on its base, so callers pass the height of the surface below: 1.1 for the stall
    /// counter, 1.2 for the cart bed.
    /// </summary>
    static Shape Fruit(uint color) => Dome(0.26f, 0.36f, 5).Clump(4, 0.26f).Paint(color).Outline(0.4f);

    static Shape Blossom() => Cone(0.5f, 2.6f, 5, 0.3f).Paint(TIMBER)
        + (Ball(1.5f).At(0, 3.6f, 0) + Ball(1.1f, 6).At(0, 2.9f, 1.3f).Around(4)).Paint(0xA858A0, 0xF4B4D4);
}
