/*
 * Builds the desert's plants, rocks, remains and roadside objects from simple Kit solids. A Prop
 * takes a name, two sizes that follow the model's reach from its origin and its height, and a
 * lambda that makes its Shape. Calls chain from left to right, so Paint, Outline or Around touches
 * only the part or bracketed group before it. The private Shape methods hold the parts that are
 * used more than once.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class DesertProps
{
    const uint BONE = 0xF6ECD8;

    public static readonly Prop DryGrass = Tufts(0xB09058, 0xD8C484);
    public static readonly Prop Grit = Pebbles(0xB07C5C, 0xDCAC80);
    public static readonly Prop RedRock = Boulder(0xA85C48, 0xE09C6C);

    public static readonly Prop Aloe = new("Aloe", 0.8f, 0.5f, () =>
        (Spike(0.15f, 0.7f, 3).Pitch(62).Around(6) + Spike(0.13f, 0.55f, 3).Pitch(25).Around(3)).Paint(0x6E9C78, 0xB4CC94)
            .Glow(0.5f));

    /// <summary>
    /// Mirror makes a pair of knobs at one end of the shaft and Around(2) copies the pair to the
    /// other end, giving four.
    /// </summary>
    public static readonly Prop Bones = new("Bones", 1, 0.2f, () =>
        (Block(0.13f, 0.16f, 0.8f) + Dome(0.12f, 0.14f, 5).At(0.08f, 0, 0.42f).Mirror().Around(2)).Paint(BONE).Clump(2, 0.7f));

    public static readonly Prop Skull = new("Skull", 0.9f, 0.4f, () => HornedSkull().Scale(0.8f));

    /// <summary>
    /// Rib pairs shrink by 0.12 and step back by 0.8 from the skull: i = 0 is full size at z 0.6, i
    /// = 3 is 0.64 of it at z -1.8.
    /// </summary>
    public static readonly Prop Ribcage = new("Ribcage", 2.4f, 2, () => HornedSkull().Scale(1.8f).At(0, 0, 1.9f)
        + Many(4, i => Tube(4, (1.2f, 0, 0, 0.16f), (1.3f, 0.9f, 0, 0.15f), (0.8f, 1.6f, 0, 0.12f), (0.2f, 1.85f, 0, 0))
            .Mirror().Scale(1 - 0.12f * i).At(0, 0, 0.6f - 0.8f * i)).Paint(BONE));

    /// <summary>
    /// The trunk is 4.6 tall but sunk by 0.4, so its top is at 4.2, where the bloom sits. The bloom
    /// stays outside the brackets to keep its own colours.
    /// </summary>
    public static readonly Prop Saguaro = new("Saguaro", 1.3f, 4.4f, () =>
        (Capsule(0.52f, 4.6f, 7).At(0, -0.4f, 0) + Arm().At(0, 1.4f, 0) + Arm().Yaw(165).At(0, 2.1f, 0)).Faceted()
            .Paint(0x3F8C5C, 0x7CC070)
        + Bloom().At(0, 4.2f, 0));

    public static readonly Prop BarrelCactus = new("Barrel cactus", 1.1f, 1.9f, () =>
        (Egg(0.5f, 0.95f, 0.55f, 6).At(0, 0.75f, 0.42f).Around(6) + Ball(0.42f, 6).At(0.9f, 0.3f, 0.5f)).Paint(0x3F8C5C, 0x7CC070)
            .Outline(0.7f)
        + Spike(0.04f, 0.3f, 3).Pitch(60).At(0, 1.25f, 0.8f).Around(6).Paint(BONE).Outline(0) + Bloom().At(0, 1.7f, 0));

    /// <summary>
    /// Each layer starts where the one below ends: 1.8, then 1.8 + 1.4 = 3.2. Change a height and
    /// the offsets above it must follow.
    /// </summary>
    public static readonly Prop Mesa = new("Mesa", 4.2f, 5, () =>
        Stratum(4.2f, 1.8f, 0xA85C48) + Stratum(3.6f, 1.4f, 0xCC7C54).Yaw(20).At(0.2f, 1.8f, 0)
        + Stratum(2.9f, 1.6f, 0xE09C6C).Yaw(45).At(-0.1f, 3.2f, 0.2f));

    /// <summary>
    /// There is a post at the left end only, because the next panel in a run brings the post for
    /// the right end.
    /// </summary>
    public static readonly Prop Rail = new("Rail", 1.6f, 1.2f, () =>
        Box(0.36f, 1.2f, 0.36f).At(-1.6f, 0.6f, -0.15f).Paint(0x8A6448)
        + Block(3.2f, 0.5f, 0.14f).At(0, 0.78f, 0.08f).Paint(0xB4B8C8)
        + Block(3.2f, 0.13f, 0.16f).At(0, 0.62f, 0.18f).Repeat(2, 0, 0.32f, 0).Paint(0xDCDEE6).Outline(0.3f));

    /// <summary>
    /// Planks are as wide as their step of 0.56, so they meet without gaps. The u suffixes keep the
    /// conditional a uint, as an int result would not convert.
    /// </summary>
    public static readonly Prop Roadblock = new("Roadblock", 1.8f, 1.8f, () =>
        Block(0.2f, 1.7f, 0.9f).Taper(0.3f).At(1.3f, 0.85f, 0).Mirror().Paint(0x56607F)
        + Many(6, i => Block(0.56f, 0.7f, 0.2f).At(0.56f * i - 1.4f, 1.2f, 0.25f).Paint(i % 2 == 0 ? 0xF2C848u : 0x464864u)));

    /// <summary>
    /// The arrow lies at 0.09, just clear of the board's face at 0.07. Only the board is rolled
    /// into a diamond, but both lean back together.
    /// </summary>
    public static readonly Prop Sign = new("Sign", 0.7f, 2.6f, () =>
        Rock(0.7f, 0.5f).Paint(0xA85C48, 0xE09C6C) + Block(0.16f, 2, 0.16f).At(0, 1, 0).Paint(0x93A3BF)
        + (Box(1.25f, 1.25f, 0.14f).Roll(45).Paint(0xE8C460)
            + Patch((-0.1f, -0.45f), (0.1f, -0.45f), (0.1f, 0.1f), (0.3f, 0.1f), (0, 0.5f), (-0.3f, 0.1f), (-0.1f, 0.1f))
                .At(0, 0, 0.09f).Paint(0x363655).Outline(0)).Pitch(-25).At(0, 2, 0.15f));

    static Shape Arm() => Tube(6, (0.3f, 0, 0, 0.32f), (0.95f, 0.1f, 0, 0.34f), (1.15f, 0.6f, 0, 0.34f), (1.15f, 1.3f, 0, 0.3f),
        (1.15f, 1.55f, 0, 0));

    static Shape Bloom() => (Dome(0.17f, 0.16f, 4).At(0, 0, 0.18f).Around(5).Paint(0xF59CC0)
        + Dome(0.12f, 0.24f, 4).Paint(0xFFF1CF)).Outline(0.4f);

    /// <summary>
    /// The profile is drawn at unit size and then scaled, so radius and height are the layer's real
    /// measures.
    /// </summary>
    static Shape Stratum(float radius, float height, uint color) =>
        Lathe(7, (1, 0), (0.93f, 0.8f), (0.84f, 1), (0, 1)).Rough(0.05f).Scale(radius, height, radius).Paint(color);

    static Shape HornedSkull() =>
        (Dome(0.4f, 0.36f, 6) + Dome(0.24f, 0.26f, 5).Scale(1, 1, 1.8f).At(0, 0, 0.4f)
            + Tube(4, (0.3f, 0.15f, -0.1f, 0.11f), (0.75f, 0.2f, -0.15f, 0.09f), (0.9f, 0.35f, -0.55f, 0)).Mirror()).Paint(BONE)
        + Disc(0.1f, 5).At(0.17f, 0.33f, 0.13f).Mirror().Paint(0x7A5C50).Outline(0);
}
