/*
 * Builds a crab boss and the separate grapple that it throws, and animates a two-part attack. The
 * throw winds back, reaches ahead and hides the grapple on the arm as HookThrow fires; the pull
 * begins in the pose where the throw ended and heaves back. Both get their body and arm movement
 * from Cast, which blends a backward and a forward pose by two weights. Grapple supplies the shape
 * for the arm and for Hook, so the two stay alike. States needs the clips above it, and Throw
 * needs the two motions above it.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Captain Crane: a pirate crab with one great claw, and a winch and grapple where the other was.</summary>
public static class CraneModel
{
    private static readonly Clip Swagger =
        Clip.Loop(1).Yaw("pincer", Hop(22, times: 2)).Roll("grapple", Wave(25)).Roll("hat", Wave(4, lag: 0.1f));

    /// <summary>
    /// WoundUp lets go over the same 0.38 to 0.5 seconds in which Reaching takes hold, so the swing
    /// passes straight from one pose to the other and lands on HookThrow.
    /// </summary>
    private static readonly Motion WoundUp = [(0, 0), (0.28f, 1), (0.38f, 1.05f), (0.5f, 0)];
    private static readonly Motion Reaching = [(0.38f, 0), (0.5f, 1)];

    /// <summary>
    /// Growth is an offset from full size, so -0.99 leaves a hundredth. The drop from 0.4 takes
    /// 0.01 seconds and ends at the event, so the grapple is gone from the arm just as the hook is
    /// thrown.
    /// </summary>
    private static readonly Clip Throw = Cast(Clip.Once(0.7f), WoundUp, Reaching)
        .Grow("grapple", [(0, 0), (0.3f, 0.4f), (0.49f, 0.4f), (0.5f, -0.99f)]).Pitch("winch", Reaching * Ramp(900))
        .Event(0.5f, "HookThrow")
        .TimedInSeconds();

    /// <summary>
    /// The forward weight starts at 1, where Throw left it, and the grapple stays shrunk
    /// throughout. The winch now turns the other way. A change to the end of Throw has to be
    /// matched here.
    /// </summary>
    private static readonly Clip Pull =
        Cast(Clip.Once(0.6f), [(0.3f, 0), (0.45f, 0.6f), (0.6f, 0.5f)], [(0, 1), (0.3f, 1.2f), (0.45f, 0)])
        .Grow("grapple", -0.99f).Pitch("winch", Ramp(-1200))
        .Event(0.45f, "HookPull")
        .TimedInSeconds();

    /// <summary>
    /// Neither attack names a state to follow it, so the clips themselves do not lead from throw to
    /// pull.
    /// </summary>
    public static readonly AnimatorState[] States = BossMoves.With(Swagger,
        clip => clip.Yaw("armR", BossMoves.Roar * 50).Mirror().Lift("hat", BossMoves.Roar * 0.35f),
        BossMoves.Whole("throw", Throw, next: null), BossMoves.Whole("pull", Pull, next: null));

    public static readonly Model Model = new("Crane", Parts) { Shadow = 1.6f };

    /// <summary>The thrown grapple, about its origin and pointing along +z.</summary>
    public static readonly Model Hook = new("Hook", () => [Grapple()]);

    /// <summary>
    /// The weights may pass 1 for an overshoot. In Throw, the body's yaw is 1.05 * 32 = 33.6 at
    /// 0.38 seconds and -14 at 0.5, when back is 0 and ahead is 1.
    /// </summary>
    private static Clip Cast(Clip clip, Motion back, Motion ahead) => clip
        .Yaw("body", back * 32 + ahead * -14).Pitch("body", back * -14 + ahead * 5).Push("body", back * -0.3f)
        .Pitch("armR", back * -85).Yaw("armR", back * 25 + ahead * -32).Yaw("armL", ahead * -30).Yaw("pincer", back * 35)
        .Pitch("jaw", back * 25);

    /// <summary>
    /// Modelled upright; the last Forward turns the whole grapple to point along +z.
    /// </summary>
    private static Shape Grapple() =>
        (Lathe(6, (0.09f, -0.45f), (0.11f, 0.3f), (0.2f, 0.34f), (0, 0.7f)).Paint(Steel, Silver)
            + Tube(5, (0, 0.3f, 0, 0.11f), (0, 0.34f, 0.35f, 0.12f), (0, 0.08f, 0.6f, 0.11f), (0, -0.35f, 0.55f, 0)).Around(4)
                .Paint(Silver)
            + Torus(0.14f, 0.05f, 6, 4).Forward().At(0, -0.55f, 0).Paint(Brass)).Forward();

    private static Part[] Parts()
    {
        var shell = Egg(1.25f, 0.72f, 0.95f, 12).At(0, 1.3f, 0).Paint(Blue.Darker(0.25f), Blue.Lighter(0.15f));
        var brim = Extrude(0.3f, (-1.15f, 0), (-1.2f, 0.3f), (-0.7f, 0.38f), (-0.4f, 0.8f), (0, 0.92f), (0.4f, 0.8f),
            (0.7f, 0.38f), (1.2f, 0.3f), (1.15f, 0));
        var badge = (Block(0.62f, 0.08f, 0.02f).Roll(32).Mirror() + Disc(0.17f).Forward().At(0, 0.05f, 0.02f)).Paint(White)
            + Disc(0.05f, 5).Forward().At(0.07f, 0.06f, 0.03f).Mirror().Paint(Ink);
        var hat = brim.Paint(Rubber) + brim.Scale(1.08f, 1.1f, 0.5f).Paint(Brass) + Dome(0.55f, 0.55f).At(0, 0, -0.3f).Paint(Rubber)
            + badge.At(0, 0.42f, 0.17f).Outline(0).Glow(0.5f);
        var patch = Dome(0.27f, 0.12f).Forward().Paint(Ink) + Block(0.9f, 0.08f, 0.06f).Roll(25).At(0, 0.05f, -0.03f).Paint(Ink);
        // Used twice in the left claw: flipped as the fixed finger, and smaller on the pincer bone
        // as the one that snaps.
        var finger =
            Tube(7, (0, 0, 0, 0.34f), (0.22f, 0, 0.45f, 0.3f), (0.14f, 0, 0.85f, 0.18f), (-0.16f, 0, 1.15f, 0)).Paint(Blue, Cyan);
        // Centred on its origin, which is placed on the winch's pivot, so the reel spins in place
        // without wobbling.
        var reel = Cylinder(0.3f, 0.5f).At(0, -0.25f, 0).Paint(Cream)
            + Extrude(0.1f, Star(7, 0.5f, 0.38f)).Forward().At(0, -0.28f, 0).Repeat(2, 0, 0.56f, 0).Paint(Brass);
        // The foot lands at z + reach: Leg(-0.5f, -1.05f) stands at -1.55, and its later scale of
        // 0.8 draws it in from x 1.75 to 1.4.
        Shape Leg(float z, float reach) => Tube(6, (0.8f, 0.95f, z, 0.17f), (1.5f, 1, z + reach * 0.6f, 0.19f),
            (1.8f, 0.55f, z + reach * 0.9f, 0.16f), (1.75f, 0, z + reach, 0.02f)).Paint(Blue.Darker(0.55f), Blue);
        // The barrel starts at z 0.2 and is 1.1 long, so its muzzle is at 1.3. The grapple and
        // hand bones pivot there, which makes the grapple shrink into the muzzle.
        return
        [
            Bone("body", new(0, 0.9f, 0),
                shell,
                Many(4, i => Spike(0.16f, 0.4f).Forward().On(shell, 100 + 22 * i, 14, sink: 0.04f)).Mirror().Paint(Cyan),
                Bone("jaw", new(0, 1.15f, 0.3f),
                    Egg(0.8f, 0.32f, 0.6f, 10).At(0, 1, 0.6f).Paint(Cream), Teeth(5, 0.9f, 0.28f, 0.16f).At(0, 1.15f, 1.08f)),
                Bone("head", new(0, 1.5f, 0),
                    Glower(0.33f, Blue.Darker(0.65f)).On(shell, 27, 30), patch.Outline(0.3f).On(shell, -27, 30),
                    Bone("hat", new(0, 2, 0), hat.Pitch(-24).Roll(6).At(0, 1.98f, 0.05f))),
                Bone("armL", new(-1.05f, 1.35f, 0.2f),
                    Tube(6, (-1, 1.35f, 0.2f, 0.2f), (-1.55f, 1.35f, 0.5f, 0.22f)).Paint(Blue),
                    Egg(0.52f, 0.42f, 0.55f).At(-1.6f, 1.4f, 0.85f).Paint(Blue.Darker(0.2f), Blue.Lighter(0.2f)),
                    finger.Scale(-1, 1, 1).At(-1.78f, 1.4f, 1),
                    Bone("pincer", new(-1.4f, 1.4f, 1.05f), finger.Scale(0.8f).Yaw(10).At(-1.38f, 1.4f, 1.05f))),
                Bone("armR", new(1.05f, 1.35f, 0.2f),
                    Tube(6, (1, 1.35f, 0.2f, 0.2f), (1.45f, 1.35f, 0.3f, 0.22f)).Paint(Blue),
                    Barrel(0.24f, 1.1f, Wood, Iron).Forward().At(1.45f, 1.35f, 0.2f),
                    Bone("winch", new(1.45f, 1.7f, 0.3f), reel.Sideways().At(1.45f, 1.7f, 0.3f).Outline(0.6f)),
                    Bone("grapple", new(1.45f, 1.35f, 1.3f), Grapple().Scale(0.9f).At(1.45f, 1.35f, 1.7f)),
                    Bone("hand", new(1.45f, 1.35f, 1.3f)))),
            // Three legs, two on one side and one on the other, step together.
            Bone("legR", new(1, 0, 0), Leg(0, -0.1f), Leg(-0.3f, -0.55f).Scale(-1, 1, 1), Leg(-0.5f, -1.05f).Scale(0.8f, 1, 1))
                .Mirror(),
        ];
    }
}
