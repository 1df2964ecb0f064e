/*
 * Models a walking stove in any paint colour, with one looping stomp. Clip and parts are tied
 * together by bone names. Arms and chimney belong to the body bone and move with it, while the
 * feet are separate, so the body can sway and hop without dragging them off the ground. Only the
 * right arm and foot are described; mirroring makes the others.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>A slow, broad stove with anvils for fists.</summary>
public static class ClunkerModel
{
    /// <summary>
    /// The mirrored side runs half a loop, here half a second, behind, so the feet take turns. The
    /// body hops twice per loop, once for each step. Plain reads this field while it is being
    /// initialised, so the clip must come first.
    /// </summary>
    private static readonly Clip Stomp = Clip.Loop(1)
        .Push("footR", Wave(0.26f)).Lift("footR", Step(0.18f, lag: -0.25f)).Pitch("armR", Wave(30))
        .Mirror(lag: 0.5f)
        .Roll("body", Wave(6, lag: -0.25f)).Yaw("body", Wave(9)).Lift("body", Hop(0.1f, times: 2, lag: 0.5f))
        .Stretch("chimney", Wave(0.2f, times: 2));

    public static readonly Model Plain = In(Rust);

    /// <summary>
    /// Of the shadow's 1.05, the horde takes 1.05 * 0.8 = 0.84 as the collider's radius.
    /// </summary>
    public static Model In(Color paint) => new("Clunker", () => Parts(paint)) { Shadow = 1.05f, BakedClips = [Stomp] };

    private static Part[] Parts(Color paint)
    {
        // The stove leans by 10 degrees, and the mouth patch in front repeats that pitch to lie
        // along it. The grille is placed on the stove's own surface instead; its negative sink
        // holds it just clear of the metal.
        var stove = Box(1, 1.2f, 0.9f, 0.2f).Taper(1.3f).Pitch(-10).At(0, 1, 0).Paint(paint.Darker(0.2f), paint.Lighter(0.18f));
        // Four teeth stand 0.22 apart from X = -0.33, so the last is at 0.33 and the row stays
        // centred.
        var tooth = Patch((-0.09f, 0), (0.09f, 0), (0, 0.2f)).Paint(White).Outline(0);
        return
        [
            Bone("body", new(0, 0.4f, 0),
                stove,
                AngryEye(0.23f, Rubber, Lime.Lighter(0.5f)).Pitch(-38).At(0.27f, 1.5f, 0.39f).Mirror(),
                Block(0.9f, 0.34f, 0.36f).At(0, 0.78f, 0.55f).Paint(Steel),
                Patch((-0.38f, 0), (0.38f, 0), (0.38f, 0.3f), (-0.38f, 0.3f)).Pitch(-10).At(0, 0.92f, 0.55f).Paint(Ink).Outline(0),
                tooth.Repeat(4, 0.22f, 0, 0).At(-0.33f, 0.95f, 0.72f),
                Patch((-0.3f, 0), (0.3f, 0), (0.3f, 0.11f), (-0.3f, 0.11f)).Repeat(3, 0, 0.19f, 0).At(0, -0.2f, 0)
                    .Paint(Lime).Glow().Outline(0).On(stove, 180, 0, sink: -0.02f),
                Bone("chimney", new(0.25f, 1.5f, -0.35f),
                    (Lathe(6, (0.16f, 0), (0.25f, 0.55f)).Paint(Iron, Silver) + Disc(0.24f, 6).At(0, 0.53f, 0).Paint(Ink))
                        .At(0.25f, 1.5f, -0.35f)),
                Bone("armR", new(0.6f, 1.3f, 0),
                    Tube(4, (0.5f, 1.35f, -0.05f, 0.15f), (0.92f, 1.2f, -0.05f, 0.15f), (0.95f, 0.8f, 0.15f, 0.13f)).Paint(Iron),
                    Block(0.44f, 0.5f, 0.5f).Taper(0.8f).Scale(1.15f).Pitch(-25).At(0.95f, 0.6f, 0.26f).Paint(Steel, Silver))
                        .Mirror()),
            Bone("footR", new(0.3f, 0, 0), Block(0.42f, 0.45f, 0.6f).Taper(0.6f).At(0.3f, 0.22f, 0.08f).Paint(Rubber)).Mirror(),
        ];
    }
}
