/*
 * Builds the scenery of a snowfield: frosted plants, tracks, snow-capped rocks and walls,
 * crystals, pines, a snowman and a cabin. Each prop is a static field holding the function that
 * joins its shapes. Capped supplies the rocks with fitted snow, and Crystal an unpainted shard
 * that its caller colours. Snow parts are sized to the surfaces beneath them, so a change to a
 * body usually needs the same change in its snow.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class SnowProps
{
    const uint SNOW = 0xF6FAFF;

    public static readonly Prop Frostgrass = Tufts(0x7C94A8, 0xD8E4EC);
    public static readonly Prop Lumps = new("Lumps", 1.2f, 0.3f, () => Dome(0.55f, 0.3f, 7).Paint(0xCCDCF0, SNOW).Clump(3, 0.6f));

    /// <summary>
    /// The remainder of i alternates x between 0 and 0.4, giving left and right prints as z
    /// advances by 0.65. Each print fans three toes at -40, 0 and 40 degrees.
    /// </summary>
    public static readonly Prop Tracks = new("Tracks", 2, 0.1f, () => Many(6, i =>
        (Disc(0.13f, 5) + Many(3, toe => Disc(0.06f, 4).At(0, 0, 0.21f).Yaw(40 * toe - 40)))
            .At(i % 2 * 0.4f, FLAT, i * 0.65f - 1.7f))
        .Paint(0xA4B8D8));

    public static readonly Prop Holly = new("Holly", 0.6f, 0.3f, () =>
        Disc(0.28f, 4).Scale(0.5f, 1, 1).At(0, 0.1f, 0.28f).Around(5).Paint(0x5C948C)
        + Dome(0.09f, 0.2f, 4).At(0, 0.1f, 0.1f).Around(3).Paint(0xC87890));

    public static readonly Prop SnowRock = new("Snowy rock", 1.4f, 1.8f, () =>
        Capped(1.35f, 1.6f) + Capped(0.6f, 0.7f).At(0.9f, 0, 0.7f));
    public static readonly Prop Crag = new("Crag", 3.4f, 5, () => Capped(2.9f, 4.8f) + Capped(1.7f, 2.4f).At(1.8f, 0, 1.2f));

    /// <summary>
    /// The second rock is turned 70 degrees so that the two don't show the same side.
    /// </summary>
    public static readonly Prop SnowWall = new("Wall", 1.4f, 1.4f, () =>
        Capped(0.95f, 1.3f).At(-0.7f, 0, 0) + Capped(0.85f, 0.95f).Yaw(70).At(0.75f, 0, 0.05f));

    /// <summary>
    /// The snow starts at 1.02, just inside the top log, which ends at 1.05, so no gap shows. The
    /// caps sit on the 1.4 posts.
    /// </summary>
    public static readonly Prop LogWall = new("Logs", 1.4f, 1.4f, () =>
        (Cylinder(0.26f, 1.4f, 6).At(1.2f, 0, 0).Mirror() + Block(2.8f, 0.3f, 0.3f).At(0, 0.4f, 0.3f).Repeat(2, 0, 0.5f, 0))
            .Paint(0x94705C)
        + (Box(2.1f, 0.2f, 0.36f).At(0, 1.12f, 0.3f) + Dome(0.32f, 0.22f, 6).At(1.2f, 1.4f, 0).Mirror()).Paint(SNOW)
            .Outline(0.4f));

    /// <summary>
    /// The four side shards shrink from 0.7 to 0.49. Each leans 28 degrees and moves out before its
    /// Yaw, so they all splay away from the middle one, and the snow mound hides their feet.
    /// </summary>
    public static readonly Prop Crystals = new("Crystals", 1.15f, 2.4f, () =>
        (Crystal() + Many(4, i => Crystal().Scale(0.7f - 0.07f * i).Pitch(28).At(0, 0, 0.4f).Yaw(85 * i)))
            .Paint(0x5CA8E0, 0xD4F6FF).Glow(0.4f)
        + Dome(1.15f, 0.3f).Paint(SNOW).Outline(0));

    /// <summary>
    /// Three tiers at scales 1, 0.76 and 0.52 start at heights 0.9, 2.5 and 4.1. In each, the snow
    /// begins at radius 1.5 and height 0.7, slightly outside the green skirt there, so it
    /// overhangs.
    /// </summary>
    public static readonly Prop Pine = new("Pine", 2, 6, () => Cylinder(0.35f, 1.2f, 5).Paint(0x7A5A48) + Many(3, i =>
        (Lathe(8, (2, 0), (1.35f, 0.8f)).Paint(0x26686C, 0x3C8C80)
            + Lathe(8, (1.5f, 0.7f), (0, 2.5f)).Rough(0.07f).Paint(0xDCEAF8, SNOW).Outline(0.5f))
            .Scale(1 - 0.24f * i).Yaw(22 * i).At(0, 0.9f + 1.6f * i, 0)));

    /// <summary>
    /// Body and head overlap between 1.23 and 1.62; the scarf at 1.42 covers the join.
    /// </summary>
    public static readonly Prop Snowman = new("Snowman", 0.95f, 2.6f, () =>
        (Ball(0.92f, 10).At(0, 0.7f, 0) + Ball(0.62f, 10).At(0, 1.85f, 0)).Paint(SNOW)
        + Torus(0.52f, 0.16f, 8, 4).At(0, 1.42f, 0).Paint(0xC8688C)
        + Cone(0.36f, 0.42f, 7, 0.28f).Pitch(-20).At(0, 2.32f, -0.2f).Paint(0x56607F)
        + (Spike(0.11f, 0.5f, 4).Pitch(75).At(0, 1.92f, 0.55f).Paint(0xF0A050)
            + Ball(0.08f, 4).At(0.22f, 2.16f, 0.48f).Mirror().Paint(0x1B1533)
            + Spike(0.07f, 1, 3).Roll(-60).At(0.7f, 1.1f, 0).Mirror().Paint(0x7A5A48)).Outline(0.4f));

    /// <summary>
    /// The gable climbs 1.7 over 2.5, about 34 degrees, which is why the snow slabs roll by 34; a
    /// new profile needs a new angle. The logs are wider and deeper than the walls so that they
    /// stand out on all sides.
    /// </summary>
    public static readonly Prop Cabin = new("Cabin", 4.5f, 5.5f, () =>
        Extrude(4.6f, (-2.5f, 0), (2.5f, 0), (2.5f, 2.6f), (0, 4.3f), (-2.5f, 2.6f)).Paint(0x8A6044)
        + Block(5.5f, 0.3f, 4.9f).At(0, 0.3f, 0).Repeat(4, 0, 0.62f, 0).Paint(0xAC7C54).Outline(0.4f)
        + Box(3.9f, 0.6f, 5.2f).Roll(-34).At(1.5f, 3.6f, -0.2f).Mirror().Paint(SNOW)
        + Block(0.8f, 2, 0.8f).At(1.4f, 4.4f, -1).Paint(0x7C88AC)
        + Block(1, 1.9f, 0.2f).At(-1, 0.95f, 2.5f).Paint(0x54404A)
        + Block(1.1f, 0.9f, 0.2f).At(1, 1.4f, 2.5f).Paint(0xFFD36A).Glow());

    /// <summary>
    /// The snow profile is drawn for a rock of radius and height 1, then scaled by the same values
    /// as the rock. On the crag, 4.8 high, it runs from about 3.5 up to 5.3.
    /// </summary>
    static Shape Capped(float radius, float height) => Rock(radius, height).Paint(0x5C6894, 0x94A0C0)
        + Lathe(7, (0.8f, 0.72f), (0.86f, 0.84f), (0.55f, 1.02f), (0, 1.1f)).Scale(radius, height, radius).Paint(SNOW)
            .Outline(0.4f);

    static Shape Crystal() => Lathe(5, (0.36f, 0), (0.52f, 1.7f), (0, 2.4f)).Faceted();
}
