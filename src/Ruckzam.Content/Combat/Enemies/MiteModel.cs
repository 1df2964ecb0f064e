/*
 * Models a one-eyed, spiky ball on four legs in any coat colour, with a fast looping run. The
 * spikes, eye and brow are placed on the ball by angle, so they follow if its size or position
 * changes. The legs lie outside the body bone and keep their footing while the ball hops.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>A small, quick burr on four legs: one eye, all spikes.</summary>
public static class MiteModel
{
    /// <summary>
    /// Front and hind legs step half a loop apart, and so do the two sides, so the right front leg
    /// moves with the left hind one. The clip must stay above Plain, which reads it.
    /// </summary>
    private static readonly Clip Skitter = Clip.Loop(0.34f)
        .Yaw("frontR", Wave(24)).Yaw("hindR", Wave(-24))
        .Roll("frontR", Step(22, lag: 0.25f)).Roll("hindR", Step(22, lag: 0.75f))
        .Mirror(lag: 0.5f)
        .Lift("body", Hop(0.09f, times: 2)).Roll("body", Wave(7));

    public static readonly Model Plain = In(Magenta);

    public static Model In(Color coat) => new("Mite", () => Parts(coat)) { Shadow = 0.62f, BakedClips = [Skitter] };

    private static Part[] Parts(Color coat)
    {
        var ball = Ball(0.48f, 10).At(0, 0.72f, 0).Paint(coat.Darker(0.25f), coat.Lighter(0.12f));
        var spike = Spike(0.16f, 0.42f, 4).Paint(coat.Lighter(0.2f), Cream).Forward();
        // Angle 0 is the face and 180 the back. The two spikes at 180 lie on the middle line and
        // are not mirrored; those at 95 and 128 are, which makes six.
        Shape Spiked(float yaw, float rise) => spike.On(ball, yaw, rise, sink: 0.05f);
        return
        [
            Bone("body", new(0, 0.6f, 0),
                ball,
                Eye(0.3f, squint: 0, sides: 10).On(ball, 0, 24, sink: 0.08f),
                Extrude(0.3f, (-0.3f, 0.33f), (-0.3f, 0.22f), (0, 0.16f), (0.3f, 0.22f), (0.3f, 0.33f), (0, 0.28f))
                    .Paint(coat.Darker(0.7f)).Outline(0.3f).On(ball, 0, 24, sink: 0.06f),
                Spiked(180, 72) + Spiked(180, 22) + (Spiked(95, 42) + Spiked(128, 10)).Mirror(),
                Spike(0.08f, 0.26f, 3).Pitch(150).At(0.15f, 0.55f, 0.39f).Paint(White).Outline(0.5f).Mirror()),
            Leg("frontR", 1, coat.Darker(0.6f)), Leg("hindR", -1, coat.Darker(0.6f)),
        ];
    }

    /// <summary>
    /// The end is 1 for front and -1 for hind. It flips the leg's Z values, putting the feet at
    /// 0.48 and -0.48.
    /// </summary>
    private static Twins Leg(string name, float end, Color color) => Bone(name, new(0.25f, 0.5f, 0.15f * end),
        Tube(4, (0.25f, 0.5f, 0.15f * end, 0.07f), (0.6f, 0.52f, 0.36f * end, 0.1f), (0.7f, 0, 0.48f * end, 0)).Paint(color))
            .Mirror();
}
