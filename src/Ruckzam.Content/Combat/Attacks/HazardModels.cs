/*
 * Builds the meshes of enemy hazards from the modelling kit's primitives: bodies that fly, and
 * flat ground shapes in an acid and a tar variant. Puddle and Strip lay a brighter middle over a
 * wider rim, with Blot and Stream supplying their irregular outlines. The shot, the puddles and
 * the strips have unit size, so whoever places them can scale them by the real measure.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Attacks;

/// <summary>What enemies shoot, throw and spill.</summary>
public static class HazardModels
{
    static readonly Color Hot = Color.Hex(0xFFB489);
    /// <summary>
    /// Must stay above TarPuddle and TarStrip: static fields are initialized in textual order, and
    /// those two pass this colour on at once, so they would otherwise receive a default colour.
    /// </summary>
    static readonly Color Tar = Color.Hex(0x3A2230);

    /// <summary>Of radius 1, flying along +z.</summary>
    public static readonly Model Shot = new("EnemyShot", () =>
        [Lathe(8, (0, -2.6f), (0.65f, -1), (1, 0), (0.75f, 0.7f), (0, 1)).Paint(Danger.Darker(0.15f), Danger)
            .PaintWhere(p => p.Y > 0.3f, Hot).Glow().Forward()]);

    public static readonly Model CannonBall = new("CannonBall", () =>
    [
        Ball(0.42f, 10).Paint(Rubber, Iron),
        Torus(0.41f, 0.07f).Paint(Danger).Glow().Pitch(25),
        Spike(0.12f, 0.24f).At(0, 0.38f, 0).Pitch(50).Around(4).Paint(Danger).Glow(),
    ])
    { Shadow = 0.45f };

    /// <summary>Its nose points up.</summary>
    public static readonly Model Missile = new("Missile", () =>
    [
        Lathe(8, (0, -0.4f), (0.14f, -0.4f), (0.21f, -0.1f), (0.21f, 0.2f), (0.14f, 0.42f), (0, 0.6f))
            .Paint(Silver).PaintWhere(p => p.Y > 0.2f, Danger),
        Extrude(0.06f, (0.13f, -0.05f), (0.38f, -0.33f), (0.38f, -0.52f), (0.13f, -0.38f)).Around(4).Paint(Danger),
    ])
    { Shadow = 0.3f };

    /// <summary>Of radius 1.</summary>
    public static readonly Model AcidPuddle = Puddle("AcidPuddle", Lime.Darker(0.22f), Lime, Lime.Lighter(0.6f));
    public static readonly Model TarPuddle = Puddle("TarPuddle", Tar, Color.Hex(0xB8341F), Amber);

    /// <summary>One unit long, from its origin along +z.</summary>
    public static readonly Model AcidStrip = Strip("AcidStrip", Lime.Darker(0.22f), Lime);
    public static readonly Model TarStrip = Strip("TarStrip", Tar, Color.Hex(0xB8341F));

    /// <summary>
    /// The middle lies 0.007 above the rim, because faces at equal height would flicker through
    /// each other.
    /// </summary>
    static Model Puddle(string name, Color rim, Color middle, Color bubbles) => new(name, () =>
    [
        Blot(0.97f, 0.02f).At(0, 0.045f, 0).Paint(rim).Glow(0.7f),
        Blot(0.7f, 0.14f).At(0, 0.052f, 0).Paint(middle).Glow(),
        Many(5, i => Dome(0.07f + i % 3 * 0.04f, 0.12f, 6).At(0.15f + i * 0.11f, 0.05f, 0).Yaw(i * 140)).Paint(bubbles).Glow(0.7f),
    ])
    { Material = Material.Ground };

    /// <summary>
    /// Scales each point by a sine that runs five times around the disc, giving five soft lobes.
    /// The rim's 0.97 with a wobble of 0.02 peaks at about 0.99, so the puddle stays within its
    /// radius of 1.
    /// </summary>
    static Shape Blot(float radius, float wobble) =>
        Disc(radius, 30).Warp(p => p * (1 + wobble * MathF.Sin(5 * MathF.Atan2(p.Z, p.X))));

    static Model Strip(string name, Color rim, Color middle) => new(name, () =>
    [
        Stream(0.75f).At(0, 0.04f, 0).Paint(rim).Glow(0.7f),
        Stream(0.4f).At(0, 0.05f, 0).Paint(middle).Glow(),
    ])
    { Material = Material.Ground };

    /// <summary>
    /// Twelve flattened discs, each 0.14 long and 0.078 after the last, overlap into one ribbon
    /// from 0 to about 1 along z. Every second one is narrower and the sine sways them sideways by
    /// up to 0.12, which roughens the edge. The sway depends only on the index, so a narrower
    /// stream stays centred on a wider one.
    /// </summary>
    static Shape Stream(float halfWidth) => Many(12, i =>
        Disc(1, 10).Scale(halfWidth * (i % 2 == 0 ? 1 : 0.75f), 1, 0.07f).At(0.12f * MathF.Sin(i * 1.9f), 0, 0.07f + i * 0.078f));
}
