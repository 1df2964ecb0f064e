/*
 * Models the running bomb and the Dash clip that moves it. The bones nest, spark in fuse in body,
 * so the body's roll and hops carry the face, fuse and spark along, while the feet stand apart and
 * step on their own. The clip finds the bones by name, and the model bakes it in.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>A bomb with its fuse lit, running as fast as its boots allow.</summary>
public static class BomberModel
{
    /// <summary>
    /// Only the foot precedes Mirror, so the left one steps half a loop later and the rest is not
    /// doubled. The spark swells three times in 0.45 seconds, once every 0.15, and makes one full
    /// turn, so the loop closes.
    /// </summary>
    private static readonly Clip Dash = Clip.Loop(0.45f)
        .Push("footR", Wave(0.3f)).Lift("footR", Step(0.22f, lag: -0.25f)).Mirror(lag: 0.5f)
        .Roll("body", Wave(9, lag: -0.25f)).Lift("body", Hop(0.1f, times: 2)).Grow("body", Wave(0.04f))
        .Roll("fuse", Wave(18)).Grow("spark", Wave(0.35f, times: 3)).Yaw("spark", Ramp(360));

    public static readonly Model Model = new("Bomber", Parts) { Shadow = 0.75f, BakedClips = [Dash] };

    private static Part[] Parts()
    {
        // Its lowest point is 0.84 - 0.68 = 0.16 above the ground, which leaves room for the
        // boots.
        var ball = Ball(0.68f, 9).At(0, 0.84f, 0).Paint(Ink, Rubber.Lighter(0.08f));
        // Shaped around the eye's centre and moved 0.16 forward to lie in front of it; eye and
        // brow are then set on the ball and mirrored together.
        var brow = Patch((-0.26f, 0.06f), (0.26f, 0.27f), (-0.24f, 0.3f)).At(0, 0, 0.16f).Paint(Rubber).Outline(0);
        var grin = Patch((-0.34f, 0.1f), (0, 0.04f), (0.34f, 0.1f), (0.2f, -0.1f), (0, -0.15f), (-0.2f, -0.1f));
        var cap = Lathe(6, (0.25f, 0), (0.25f, 0.22f), (0, 0.22f)).Paint(Silver);
        // The white core stands 0.02 in front of the star, so the two do not share a plane. Parts
        // lays the spark flat, facing up, and centres it on its bone, so it turns and swells in
        // place.
        var spark = Patch(Star(6, 0.38f, 0.17f)).Paint(Amber) + Disc(0.16f, 5).Forward().At(0, 0, 0.02f).Paint(White);
        return
        [
            Bone("body", new(0, 0.3f, 0),
                ball,
                (Eye(0.25f) + brow).On(ball, 28, 30).Mirror(),
                grin.Paint(Amber).Glow().Decal(ball, 0, -8, layer: 2.5f),
                Disc(0.14f, 5).Forward().Scale(1.4f, 0.8f, 1).Paint(Steel).Glow(0.5f).Decal(ball, -115, 42, layer: 2),
                cap.Pitch(-14).At(0, 1.44f, -0.15f),
                Bone("fuse", new(0, 1.62f, -0.2f),
                    Tube(4, (0, 1.6f, -0.2f, 0.08f), (0.03f, 1.92f, -0.3f, 0.08f), (0.25f, 2.05f, -0.5f, 0.07f)).Paint(Cream),
                    Bone("spark", new(0.28f, 2.14f, -0.52f), spark.Pitch(-90).At(0.28f, 2.14f, -0.52f).Glow().Outline(0)))),
            Bone("footR", new(0.3f, 0, 0), Dome(0.23f, 0.27f, 6).Scale(1, 1, 1.5f).At(0.34f, 0, 0.18f).Paint(Cream)).Mirror(),
        ];
    }
}
