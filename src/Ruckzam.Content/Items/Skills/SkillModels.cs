using static Ruckzam.Content.Combat.Statuses.IceModel;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Items.Skills;

/// <summary>What skills send out. All travel along +z.</summary>
public static class SkillModels
{
    public static readonly Model Laser = new("Laser", () =>
    [
        Lathe(6, (0, -2.6f), (0.15f, -0.6f), (0.17f, 0.5f), (0, 0.9f)).Paint(Lime, White).Glow().Outline(0.5f).Forward()
            .At(0.24f, 0, 0).Mirror(),
    ]);

    public static readonly Model Knife = new("Knife", () =>
    [
        Bone("knife", Vector3.Zero,
            Extrude(0.1f, (-0.17f, -0.15f), (0.2f, -0.15f), (0.27f, 0.55f), (-0.12f, 1.1f), (-0.2f, 0.45f))
                .Paint(Violet.Lighter(0.4f), White).Glow(0.5f).Forward(),
            Box(0.75f, 0.18f, 0.16f).At(0, 0, -0.2f).Paint(Brass),
            Lathe(6, (0, -0.8f), (0.11f, -0.8f), (0.11f, -0.2f)).Paint(Indigo).Forward(),
            Ball(0.17f, 6).At(0, 0, -0.85f).Paint(Violet).Glow()),
    ])
    { Shadow = 0.4f, BakedClips = [Clip.Loop(0.35f).Yaw("knife", Ramp(360))] };

    public static readonly Model Grenade = new("Grenade", () =>
    [
        Bone("shell", Vector3.Zero,
            Ball(0.45f).Paint(Blue, Cyan),
            Torus(0.45f, 0.07f, sides: 8, tubeSides: 4).Paint(White).Glow(0.6f),
            Cylinder(0.18f, 0.25f, 6).At(0, 0.4f, 0).Paint(Steel),
            Torus(0.15f, 0.04f, sides: 6, tubeSides: 3).Pitch(90).At(0.26f, 0.66f, 0).Paint(Brass)),
    ])
    { Shadow = 0.4f, BakedClips = [Clip.Loop(0.6f).Roll("shell", Ramp(360))] };

    /// <summary>A crescent of crystals that lean forward, tallest in the middle.</summary>
    public static readonly Model IceWave = new("Ice wave", () =>
    [
        Many(9, i => Crystal(0.4f, 2.1f - 0.24f * Math.Abs(i - 4)).Pitch(26).At(0, 0, 2.8f).Yaw((i - 4) * 11).At(0, 0, -2.6f)),
        Many(8, i => Crystal(0.3f, 0.9f).Pitch(10).At(0, 0, 2.3f).Yaw((i - 3.5f) * 12).At(0, 0, -2.6f)),
    ]);
}
