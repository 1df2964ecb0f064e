/*
 * Builds foundry models: fuel and metal, pipes and fences, and large furnaces, tanks and chimneys.
 * Hot parts get Glow on the bracketed group alone, and some props also carry a Light made of a
 * colour and a number. Many parts are placed by hand a few hundredths in front of or above another
 * surface, so sizes and offsets have to change together. Stack serves both as the chimney and,
 * scaled down, as the furnace's twin flues.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class FoundryProps
{
    const uint IRON = 0x4C5070, STEEL = 0x8890AC, COPPER = 0xB8784C, BRICK = 0x8A4C48;

    /// <summary>
    /// Read while the props below are being initialised, and static fields are set from top to
    /// bottom, so this must stay above them.
    /// </summary>
    static readonly Color heat = Color.Hex(0x6A3810);

    public static readonly Prop Coals = Pebbles(0x2C2438, 0x544C64);

    public static readonly Prop Ingots = new("Ingots", 0.9f, 0.3f, () =>
        Block(0.8f, 0.24f, 0.36f).Taper(0.75f).At(0, 0.12f, 0).Paint(0x70687C, 0x9890A4).Clump(2, 0.6f));

    /// <summary>
    /// Five slits from -0.48 to 0.48 are centred on the plate, and the extra 0.008 lifts them off
    /// its surface.
    /// </summary>
    public static readonly Prop Vent = new("Vent", 0.9f, 0.1f, () =>
        Mat(1.5f, 1.1f).At(0, FLAT, 0).Paint(0x3C3850)
        + Mat(0.13f, 0.76f).At(-0.48f, FLAT + 0.008f, 0).Repeat(5, 0.24f, 0, 0).Paint(0xD09040).Glow())
    {
        Light = (Color.Hex(0x301804), 2.4f),
    };

    public static readonly Prop Crust = new("Crust", 1.2f, 0.4f, () => Rock(0.7f, 0.4f).Paint(0xA84C2C, 0x40323F).Clump(2, 1.1f))
    {
        Light = (heat, 8),
    };

    /// <summary>
    /// One post at the left end is enough, since the next panel in a fence supplies the other.
    /// Repeat puts the bars at 0.6 and 1.1.
    /// </summary>
    public static readonly Prop Railing = new("Railing", 1.5f, 1.4f, () =>
        Box(0.4f, 1.4f, 0.4f).At(-1.5f, 0.7f, 0).Paint(IRON, STEEL)
        + Block(3, 0.16f, 0.16f).At(0, 0.6f, 0).Repeat(2, 0, 0.5f, 0).Paint(0xC8A450));

    /// <summary>
    /// The pipe is made upright from -2.2 to 2.2, so Sideways leaves it centred on the origin.
    /// </summary>
    public static readonly Prop Pipeline = new("Pipeline", 2.2f, 1.8f, () =>
        (Lathe(8, (0.65f, -2.2f), (0.65f, 2.2f)).Paint(COPPER) + Cylinder(0.85f, 0.4f).Paint(STEEL)).Sideways().At(0, 0.95f, 0));

    /// <summary>
    /// The rim's profile goes up, over and back down inside. The melt has radius 1.15 at height
    /// 1.5, where the inner wall is near 1.12, so its edge is buried and shows no gap.
    /// </summary>
    public static readonly Prop Vat = new("Vat", 1.45f, 1.8f, () =>
        Lathe(12, (0.95f, 0), (1.35f, 0.7f), (1.3f, 1.4f)).Paint(0x34344C, IRON)
        + Lathe(12, (1.3f, 1.35f), (1.48f, 1.45f), (1.45f, 1.7f), (1.15f, 1.7f), (1.1f, 1.4f)).Paint(STEEL)
        + (Lathe(12, (1.15f, 1.5f), (0, 1.56f)).Paint(0xF09C38, 0xFFF0A0)
            + Dome(0.2f, 0.2f, 6).At(0.3f, 1.52f, 0).Clump(3, 0.4f).Paint(0xFFF6C8)
            .At(0, 0.1f, 0)).Glow().Outline(0)
        + Torus(0.3f, 0.09f, 6, 4).At(1.55f, 1.2f, 0).Mirror().Paint(COPPER))
    { Light = (heat, 5.5f) };

    /// <summary>
    /// The spindle hangs from the wheel down to 1.25, into the cap that ends at 1.3.
    /// </summary>
    public static readonly Prop Valve = new("Valve", 1.1f, 2, () => Drum(1.1f, 0.35f, 0.1f, 8).Paint(IRON)
        + Cylinder(0.62f, 1.2f).Paint(COPPER) + Drum(0.8f, 0.3f, 0.08f, 8).At(0, 1, 0).Paint(STEEL)
        + (Torus(0.7f, 0.12f, 10, 4) + Block(1.4f, 0.12f, 0.14f) + Block(0.14f, 0.12f, 1.4f)
            + Cylinder(0.16f, 0.7f, 5).At(0, -0.55f, 0))
            .At(0, 1.8f, 0).Paint(0x54A0A0).Outline(0.6f));

    /// <summary>
    /// The face of the anvil is at 0.6 + 1.05 = 1.65, and the hot bar, 0.14 thick and centred at
    /// 1.72, rests exactly on it.
    /// </summary>
    public static readonly Prop Anvil = new("Anvil", 1.1f, 1.7f, () => Drum(1.1f, 0.6f, 0.1f, 9).Paint(0x7A5844)
        + Extrude(0.8f, (-0.65f, 0), (0.65f, 0), (0.3f, 0.45f), (0.8f, 0.65f), (1.35f, 1.05f), (-0.95f, 1.05f), (-0.95f, 0.7f),
            (-0.3f, 0.45f))
            .At(0, 0.6f, 0).Paint(IRON, 0xA8B0C8)
        + Block(0.7f, 0.14f, 0.28f).Yaw(20).At(-0.1f, 1.72f, 0).Paint(0xFFD668).Glow().Outline(0.3f));

    /// <summary>
    /// The mouth is layered from back to front: the ring ends at 2.4, the fire is at 2.43 and the
    /// bars start at 2.45. Moving one alone can hide another.
    /// </summary>
    public static readonly Prop Furnace = new("Furnace", 3.8f, 7, () =>
        Box(6, 3.6f, 4.4f, 0.4f).Taper(0.85f).At(0, 1.8f, 0).Paint(0x5C3440, BRICK)
        + Box(5.6f, 0.5f, 4.2f).At(0, 3.7f, 0).Paint(IRON)
        + Stack().Scale(0.55f).At(1.4f, 3.9f, -0.4f).Mirror() + Cylinder(1.7f, 0.5f, 10).Forward().At(0, 1.4f, 1.9f).Paint(STEEL)
        + Disc(1.3f, 10).Forward().At(0, 1.4f, 2.43f).Paint(0xFFF0A0, 0xF08830).Glow().Outline(0)
        + Block(0.14f, 2.5f, 0.1f).At(-0.6f, 1.4f, 2.5f).Repeat(3, 0.6f, 0, 0).Paint(0x34344C).Outline(0))
    { Light = (heat, 8) };

    /// <summary>
    /// The pipe starts at x 1.2, inside the sloping shoulder, then leaves the tank and runs down to
    /// the ground at x 3.
    /// </summary>
    public static readonly Prop Tank = new("Tank", 2.7f, 4.8f, () =>
        Lathe(10, (2.4f, 0), (2.4f, 3.2f), (1.8f, 4), (0, 4.4f)).Paint(0x6A4440, COPPER)
        + (Lathe(10, (2.5f, 0.8f), (2.5f, 1.15f)).Repeat(2, 0, 1.9f, 0).Outline(0.3f) + Drum(0.7f, 0.5f, 0.1f, 8).At(0, 4.2f, 0)
            + Tube(6, (1.2f, 3.9f, 0, 0.3f), (2.7f, 3.9f, 0, 0.3f), (3, 3.3f, 0, 0.3f), (3, 0, 0, 0.3f))).Paint(STEEL));

    public static readonly Prop Chimney = new("Chimney", 1.8f, 6, Stack);
    public static readonly Prop CoalHeap = new("Coal heap", 2.4f, 2, () =>
        Rock(1.7f, 1.9f).Clump(3, 1.2f).Paint(0x282038, 0x544C64));

    /// <summary>
    /// The glowing disc sits at 5.5, below the lip at 5.8 and within the inner wall that reaches
    /// down to 5.4.
    /// </summary>
    static Shape Stack() => Lathe(8, (1.7f, 0), (1.2f, 5.2f)).Faceted().Paint(0x5C3440, BRICK)
        + Lathe(8, (1.2f, 5), (1.5f, 5.2f), (1.5f, 5.8f), (1, 5.8f), (1, 5.4f)).Paint(IRON, STEEL)
        + Disc(1).At(0, 5.5f, 0).Paint(0xF09C38).Glow().Outline(0);
}
