/*
 * Models a drop of jelly in any colour, with a looping hop. Curl and arms are children of the body
 * bone, so they rise and squash with it. That bone pivots at ground level, so stretching changes
 * the drop's height and leaves its base in place.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>A hopping drop of jelly with a curl on top.</summary>
public static class SlimeModel
{
    /// <summary>
    /// The stretch keys pair a moment in the loop with an amount: at 0.13 * 0.7 = 0.09 seconds the
    /// drop is squashed the most. The first and last amounts are both -0.08, so the loop closes
    /// without a jerk.
    /// </summary>
    private static readonly Clip Bounce = Clip.Loop(0.7f)
        .Lift("body", Step(0.42f, lag: 0.2f))
        .Stretch("body", [(0, -0.08f), (0.13f, -0.26f), (0.3f, 0.24f), (0.5f, 0.02f), (0.68f, 0.14f), (0.8f, -0.24f), (1, -0.08f)])
        .Pitch("curl", Wave(28, lag: 0.75f))
        .Roll("armR", Wave(30, lag: 0.3f)).Mirror();

    /// <summary>
    /// Reads the clip through In, so it must stay below it.
    /// </summary>
    public static readonly Model Plain = In(Violet);

    public static Model In(Color jelly) => new("Slime", () => Parts(jelly)) { Shadow = 0.95f, BakedClips = [Bounce] };

    private static Part[] Parts(Color jelly)
    {
        // Pairs are radius and height; the last radius of 0 closes the top at 1.22.
        var drop = Lathe(10, (0.62f, 0), (0.76f, 0.2f), (0.73f, 0.55f), (0.54f, 0.92f), (0.24f, 1.16f), (0, 1.22f))
            .Paint(jelly.Darker(0.25f), jelly.Lighter(0.2f));
        // Mirrored into a pair and laid on layer 2 at the mouth's own angles, so the fangs show
        // above it.
        var fang = Patch((0.05f, 0.06f), (0.17f, 0.07f), (0.11f, -0.06f)).Paint(White).Glow(0.6f);
        return
        [
            Bone("body", Vector3.Zero,
                drop,
                AngryEye(0.29f, jelly.Darker(0.75f)).On(drop, 30, 24, sink: 0.02f).Mirror(),
                Patch((-0.24f, 0.07f), (0, 0.05f), (0.24f, 0.07f), (0.15f, -0.1f), (0, -0.13f), (-0.15f, -0.1f))
                    .Paint(Ink).Decal(drop, 0, -10),
                fang.Mirror().Decal(drop, 0, -10, layer: 2),
                Disc(0.13f, 6).Forward().Scale(1.4f, 0.8f, 1).Paint(jelly.Lighter(0.75f)).Glow(0.5f).Decal(drop, -130, 42),
                Bone("curl", new(0, 1.1f, 0),
                    Tube(6, (0, 1.08f, -0.04f, 0.27f), (0.02f, 1.42f, -0.1f, 0.17f), (0.36f, 1.62f, -0.24f, 0))
                        .Paint(jelly.Lighter(0.2f))),
                Bone("armR", new(0.55f, 0.35f, 0.1f), Egg(0.24f, 0.17f, 0.19f, 5).At(0.78f, 0.32f, 0.16f).Paint(jelly)).Mirror()),
        ];
    }
}
