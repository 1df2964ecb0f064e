/*
 * Builds a round, spiny boss and animates it; its attack winds up in a two-turn spin and ends in a
 * burst of spines. The clips drive the skeleton from Parts by bone name, so renaming a bone means
 * changing both. BossMoves.With lays the bristling over the walk, idle and entrance, but the
 * attack plays without it. States reads the clips while it is initialised and must stay below
 * them.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Queen Burr: a crowned urchin who throws her spines to all sides.</summary>
public static class BurrModel
{
    private static readonly Clip Bristling = Clip.Loop(1).Grow("spines", Wave(0.04f, times: 2)).Roll("crown", Wave(7, lag: 0.1f));

    /// <summary>
    /// The yaw grows with the square of time: 180 degrees at 0.425 seconds and 720 at 0.85, where
    /// it stops facing front, just before ShootingStarted at 0.9. The other tracks are back at zero
    /// by 1.4, so the walk takes over from a neutral pose.
    /// </summary>
    private static readonly Clip Burst = Clip.Once(1.4f)
        .Roll("armR", BossMoves.During(0.75f, 0.9f, 1.2f, 1.4f) * 60).Mirror()
        .Yaw("body", new Motion(seconds => 720 * MathF.Pow(MathF.Min(1, seconds / 0.85f), 2)))
        .Grow("body", [(0, 0), (0.7f, -0.25f), (0.9f, 0.2f), (1.1f, 0.25f), (1.2f, -0.1f), (1.4f, 0)])
        .Grow("spines", [(0, 0), (0.7f, -0.2f), (0.9f, 0.1f), (1.08f, 0.05f), (1.15f, 0.4f), (1.19f, -0.4f), (1.4f, 0)])
        .Lift("crown", [(0.8f, 0), (1.15f, 0.7f), (1.4f, 0)]).Grow("jaw", BossMoves.During(0.8f, 0.9f, 1.2f, 1.4f) * 0.5f)
        .Event(0.9f, "ShootingStarted")
        .TimedInSeconds();

    /// <summary>
    /// The shared entrance swings the jaw by Roar * 36. This mouth is a flat decal on the ball, so
    /// the flourish cancels that swing and makes the mouth grow instead.
    /// </summary>
    public static readonly AnimatorState[] States = BossMoves.With(Bristling,
        clip => clip.Pitch("jaw", BossMoves.Roar * -36).Grow("jaw", BossMoves.Roar * 0.4f).Grow("spines", BossMoves.Roar * 0.2f),
        BossMoves.Whole("attack", Burst, next: "Walk"));

    public static readonly Model Model = new("Burr", Parts) { Shadow = 1.5f };

    private static Part[] Parts()
    {
        var centre = new Vector3(0, 1.5f, 0);
        var plum = Magenta.Darker(0.55f);
        var ball = Ball(1.1f, 14).At(centre).Paint(Magenta.Darker(0.3f), Magenta.Lighter(0.15f));
        // The tip is picked by height, so it must be painted before Forward lays the spine along
        // +z.
        var spine =
            Lathe(5, (0.24f, 1), (0.12f, 1.5f), (0, 1.95f)).Paint(plum).PaintWhere(p => p.Y > 1.5f, Pink.Lighter(0.6f)).Forward();
        // Spreads the spines from clear to 360 - clear, leaving the face free. Row(4, 10, 62)
        // steps by 236 / 9, about 26 degrees. Dividing by count - 1 needs at least two spines.
        Shape Row(float rise, int count, float clear) =>
            Many(count, i => spine.Pitch(-rise).Yaw(float.Lerp(clear, 360 - clear, i / (count - 1f))));
        var lashes = Many(3, i => Spike(0.06f, 0.26f, 3).At(0, 0.33f, 0.05f).Roll(-35 - 25 * i)).Paint(Ink).Outline(0);
        var crown = Lathe(10, (0.42f, 0), (0.55f, 0.36f), (0.45f, 0.36f)).Paint(Brass)
            + Dome(0.46f, 0.3f).At(0, 0.3f, 0).Paint(Indigo)
            + (Spike(0.19f, 0.45f, 4).Paint(Brass) + Ball(0.1f, 5).At(0, 0.47f, 0).Paint(White)).Pitch(16).At(0, 0.3f, 0.47f)
                .Around(5)
            + Ball(0.12f, 4).At(0, 0.2f, 0.5f).Paint(Cyan).Glow();
        var mouth = Patch((0, 0.05f), (0.25f, 0.08f), (0.48f, 0.2f), (0.3f, -0.12f), (0, -0.22f)).Mirror()
            .Paint(Ink).Decal(ball, 0, 0, layer: 2)
            + Patch((0.08f, 0.06f), (0.28f, 0.09f), (0.19f, -0.14f)).Mirror().Paint(White).Glow(0.6f).Decal(ball, 0, 0, layer: 3);
        var arm = Tube(6, (0.9f, 1.15f, 0.4f, 0.13f), (1.25f, 0.9f, 0.75f, 0.11f), (1.2f, 1, 1.1f, 0.11f)).Paint(plum)
            + Ball(0.22f).At(1.2f, 1, 1.15f).Paint(White);
        var sceptre = Cylinder(0.06f, 1.2f, 5).Paint(Brass) + Ball(0.24f, 5).Faceted().At(0, 1.3f, 0).Paint(Cyan).Glow(0.6f);
        // The legs are not under the body bone, so the spin leaves them standing.
        return
        [
            Bone("body", centre,
                Bone("spines", centre, (Row(-22, 9, 75) + Row(4, 10, 62) + Row(30, 8, 68) + Row(54, 5, 95)).At(centre)),
                Bone("head", centre,
                    ball,
                    (Glower(0.35f, plum) + lashes).On(ball, 27, 31).Mirror(),
                    Bone("jaw", new(0, 1.5f, 1), mouth),
                    Bone("crown", new(0, 2.5f, 0), crown.Pitch(-6).At(0, 2.5f, 0))),
                Bone("armL", new(-0.9f, 1.15f, 0.4f), arm.Scale(-1, 1, 1)),
                Bone("armR", new(0.9f, 1.15f, 0.4f), arm, sceptre.Pitch(20).Roll(-15).At(1.1f, 0.62f, 1.02f))),
            Bone("legR", new(0.45f, 0, 0), Boot(0.9f, plum, Pink).Scale(0.8f).Yaw(15).At(0.45f, 0, 0.2f)).Mirror(),
        ];
    }
}
