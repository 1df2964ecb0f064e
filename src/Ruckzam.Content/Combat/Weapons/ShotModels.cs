/*
 * Models the bullet and the rocket. Their lathes are shaped upright along y and then laid along +z
 * by Forward, so the heights in a profile or a paint test are lengths along the shot.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Weapons;

/// <summary>What the hero fires. Both fly along +z.</summary>
public static class ShotModels
{
    public static readonly Model Bullet = new("Bullet", () =>
        [Lathe(6, (0, -0.85f), (0.15f, 0), (0.13f, 0.17f), (0, 0.3f)).Paint(Yellow, White).Glow().Outline(0.6f).Forward()]);

    /// <summary>
    /// The flame's pivot is at the tail, z = -0.45, so it grows backwards from there. A full turn
    /// of 360 in each loop brings the hull back to its start without a jump.
    /// </summary>
    public static readonly Model Rocket = new("Rocket", () =>
    [
        Bone("hull", Vector3.Zero,
            Lathe(8, (0, -0.45f), (0.16f, -0.45f), (0.24f, -0.1f), (0.24f, 0.25f), (0.16f, 0.48f), (0, 0.66f))
                .Paint(Cream).PaintWhere(p => p.Y > 0.25f, Amber).Forward(),
            Extrude(0.06f, (0.15f, -0.05f), (0.45f, -0.38f), (0.45f, -0.6f), (0.15f, -0.42f)).Around(3).Paint(Amber).Forward()),
        Bone("flame", new(0, 0, -0.45f),
            Lathe(6, (0, -1.3f), (0.18f, -0.65f), (0.1f, -0.45f)).Paint(Yellow, White).Glow().Outline(0).Forward()),
    ])
    { Shadow = 0.35f, BakedClips = [Clip.Loop(0.5f).Roll("hull", Ramp(360)).Grow("flame", Wave(0.22f, times: 5))] };
}
