/*
 * Builds a swordsman whose attack is one wide cut from side to side. Three motions share the work
 * in Sweep: Swing turns the body, Drawn levels the sword and Lunging throws the weight forward.
 * Parts supplies the bones that the clips name, with Sword making the weapon's outline. The two
 * arms are separate bones with different loads, so the clips move each by name and do not mirror
 * them.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Sir Scrapalot: a knight with a bucket for a helm, a lid for a shield and a logger's saw for a sword.</summary>
public static class KnightModel
{
    /// <summary>
    /// Shared by the walk and the attack so that both hold the sword at the same pitch where they
    /// join.
    /// </summary>
    private const float SWORD_AT_EASE = -24;

    private static readonly Clip Strutting = Clip.Loop(1)
        .Pitch("sword", SWORD_AT_EASE).Yaw("sword", 35).Pitch("cape", Wave(7, times: 2) + 6).Roll("plume", Wave(12, lag: 0.1f));

    /// <summary>
    /// Winds up to 1.05 by 0.58, then cuts to -0.65 by 0.85, so the body goes from about 65 degrees
    /// to -40 in 0.27 seconds. The TrailStart and TrailEnd events at 0.6 and 0.85 bracket that cut
    /// and must move with these keys.
    /// </summary>
    private static readonly Motion Swing = [(0, 0), (0.42f, 1), (0.58f, 1.05f), (0.85f, -0.65f), (1.15f, -0.7f), (1.6f, 0)];
    private static readonly Motion Drawn = BossMoves.During(0, 0.4f, 1.15f, 1.6f);
    private static readonly Motion Lunging = BossMoves.During(0.55f, 0.7f, 1.1f, 1.5f);

    /// <summary>
    /// With all motions at 0 the sword has a pitch of -24 and a yaw of 35, just as in Strutting, so
    /// the clip starts and ends in the walking pose. With Drawn at 1 the pitch becomes 24 - 24 = 0.
    /// The head turns back 45 of the body's 62, which keeps the face nearer the front during the
    /// wind-up.
    /// </summary>
    private static readonly Clip Sweep = Clip.Once(1.6f)
        .Yaw("body", Swing * 62).Yaw("armR", Swing * 30 + Lunging * -20).Yaw("sword", Swing * 22 + Drawn * -35 + 35)
        .Yaw("head", Swing * -45)
        .Pitch("sword", Drawn * -SWORD_AT_EASE + SWORD_AT_EASE).Grow("sword", Drawn * 0.15f)
        .Push("body", Lunging * 0.4f).Push("legR", Lunging * 0.6f).Stretch("body", Drawn * -0.08f)
        .Roll("armL", Drawn * -30).Pitch("cape", Lunging * 50).Pitch("jaw", Lunging * 20)
        .Event(0.45f, "ShootingStarted").Event(0.6f, "TrailStart").Event(0.85f, "TrailEnd").Event(1.5f, "AttackSequenceEnded")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Strutting,
        clip => clip.Pitch("cape", BossMoves.Roar * (Wave(10, times: 5) + 35)),
        BossMoves.Whole("attack", Sweep, next: "Walk"));

    public static readonly Model Model = new("Knight", Parts) { Shadow = 1.4f };

    private static Part[] Parts()
    {
        var cloth = Magenta.Darker(0.3f);
        var chest =
            Lathe(12, (0.75f, 0.65f), (0.58f, 1.1f), (0.88f, 1.6f), (0.8f, 2), (0, 2.25f)).Scale(1, 1, 0.85f).Paint(Iron, Silver);
        // The dark band is limited to positive Z so that it marks the front and not the full
        // circle. It is painted before the helm is tilted and raised, while heights still count
        // from its rim.
        var bucket = Lathe(12, (0.68f, 0), (0.63f, 0.36f), (0.57f, 0.7f), (0.52f, 0.98f), (0, 1))
            .Paint(Steel, Silver).PaintWhere(p => p.Y is > 0.36f and < 0.7f && p.Z > 0.2f, Ink)
            + Hoop(0.58f, 0.92f, 0.1f).Paint(Brass)
            + Block(0.13f, 0.85f, 0.1f).Pitch(-9).At(0, 0.48f, 0.63f).Paint(Brass).Outline(0.3f)
            + Patch((0.12f, -0.1f), (0.38f, -0.06f), (0.42f, 0.12f), (0.12f, 0)).At(-0.26f, 0, 0).Yaw(26).At(0.27f, 0.53f, 0.57f)
                .Mirror().Paint(Cyan).Glow().Outline(0);
        var arm = Dome(0.55f, 0.5f, 10).Roll(-28).At(0.98f, 1.85f, 0).Paint(Steel, Silver)
            + Spike(0.15f, 0.45f).At(0, 0.45f, 0).Roll(-28).At(0.98f, 1.85f, 0).Paint(Brass)
            + Tube(7, (1, 1.85f, 0, 0.22f), (1.3f, 1.35f, 0.05f, 0.21f), (1.25f, 1.25f, 0.55f, 0.24f)).Paint(Iron);
        // X * Z is positive where both have the same sign, so the cloth colour fills two opposite
        // quarters: (0.4, 0.4) passes and (0.4, -0.4) does not. This has to precede the pitch and
        // yaw that put the lid on the arm.
        var lid = Lathe(12, (0, 0), (0.8f, 0), (0.8f, 0.1f), (0.64f, 0.12f), (0.25f, 0.24f), (0, 0.42f))
            .Paint(Silver).PaintWhere(p => p.Y is > 0.12f and < 0.24f && p.X * p.Z > 0, cloth).PaintWhere(p => p.Y > 0.24f, Brass);
        // Pivot, hilt and blade bone are all measured from this point, so the sword turns in the
        // hand. It lies 0.1 in front of the end of the arm's tube.
        var grip = new Vector3(1.25f, 1.25f, 0.65f);
        return
        [
            Bone("body", new(0, 0.8f, 0),
                chest, Hoop(0.68f, 1.1f, 0.2f).Scale(1, 1, 0.87f).Paint(Leather),
                Box(0.32f, 0.28f, 0.14f).At(0, 1.1f, 0.6f).Paint(Brass),
                Bone("cape", new(0, 2.05f, -0.5f),
                    Extrude(0.08f, (-0.6f, 0), (0.6f, 0), (1, -1.6f), (0.55f, -1.35f), (0.3f, -1.7f), (-0.1f, -1.4f),
                        (-0.5f, -1.7f), (-1, -1.5f))
                        .Pitch(22).At(0, 2.1f, -0.58f).Paint(cloth.Darker(), cloth)),
                Bone("head", new(0, 2.1f, 0),
                    bucket.Pitch(-12).At(0, 2.12f, 0.12f),
                    Bone("jaw", new(0, 2.2f, 0), Hoop(0.76f, 0, 0.2f).Pitch(-8).At(0, 2.2f, 0.12f).Paint(Iron)),
                    Bone("plume", new(0, 3.05f, -0.1f),
                        Tube(7, (0, 3.05f, -0.1f, 0.1f), (0, 3.5f, -0.2f, 0.27f), (0, 3.65f, -0.65f, 0.3f),
                            (0, 3.35f, -1.1f, 0.18f), (0, 2.95f, -1.2f, 0))
                            .Paint(cloth, Pink))),
                Bone("armL", new(-0.95f, 1.9f, 0), arm.Scale(-1, 1, 1), lid.Pitch(62).Yaw(-40).At(-1.35f, 1.3f, 0.6f)),
                Bone("armR", new(0.95f, 1.9f, 0),
                    arm,
                    Bone("sword", grip, Ball(0.3f).At(grip).Paint(Steel), Sword().Forward().At(grip),
                        Bone("blade", grip + Vector3.UnitZ * 1.6f)))),
            Bone("legR", new(0.45f, 0, 0), Boot(0.95f, Steel, Silver).Yaw(12).At(0.46f, 0, 0.1f)).Mirror(),
        ];
    }

    private static Shape Sword()
    {
        // Even points are notches at 0.28 and odd ones are teeth at 0.5. The integer division
        // pairs each tooth with the notch after it: i = 1 gives height 0.66 and i = 2 gives 0.72,
        // so a tooth sits 0.06 below its notch.
        var edge = Enumerable.Range(0, 12)
            .Select(i => (X: i % 2 == 0 ? 0.28f : 0.5f, Y: 0.4f + 0.32f * ((i + 1) / 2) - i % 2 * 0.06f)).ToArray();
        // Goes up the right edge, over the tip at 2.8 and down the left edge. Reversing the points
        // keeps this a single loop; in their first order the outline would cross itself.
        return Extrude(0.1f, [.. edge, (0, 2.8f), .. edge.Reverse().Select(point => (-point.X, point.Y))]).Paint(Silver, White)
            + Block(0.16f, 1.7f, 0.14f).At(0, 1.3f, 0).Paint(Steel).Outline(0)
            + Box(1.1f, 0.2f, 0.26f).At(0, 0.36f, 0).Paint(Brass) + Ball(0.17f, 6).At(0, -0.42f, 0).Paint(Brass);
    }
}
