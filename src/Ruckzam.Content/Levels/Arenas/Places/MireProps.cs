/*
 * Builds the scenery of a marsh: low plants, glowing fungi, stakes, lanterns, stumps and trees.
 * Each prop wraps a function that joins primitive shapes, and the glowing ones mostly add a light
 * of their own. Cap, Lamp and Trunk are shared parts, so a change to one shows in several props.
 * The order of moves and turns matters throughout: a turn after a move swings the part around the
 * prop's centre, while a turn before it spins the part in place.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class MireProps
{
    const uint BARK = 0x80625A, WOOD = 0xB49C7C;

    /// <summary>
    /// Holds colour and reach together for both lantern props, and must be set before their
    /// initializers run, so keep it above them.
    /// </summary>
    static readonly (Color, float) lamplight = (Color.Hex(0x7A5424), 6);

    public static readonly Prop Sedge = Tufts(0x3A7468, 0x7CB890);

    /// <summary>
    /// Moving the leaf out by its own radius of 0.42 puts its inner tip on the origin; Pitch then
    /// raises the outer end and Around fans out seven copies.
    /// </summary>
    public static readonly Prop Fern = new("Fern", 0.9f, 0.4f, () =>
        Disc(0.42f, 4).Scale(0.36f, 1, 1).At(0, 0, 0.42f).Pitch(-18).Around(7).At(0, 0.05f, 0).Paint(0x38786C, 0x74B488));

    public static readonly Prop Twigs = new("Twigs", 1.1f, 0.3f, () =>
        (Tube(4, (-1, 0.08f, 0, 0.13f), (0, 0.1f, 0.15f, 0.11f), (1, 0.08f, -0.1f, 0))
            + Tube(4, (-0.1f, 0.1f, 0.1f, 0.08f), (0.5f, 0.12f, 0.7f, 0))).Paint(0x6C645C));

    public static readonly Prop GlowCaps = new("Glow caps", 0.9f, 0.5f, () =>
        (Spike(0.09f, 0.4f, 3).Paint(0xC8DCD0) + Dome(0.24f, 0.18f, 6).At(0, 0.26f, 0).Paint(0x54B8B4, 0xA8F0E0).Glow())
            .Clump(3, 0.42f))
    {
        Light = (Color.Hex(0x0C342E), 2.2f),
    };

    /// <summary>
    /// Without cuts the notch while the pad is still centred on the origin, because its test uses
    /// pad coordinates; it must come before Clump.
    /// </summary>
    public static readonly Prop Lilies = new("Lilies", 1.4f, 0.3f, () =>
        Disc(0.62f, 9).Without(p => p.Z < -0.3f && MathF.Abs(p.X) < 0.1f).At(0, FLAT, 0).Paint(0x54A078).Clump(3, 1.05f)
        + Spike(0.1f, 0.3f, 3).Pitch(50).Around(6).At(0, 0.06f, 0).Paint(0xE8A8CC, 0xFFF0F4).Glow(0.8f));

    /// <summary>
    /// The stakes shrink and lean further along the row: heights 1.25, 1.03 and 0.81, rolls -6, 1
    /// and 8 degrees.
    /// </summary>
    public static readonly Prop Stakes = new("Stakes", 1.3f, 1.3f, () =>
        Many(3, i => Cone(0.24f, 1.25f - 0.22f * i, 5, 0.2f).Roll(7 * i - 6).At(0.87f * i - 1, 0, 0)).Paint(0x54444A, 0x9C8468)
        + Block(2.6f, 0.12f, 0.5f).Roll(-3).At(0, 0.55f, 0).Paint(0x8C8C60).Outline(0.5f));

    public static readonly Prop Reeds = new("Reeds", 1.2f, 2.4f, () =>
        (Blades(1.6f).Paint(0x2C6C60, 0x74B488)
            + (Spike(0.06f, 2.4f, 3).Paint(0x74B488) + Cylinder(0.12f, 0.55f, 4).At(0, 1.5f, 0).Paint(0x9C6844))
            .Roll(8)).Outline(0.5f).Clump(4, 0.55f));

    /// <summary>
    /// The lamp stands 0.88 tall from its base, so at 1.75 its top reaches 2.63, just under the
    /// arm's tip at 2.8.
    /// </summary>
    public static readonly Prop Lantern = new("Lantern", 1, 3, () =>
        Tube(5, (0, 0, 0, 0.2f), (-0.15f, 1.6f, 0, 0.16f), (0.1f, 2.8f, 0, 0.13f), (0.9f, 2.9f, 0, 0.08f), (1.1f, 2.8f, 0, 0))
            .Paint(BARK)
        + Lamp().At(0.85f, 1.75f, 0))
    { Light = lamplight };

    public static readonly Prop LanternStump = new("Lantern stump", 1.1f, 2, () =>
        Stump(1, 0.9f, BARK, WOOD) + Lamp().At(0, 0.92f, 0))
    {
        Light = lamplight,
    };

    /// <summary>
    /// Yaw follows At, so the four caps swing around the stump to 110, 158, 206 and 254 degrees,
    /// shrinking from 1.2 to 0.75. The u suffixes are needed because the conditional would
    /// otherwise be an int, which Cap does not accept.
    /// </summary>
    public static readonly Prop GreatStump = new("Great stump", 5, 4, () => Stump(3.7f, 2.6f, BARK, WOOD)
        + Many(4, i => Cap(i % 2 == 0 ? 0x54D8CCu : 0xB090E8u).Scale(1.2f - 0.15f * i).Pitch(18).At(0, 2.4f, 2.2f)
            .Yaw(110 + 48 * i))
        + Lamp().Scale(1.4f).At(-0.8f, 2.6f, 1.2f))
    {
        Light = (Color.Hex(0x1C3420), 10),
    };

    /// <summary>
    /// Yaw precedes At here, so each branch turns about its own root; the roots climb the trunk at
    /// 1.8, 2.4 and 3.0.
    /// </summary>
    public static readonly Prop DeadTree = new("Dead tree", 1.8f, 5, () => Trunk()
        + Many(3, i => Tube(4, (0, 0, 0, 0.28f), (1.1f, 0.5f, 0, 0.2f), (1.5f, 1.7f, 0.3f, 0)).Yaw(125 * i)
            .At(0.1f, 1.8f + 0.6f * i, 0)).Paint(BARK));

    public static readonly Prop Willow = new("Willow", 2.8f, 5.5f, () => Trunk()
        + (Dome(2.1f, 1.6f, 9).At(0, 3.9f, 0) + Egg(0.85f, 1.5f, 0.8f, 6).At(0, 3.2f, 1.8f).Around(6)).Paint(0x1E5C60, 0x4A9C7C));

    /// <summary>
    /// The light is the cap colour at 30 percent strength, mixed up from black, so it follows
    /// whatever colour is passed.
    /// </summary>
    public static Prop Toadstools(uint color) => new("Toadstools", 1.15f, 2, () =>
        Cap(color) + Cap(color).Scale(0.5f).Pitch(18).At(0, 0, 0.85f).Yaw(40)
        + Cap(color).Scale(0.38f).Pitch(22).At(0, 0, 0.9f).Yaw(-50))
    {
        Light = (Color.Lerp(Color.Black, Color.Hex(color), 0.3f), 5),
    };

    static Shape Cap(uint color)
    {
        var cap = Dome(1.05f, 0.75f, 12).At(0, 1.2f, 0).Paint(Color.Hex(color).Darker(0.25f), Color.Hex(color));
        // Spots are laid on a unit sphere, tilted 18 to 54 degrees and spread by 137-degree turns,
        // then squashed by the cap's own 1.05 and 0.75 so they follow its surface. Change both
        // sets of numbers together.
        var spots = Many(5, i => Dome(0.19f, 0.07f, 6).At(0, 0.98f, 0).Pitch(18 + 9 * i).Yaw(137 * i)).Scale(1.05f, 0.75f, 1.05f);
        // Only the cap and its spots glow; the stalk stays outside the brackets.
        return Cone(0.42f, 1.3f, 6, 0.28f).Paint(0xD4E4D0) + (cap + spots.At(0, 1.2f, 0).Paint(0xF0FFF8).Outline(0)).Glow(0.8f);
    }

    static Shape Lamp() => Cone(0.28f, 0.62f, 6, 0.4f).Paint(0xFFB648, 0xFFF0B0).Glow().Outline(0.6f)
        + Cone(0.36f, 0.26f, 6, 0.08f).At(0, 0.62f, 0).Paint(0x4A4458).Outline(0.6f);

    /// <summary>
    /// Roots pitched to 115 degrees point 25 below level. From height 0.6, a length of 1.4 drops
    /// 0.59, which brings the tips down to the ground.
    /// </summary>
    static Shape Trunk() => (Tube(6, (0, 0, 0, 0.8f), (0.1f, 0.9f, 0, 0.5f), (-0.15f, 2.4f, 0.1f, 0.4f), (0.3f, 4.8f, 0, 0))
        + Spike(0.3f, 1.4f, 4).Pitch(115).At(0, 0.6f, 0.3f).Around(4)).Paint(0x44404C, BARK);
}
