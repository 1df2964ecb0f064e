/*
 * Builds the models for farmland: flowers and crops, trees and bushes, fences, hay and two large
 * buildings. Each field pairs a name and rough sizes with a function that puts Kit solids
 * together, and the private methods supply what several props have in common, such as the crown of
 * a tree or loose straw. The order of a chain matters, because turns and moves apply to what has
 * been built so far, about the origin.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class FarmProps
{
    public static readonly Prop Grass = Tufts(0x5FA050, 0xA6D476);
    public static readonly Prop Daisies = Flowers(0xF4F7E8, 0xF0C850);
    public static readonly Prop Bluebells = Flowers(0xE9B9D2, 0xFFF3D0);
    public static readonly Prop Buttercups = Flowers(0xE9DC7C, 0xD0A345);

    /// <summary>
    /// The single post is at the left end, so panels set end to end share posts. The two rails are
    /// rolled by 2 and -2 degrees to look hand-built.
    /// </summary>
    public static readonly Prop Fence = new("Fence", 1.4f, 1.5f, () =>
        Box(0.4f, 1.5f, 0.4f).At(-1.4f, 0.7f, 0).Paint(0x96623E, 0xC48E58)
        + (Block(2.8f, 0.24f, 0.14f).Roll(2).At(0, 0.5f, 0) + Block(2.8f, 0.24f, 0.14f).Roll(-2).At(0, 1.05f, 0)).Paint(0xE0B074));

    /// <summary>
    /// The drum is centred on the origin before Forward tips it over, so it turns about its own
    /// middle. Raising it by 0.92 with a radius of 1 sinks it 0.08 into the ground. Straw is added
    /// outside the brackets and stays flat.
    /// </summary>
    public static readonly Prop Bale = new("Bale", 1.25f, 2, () =>
        (Drum(1, 1.9f, 0.2f, 12).Paint(0xD4B870)
            + Lathe(12, (1.02f, 0.45f), (1.02f, 0.58f)).Repeat(2, 0, 0.87f, 0).Paint(0x96623E).Outline(0)
            + (Lathe(12, (0.66f, 0), (0.57f, 0)) + Lathe(12, (0.32f, 0), (0.22f, 0))).At(0, 1.92f, 0).Paint(0xB88F42).Outline(0))
        .At(0, -0.95f, 0).Forward().Yaw(35).At(0, 0.92f, 0) + Straw());

    /// <summary>
    /// The upper heap starts at 0.85, below the lower one's top of 1.2, and flares out over it, so
    /// no gap can show.
    /// </summary>
    public static readonly Prop Haystack = new("Haystack", 1.35f, 2.4f, () =>
        Lathe(10, (1.3f, 0), (1.35f, 0.5f), (1, 1.2f)).Paint(0xAC8C50, 0xC8AC6C)
        + Lathe(10, (1, 0.85f), (1.28f, 0.9f), (0.85f, 1.55f), (0.2f, 2)).Rough(0.06f).Paint(0xC8AC6C, 0xE4D096)
        + Cylinder(0.22f, 0.2f, 6).At(0, 1.95f, 0).Paint(0x96623E) + Blades(0.6f, 5).At(0, 2.05f, 0).Paint(0xF2D888).Outline(0.5f)
        + Straw());

    public static readonly Prop Stump = new("Stump", 1.1f, 1, () => Nature.Stump(1, 0.95f, 0x8F6240, 0xE3C08A));
    public static readonly Prop Bush = new("Bush", 1.3f, 1.5f, Leaves);
    public static readonly Prop Berries = new("Berries", 1.3f, 1.5f, () => Leaves() + Fruit(1.02f, 0xF4C6DA).At(0, 0.4f, 0));

    public static readonly Prop Oak = new("Oak", 2.4f, 5.2f, () => Tree(0x3B8A4E, 0x74BE55));
    /// <summary>
    /// The fruit is centred at 3.5 like the main ball of the crown, and its radius of 1.72 matches
    /// that ball's 1.7. Move or resize them together.
    /// </summary>
    public static readonly Prop AppleTree = new("Apple tree", 2.4f, 5.2f, () =>
        Tree(0x5A9C48, 0xA5CF5C) + Fruit(1.72f, 0xD9566A).At(0, 3.5f, 0));

    public static readonly Prop Poplar = new("Poplar", 1.7f, 6.5f, () => Cone(0.35f, 1.6f, 5, 0.25f).Paint(0x8A5A3C)
        + Lathe(9, (0, 1), (1.2f, 1.5f), (1.55f, 2.7f), (1.3f, 4.2f), (0.7f, 5.7f), (0, 6.4f)).Paint(0x2C7550, 0x5BAC62));

    /// <summary>
    /// Forward lays the star flat so that it faces up like the domed heart, and Pitch then tips
    /// both as one head.
    /// </summary>
    public static readonly Prop Sunflowers = new("Sunflowers", 1, 2, () =>
        (Spike(0.08f, 1.9f, 3).Paint(0x4C9448) + Dome(0.3f, 0.1f, 4).Pitch(-20).At(0, 0.7f, 0.3f).Around(2).Paint(0x5FAC50)
            + (Extrude(0.06f, Star(8, 0.52f, 0.34f)).Forward().Paint(0xF2CB4C) + Dome(0.24f, 0.14f, 6).Paint(0x7A4A32))
                .Pitch(14).At(0, 1.8f, 0)).Outline(0.6f).Clump(3, 0.7f));

    public static readonly Prop Wheat = new("Wheat", 1.8f, 1.4f, () =>
        Lathe(4, (0.04f, 0), (0.05f, 0.7f), (0.2f, 1), (0, 1.6f)).Paint(0xB89040, 0xFBE89C).Roll(9).Glow(0.6f).Outline(0.25f)
            .Clump(16, 0.42f));

    public static readonly Prop Cabbages = new("Cabbages", 1.8f, 0.8f, () =>
        (Dome(0.45f, 0.7f, 6).Paint(0x8CC878, 0xCDEBA4) + Dome(0.36f, 0.3f, 5).At(0, 0, 0.45f).Around(4).Paint(0x4F9E60))
            .Clump(2, 1.3f));

    /// <summary>
    /// The roof slabs follow the wall outline. From (3.6, 3.4) to (2.3, 5.3) the slope is about 56
    /// degrees, and from there to the ridge at (0, 6.1) about 19. A new outline needs new angles.
    /// The slabs are 7.8 long against 7, an overhang of 0.4 at each end.
    /// </summary>
    public static readonly Prop Barn = new("Barn", 6, 6.5f, () =>
        Extrude(7, (-3.6f, 0), (3.6f, 0), (3.6f, 3.4f), (2.3f, 5.3f), (0, 6.1f), (-2.3f, 5.3f), (-3.6f, 3.4f)).Paint(0xB5544E)
        + (Block(2.8f, 0.3f, 7.8f).Roll(-56).At(3.15f, 4.3f, 0) + Block(2.7f, 0.3f, 7.8f).Roll(-19).At(1.2f, 5.85f, 0)).Mirror()
            .Paint(0x66738F)
        + (Block(0.24f, 3, 0.2f).At(1.5f, 1.5f, 0) + Block(4.1f, 0.22f, 0.2f).Roll(45).At(0, 1.5f, 0)
            + Block(1.6f, 0.24f, 0.2f).At(0.8f, 3, 0))
            .Mirror().At(0, 0, 3.55f).Paint(0xFFF1CF).Outline(0.4f));

    /// <summary>
    /// The sails are built lying flat around the hub. Yaw comes first and spins the wheel in its
    /// own plane, then Pitch stands it up; the other way round, the whole wheel would swing
    /// sideways.
    /// </summary>
    public static readonly Prop Windmill = new("Windmill", 3.6f, 9, () =>
        Cone(2.5f, 5.4f, 8, 1.6f).Faceted().Paint(0xD9C9A8, 0xFFF1CF) + Cone(2.1f, 2, 8).Faceted().At(0, 5.4f, 0).Paint(0xB5544E)
        + Box(1.1f, 1.9f, 0.5f).At(0, 0.9f, 2.25f).Paint(0x7A4A32)
        + ((Block(0.2f, 0.2f, 3.8f).At(0, 0, 1.9f).Paint(0x7A4A32) + Block(1, 0.1f, 2.7f).At(0.6f, 0, 2.4f).Paint(0xFFFBEE))
            .Around(4)
            + Ball(0.4f, 6).Paint(0x7A4A32)).Yaw(30).Pitch(72).At(0, 5.4f, 2.4f));

    /// <summary>
    /// Leaves, petals and heart lie at 0.08, 0.16 and 0.19, so that the flat discs never share a
    /// plane.
    /// </summary>
    static Prop Flowers(uint petal, uint heart) => new("Flowers", 1, 0.3f, () =>
        (Disc(0.11f, 5).At(0, 0.16f, 0.14f).Around(5).Paint(petal) + Disc(0.09f, 5).At(0, 0.19f, 0).Paint(heart)
            + Disc(0.15f, 4).Scale(0.7f, 1, 1.3f).At(0, 0.08f, 0.25f).Around(2).Paint(0x5C9C52)).Clump(3, 0.62f));

    /// <summary>
    /// Mats ring the origin at a distance of 1.7, outside the body of the bale or stack that adds
    /// them.
    /// </summary>
    static Shape Straw() => Mat(0.07f, 0.6f).Yaw(50).At(0, FLAT, 1.7f).Around(9).Rough(0.01f).Paint(0xE6CC7C).Outline(0);

    static Shape Leaves() =>
        (Dome(1.05f, 1.4f, 8) + Dome(0.7f, 0.9f, 7).At(0, 0, 0.75f).Around(3)).Paint(0x3E8C4E, 0x7CC25A);

    static Shape Tree(uint dark, uint light) => Cone(0.55f, 2.4f, 6, 0.3f).Paint(0x8A5A3C)
        + (Ball(1.7f, 10).At(0, 3.5f, 0) + Ball(1.2f, 7).At(0, 2.7f, 1.25f).Around(4)).Paint(dark, light);

    /// <summary>
    /// Scatters seven fruits over the top of a ball centred on the origin; the caller moves them to
    /// the crown. Each is sunk by 0.05 so that it does not float. Pitch runs from 20 to 68 degrees,
    /// and yaw steps of 137 give 0, 137, 274, 51 and so on, so no two line up.
    /// </summary>
    static Shape Fruit(float radius, uint color) =>
        Many(7, i => Dome(0.19f, 0.2f, 5).At(0, radius - 0.05f, 0).Pitch(20 + i * 8).Yaw(i * 137)).Paint(color).Outline(0.4f);
}
