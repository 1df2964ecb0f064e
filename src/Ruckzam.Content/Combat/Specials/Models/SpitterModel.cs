/*
 * Builds the pitcher plant and its two animator states, a walk and a spit. The spit swells the
 * body, empties it through the snout and raises an event at the moment of the shot. The shot
 * leaves from the bone named muzzle, which Tricks.RangedAttack looks up in the figure.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>A walking pitcher plant that spits through a trumpet of a snout.</summary>
public static class SpitterModel
{
    private static readonly Clip Waddle = Clip.Loop(0.7f)
        .Push("footR", Wave(0.24f)).Lift("footR", Step(0.16f, lag: -0.25f)).Mirror(lag: 0.5f)
        .Roll("body", Wave(8, lag: -0.25f)).Stretch("body", Wave(0.05f, times: 2)).Roll("leaves", Wave(16));

    /// <summary>
    /// The body is fullest at 0.68 and collapses by 0.75 while the snout flares, so the event at
    /// 0.7 falls in the push. The tracks start and end at 0, which lets the walk take over without
    /// a jump.
    /// </summary>
    private static readonly Clip Spit = Clip.Once(1)
        .Grow("body", [(0, 0), (0.6f, 0.3f), (0.68f, 0.32f), (0.75f, -0.1f), (1, 0)])
        .Pitch("body", [(0, 0), (0.6f, -22), (0.7f, 8), (0.8f, -10), (1, 0)])
        .Roll("body", Wave(4, times: 10) * Keys((0.2f, 0), (0.6f, 1), (0.7f, 0)))
        .Grow("snout", [(0, 0), (0.62f, -0.35f), (0.72f, 0.45f), (1, 0)])
        .Pitch("leaves", [(0, 0), (0.6f, 20), (0.75f, -40), (1, 0)])
        .Event(0.7f, "ShootingStarted");

    /// <summary>
    /// An attack cut off before 0.7 would not reach its event, so the state is uninterruptible.
    /// </summary>
    public static readonly AnimatorState[] States =
        [new("Walk", Waddle), new("Attack", Spit) { Uninterruptible = true, Next = "Walk" }];

    public static readonly Model Model = new("Spitter", Parts) { Shadow = 0.8f };

    private static Part[] Parts()
    {
        var jug = Lathe(8, (0.36f, 0.16f), (0.66f, 0.48f), (0.6f, 0.92f), (0.44f, 1.38f), (0, 1.64f))
            .Paint(Pink.Darker(0.2f), Pink.Lighter(0.2f));
        // The cream lip turns inward to a radius of 0.25, where the dark disc closes it as the
        // throat.
        var trumpet = Lathe(7, (0.22f, 0), (0.15f, 0.45f), (0.38f, 0.74f)).Paint(Pink, Magenta)
            + Lathe(7, (0.38f, 0.74f), (0.25f, 0.8f)).Paint(Cream) + Disc(0.25f, 7).At(0, 0.8f, 0).Paint(Ink);
        var leaf =
            Tube(4, (0, 0, 0, 0.04f), (0, 0.36f, -0.25f, 0.2f), (0, 0.42f, -0.85f, 0)).Paint(Green.Darker(0.2f), Green.Lighter());
        var spot = Disc(0.13f, 5).Forward().Paint(Cream);
        // The muzzle has no shape and hangs from the body, not the snout, so the snout's growth
        // does not move the point where shots start.
        return
        [
            Bone("body", new(0, 0.2f, 0),
                jug,
                Eye(0.25f).On(jug, 42, 40).Mirror(),
                spot.Decal(jug, 95, -5, layer: 2).Mirror(), spot.Decal(jug, 155, 10, layer: 2).Mirror(),
                Bone("snout", new(0, 0.9f, 0.4f), trumpet.Pitch(76).At(0, 0.88f, 0.4f)),
                Bone("muzzle", new(0, 1, 0.6f)),
                Bone("leaves", new(0, 1.55f, 0), (leaf + leaf.Yaw(75).Mirror()).At(0, 1.55f, 0))),
            Bone("footR", new(0.3f, 0, 0), Dome(0.24f, 0.28f, 5).Scale(1, 1, 1.5f).At(0.36f, 0, 0.16f).Paint(Green.Darker()))
                .Mirror(),
        ];
    }
}
