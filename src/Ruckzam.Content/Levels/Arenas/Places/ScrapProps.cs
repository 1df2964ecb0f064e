/*
 * Builds the scenery of a scrapyard: litter, stacked tyres and crates, drums, wrecks, containers,
 * fence sheets and a crane. Fixed props are static fields; Sheets, Container and Wreck make a new
 * prop for each paint they are given. Tyre and CogWheel are shared parts reused at several sizes
 * and angles. Many parts are built at the origin, turned and only then moved, so swapping those
 * steps would shift them.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class ScrapProps
{
    public static readonly Prop Weeds = Tufts(0x8C8C4C, 0xC4C078);

    public static readonly Prop Cog = new("Cog", 0.6f, 0.2f, () => CogWheel().Scale(0.5f).At(0, 0.06f, 0));

    public static readonly Prop Nuts = new("Nuts", 1, 0.2f, () =>
        Lathe(6, (0.22f, 0), (0.22f, 0.14f), (0.1f, 0.14f), (0.1f, 0)).Paint(0x7C8090, 0xAEB4BC).Clump(3, 0.55f));

    public static readonly Prop Planks = new("Planks", 1, 0.2f, () =>
        Block(1.7f, 0.08f, 0.34f).Paint(0x9C7448) + Block(1.3f, 0.08f, 0.3f).Yaw(38).At(0.1f, 0.08f, 0.1f).Paint(0xAE8654));

    /// <summary>
    /// The first Mirror makes a V from one mat, the second makes two tracks 1.6 apart, and Repeat
    /// lays ten rows from z -1.8 to 1.8: 40 mats in all.
    /// </summary>
    public static readonly Prop Treads = new("Treads", 2.4f, 0.1f, () =>
        Mat(0.3f, 0.13f).Yaw(25).At(0.17f, 0, 0).Mirror().At(0.8f, FLAT, -1.8f).Mirror().Repeat(10, 0, 0, 0.4f).Paint(0xAC8456));

    /// <summary>
    /// The steps of 0.52 equal a tyre's height, so each rests on the one below.
    /// </summary>
    public static readonly Prop Tyres = new("Tyres", 1.05f, 1.6f, () =>
        Tyre() + Tyre().At(0.1f, 0.52f, 0.05f) + Tyre().Roll(6).At(-0.08f, 1.04f, 0));

    /// <summary>
    /// The small crate's height of 1.9 is the size of the big one under it; change them together.
    /// </summary>
    public static readonly Prop Crates = new("Crates", 1.3f, 2.5f, () =>
        Crate(1.9f, 0xA9743F, 0xD9A463) + Crate(0.9f, 0x7C8C5C, 0xA8B478).Yaw(25).At(0.3f, 1.9f, 0.2f));

    /// <summary>
    /// Moving out 0.74 before the Yaw sets the barrels in a ring at 0, 120 and 240 degrees. The u
    /// suffixes keep the conditional a uint.
    /// </summary>
    public static readonly Prop Drums = new("Drums", 1.3f, 1.4f, () =>
        Many(3, i => Barrel(i == 0 ? 0xC9A448u : 0x5590A8u, 0xDDE2E4).At(0, 0, 0.74f).Yaw(120 * i)));

    /// <summary>
    /// The tyre, cog, barrel, beam and sheet are tilted and partly sunk into the rock, which hides
    /// their undersides.
    /// </summary>
    public static readonly Prop ScrapHeap = new("Scrap heap", 3.2f, 3, () => Rock(3.1f, 2.3f).Paint(0x70564E, 0x9C7458)
        + Tyre().Scale(0.8f).Pitch(35).At(0.6f, 1.4f, 2) + CogWheel().Pitch(-55).At(0, 2.3f, -1.2f)
        + Barrel(0x5590A8, 0xDDE2E4).Roll(60).At(-1.2f, 1.4f, 0.4f)
        + Block(0.35f, 3, 0.35f).Roll(-40).At(1.4f, 2.2f, 0).Paint(0xC4773F)
        + Block(1.6f, 0.1f, 1.2f).Roll(-40).At(2.2f, 1.5f, -0.8f).Paint(0x93A3B4));

    /// <summary>
    /// The jib is built with its foot on the origin so that Pitch leans it from there. At 35
    /// degrees its tip comes to about z 5.1 and y 8.7, and the separate cable hangs at z 5 from 5.2
    /// up to 8.6. A new pitch or length means moving the cable as well.
    /// </summary>
    public static readonly Prop Crane = new("Crane", 4, 9, () =>
        Box(1.1f, 1.2f, 4.6f).At(1.5f, 0.6f, 0).Mirror().Paint(0x464864) + Box(3.4f, 1.8f, 3.6f).At(0, 2, -0.3f).Paint(0xD9A63C)
        + Box(1.7f, 1.4f, 1.8f).At(0.8f, 3.3f, 0.4f).Paint(0xD9A63C) + Block(1.8f, 0.7f, 1.4f).At(0.8f, 3.4f, 0.7f).Paint(0xBDE6F0)
        + (Block(0.2f, 7.5f, 0.3f).At(0.4f, 3.7f, 0).Mirror()
            + Block(1.1f, 0.14f, 0.14f).Roll(35).At(0, 0.6f, 0).Repeat(8, 0, 0.9f, 0))
            .Pitch(35).At(-0.8f, 2.6f, 0.8f).Paint(0xE8BC50)
        + (Cylinder(0.06f, 3.4f, 4) + Dome(1, 0.7f)).At(-0.8f, 5.2f, 5).Paint(0x56607F));

    /// <summary>
    /// Carries a post at its left end only; along a fence the next panel's post closes the gap.
    /// </summary>
    public static Prop Sheets(uint paint) => new("Sheets", 1.5f, 1.9f, () =>
        (Block(2.9f, 1.7f, 0.12f).Paint(paint)
            + Block(0.22f, 1.7f, 0.3f).At(-1, 0, 0).Repeat(5, 0.5f, 0, 0).Paint(paint).Outline(0.3f))
            .Roll(1.5f).At(0, 0.85f, 0) + Block(0.34f, 2, 0.44f).At(-1.5f, 1, 0).Paint(0x70564E));

    /// <summary>
    /// Eight ribs from x -2.8 to 2.8 stand 0.1 proud of the sides and top. The single paint gives
    /// three shades: darker walls, plain ribs and lighter end frames.
    /// </summary>
    public static Prop Container(uint paint) => new("Container", 4, 3, () =>
        Block(7.4f, 2.8f, 3).At(0, 1.4f, 0).Paint(Color.Hex(paint).Darker(0.15f))
        + Block(0.4f, 2.7f, 3.2f).At(-2.8f, 1.55f, 0).Repeat(8, 0.8f, 0, 0).Paint(paint).Outline(0.3f)
        + Block(0.36f, 3, 3.3f).At(3.6f, 1.5f, 0).Mirror().Paint(Color.Hex(paint).Lighter(0.25f)));

    /// <summary>
    /// The outer brackets let the final Roll and Yaw tilt the whole car at once. One wheel becomes
    /// four through Repeat along z and Mirror across x. The rust discs lie just above the panels
    /// they stain, 1.87 over a roof at 1.86 and 1.14 over a bonnet at about 1.13, so they stay
    /// visible.
    /// </summary>
    public static Prop Wreck(uint paint) => new("Wreck", 1.6f, 1.9f, () => (
        Box(2, 0.85f, 3.4f, 0.3f).At(0, 0.7f, 0).Paint(Color.Hex(0xA5602F), Color.Hex(paint))
        + Block(1.7f, 0.6f, 1.8f).Taper(0.8f).At(0, 1.4f, -0.25f).Paint(0x44506C, 0x9CC4D4)
        + Box(1.55f, 0.2f, 1.6f).At(0, 1.76f, -0.25f).Paint(paint)
        + (Disc(0.36f, 6).At(0.25f, 1.87f, -0.4f) + Disc(0.3f, 5).At(-0.3f, 1.14f, 1.05f)).Paint(0xA5602F).Outline(0)
        + Cylinder(0.44f, 0.35f).Sideways().At(0.78f, 0.4f, -1).Repeat(2, 0, 0, 2).Mirror().Paint(0x363655)
        + Dome(0.2f, 0.14f, 6).Forward().At(0.55f, 0.8f, 1.68f).Mirror().Paint(0xFFF1CF).Outline(0.4f)
        + Block(2, 0.2f, 0.2f).Roll(9).At(0, 0.42f, 1.75f).Paint(0xC4CAD8)).Roll(5).Yaw(35));

    /// <summary>
    /// The lathed ring is open in the middle; the dark disc at 0.1, slightly wider than the 0.45
    /// hole, closes it.
    /// </summary>
    static Shape Tyre() =>
        Lathe(10, (0.85f, 0), (1, 0.26f), (0.85f, 0.52f), (0.5f, 0.52f), (0.45f, 0.1f)).Paint(0x34344C, 0x5A5C74)
        + Disc(0.47f, 6).At(0, 0.1f, 0).Paint(0x22203A);

    /// <summary>
    /// The teeth reach from 0.71 to 1.05, overlapping the 0.8 rim so that no gap shows.
    /// </summary>
    static Shape CogWheel() => (Lathe(10, (0.8f, -0.1f), (0.8f, 0.12f), (0.35f, 0.12f), (0.35f, -0.1f))
        + Block(0.32f, 0.22f, 0.34f).At(0, 0, 0.88f).Around(7)).Paint(0x8C6E5C, 0xA08068);
}
