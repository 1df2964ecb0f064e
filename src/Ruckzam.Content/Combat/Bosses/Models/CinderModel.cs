/*
 * Builds a walking furnace and animates its attack: it rears up, slams down, lifts its torch and
 * then tips it forward to light the ground. Four overlapping weights, one for each phase, run from
 * 0 to about 1, and the attack clip multiplies them by angles and sizes. BossMoves.With adds the
 * flicker to the shared states but not to the attack. The fields build on one another in the order
 * they are written, so that order has to be kept.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Cindermaw: a pot-bellied furnace with a grate for a mouth and a torch for a hand.</summary>
public static class CinderModel
{
    /// <summary>
    /// Whole numbers of waves and one full turn of the flame bring the cycle back to where it
    /// began, so the loop shows no jump.
    /// </summary>
    private static readonly Clip Flicker = Clip.Loop(1)
        .Stretch("flueR", Wave(0.25f, times: 3)).Mirror(lag: 0.15f)
        .Stretch("flame", Wave(0.2f, times: 4)).Yaw("flame", Ramp(360));

    /// <summary>
    /// Each phase starts before or just as the one before it has faded, so the pose flows on.
    /// Rearing falls to 0 at 1.2 seconds, exactly when Slamming reaches 1.
    /// </summary>
    private static readonly Motion Rearing = [(0, 0), (0.85f, 1), (1.06f, 1.05f), (1.2f, 0)];
    private static readonly Motion Slamming = BossMoves.During(1.08f, 1.2f, 1.3f, 1.6f);
    private static readonly Motion Raising = BossMoves.During(1.3f, 1.6f, 2.02f, 2.2f);
    private static readonly Motion Lighting = BossMoves.During(2.05f, 2.2f, 2.7f, 3.05f);

    /// <summary>
    /// Mirror comes before the Raising track, so both arms rear and slam but the right one alone
    /// lifts the torch. While raised, the arm's -95 and the torch's 85 nearly cancel and keep the
    /// brazier upright; once the arm is down, the torch's own 95 tips it forward. The events at
    /// 1.2, 1.6 and 2.2 fall where Slamming, Raising and Lighting reach full strength.
    /// </summary>
    private static readonly Clip Torch = Clip.Once(3.1f)
        .Pitch("armR", Rearing * -125 + Slamming * -10).Roll("armR", Rearing * 15).Mirror()
        .Pitch("body", Rearing * -18 + Slamming * 26 + Lighting * 24)
        .Stretch("body", Rearing * 0.12f + (Slamming + Lighting) * -0.14f)
        .Pitch("armR", Raising * -95).Pitch("torch", Raising * 85 + Lighting * 95).Roll("body", Raising * 10 + Lighting * -10)
        .Yaw("body", Lighting * -24).Grow("flame", Raising * 1.1f + Lighting * 0.5f).Stretch("flame", Wave(0.2f, times: 5))
        .Pitch("jaw", (Rearing + Raising) * 32).Grow("flueL", Rearing + Lighting).Grow("flueR", Rearing + Lighting)
        .Event(1.2f, "ShootingStarted").Event(1.6f, "ShowHandFire").Event(2.2f, "ActivateFireGround")
        .Event(3, "AttackSequenceEnded")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Flicker, BossMoves.Whole("attack", Torch, next: "idle"));

    public static readonly Model Model = new("Cinder", Parts) { Shadow = 1.5f };

    private static Part[] Parts()
    {
        var pot =
            Lathe(14, (0, 0.5f), (0.75f, 0.55f), (1.15f, 1), (1.15f, 1.45f), (0.95f, 1.95f), (0.75f, 2.2f)).Paint(Rubber, Iron);
        var lid = Dome(0.8f, 0.68f, 12).At(0, 2.2f, 0).Paint(Rubber, Iron);
        // Keeps just the front band of the pot as embers, moved slightly forward so that the two
        // surfaces do not coincide.
        var fire = pot.Without(p => p.Y is < 1 or > 1.95f || p.Z < 0.65f).At(0, 0.01f, 0.03f).Paint(Shot, Amber).Glow().Outline(0);
        // The bar's foot is near the jaw's pivot, so opening the jaw swings the grate out from the
        // top.
        var bar = Tube(4, (0, 1, 1.22f, 0.08f), (0, 1.4f, 1.25f, 0.1f), (0, 1.8f, 1.16f, 0));
        var shoulder = Dome(0.5f, 0.45f).Roll(-35).At(1.1f, 1.9f, 0).Paint(Rust)
            + Tube(7, (1.1f, 1.95f, 0, 0.24f), (1.6f, 1.45f, 0, 0.22f), (1.6f, 1.15f, 0.6f, 0.26f)).Paint(Iron);
        var brazier = Lathe(8, (0, -0.55f), (0.16f, -0.5f), (0.2f, 0), (0.5f, 0.35f), (0.5f, 0.5f)).Paint(Rust, Brass)
            + Disc(0.5f).At(0, 0.48f, 0).Paint(Amber).Glow()
            + Spike(0.11f, 0.4f, 4).Pitch(15).At(0, 0.45f, 0.46f).Around(6).Paint(Rubber);
        // Bone pivots and shapes share the model's coordinates. The flue barrel, 1.3 long and
        // tilted 14 degrees twice from (0.55, 1.75, -0.7), ends near (0.86, 2.97, -1), where flueR
        // sits. Moving or resizing the barrel means moving that bone and its flame too.
        return
        [
            Bone("body", new(0, 0.6f, 0),
                pot, fire,
                (Hoop(1.22f, 0.98f, 0.2f, 14) + Hoop(0.88f, 2.16f, 0.16f, 14)).Paint(Rust), Rivets(1.22f, 0.98f, 14),
                Block(0.7f, 0.09f, 0.1f).Repeat(3, 0, 0.18f, 0.02f).At(0, 1.25f, -1.13f).Paint(Amber).Glow().Outline(0),
                Barrel(0.24f, 1.3f, Iron, Rust).Roll(-14).Pitch(-14).At(0.55f, 1.75f, -0.7f).Mirror(),
                Bone("flueR", new(0.86f, 2.97f, -1), Flame().Scale(0.7f).At(0.86f, 2.97f, -1)).Mirror(),
                Bone("jaw", new(0, 1, 1.15f), Many(5, i => bar.Yaw(19 * (i - 2))).Paint(Rubber).Outline(0.4f)),
                Bone("head", new(0, 2.2f, -0.4f),
                    lid,
                    Glower(0.26f, Rust, Amber.Lighter(0.4f)).On(lid, 30, 10).Mirror(),
                    Torus(0.2f, 0.06f, 8, 4).Forward().At(0, 2.95f, 0).Paint(Brass)),
                Bone("armL", new(-1.1f, 1.9f, 0), (shoulder + Fist(0.8f, Steel).Pitch(25).At(1.6f, 1.05f, 0.8f)).Scale(-1, 1, 1)),
                Bone("armR", new(1.1f, 1.9f, 0),
                    shoulder,
                    Bone("torch", new(1.6f, 1.15f, 0.75f),
                        Ball(0.32f).At(1.6f, 1.15f, 0.75f).Paint(Steel), brazier.At(1.6f, 1.3f, 0.85f),
                        Bone("flame", new(1.6f, 1.78f, 0.85f), Flame().Scale(1.1f).At(1.6f, 1.78f, 0.85f)),
                        Bone("hand", new(1.6f, 1.9f, 0.85f))))),
            Bone("legR", new(0.6f, 0, 0), Boot(0.9f, Iron, Rust).Yaw(12).At(0.62f, 0, 0.1f)).Mirror(),
        ];
    }
}
