/*
 * Builds the bone tree and animation states of a boss that crouches to aim and then fires. Parts
 * names the bones and hangs shapes on them, and the clips move those bones by the same strings, so
 * a rename must be made in both. Aim holds the shared crouch: Focus eases into it and Shoot eases
 * out, which lets the two clips meet in one pose. Static fields initialise from top to bottom, so
 * the motions and clips must stay above the fields that read them.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Longshot: a heron whose beak is a rifle, and whose stilts spread into its bipod.</summary>
public static class HeronModel
{
    /// <summary>
    /// The head's wave is the neck's with its sign turned, so the nodding cancels out and the head
    /// keeps a steady pitch of 10.
    /// </summary>
    private static readonly Clip Stalking = Clip.Loop(1)
        .Pitch("legR", Wave(-8)).Mirror(lag: 0.5f).Pitch("neck", Wave(9, times: 2)).Pitch("head", Wave(-9, times: 2) + 10);

    /// <summary>
    /// The crouch overshoots and settles: at 1.06 the legs roll 58.3 degrees, and from 0.58 they
    /// stay at 55. The event waits until 0.6, when the pose is still.
    /// </summary>
    private static readonly Clip Focus = Aim(Clip.Once(0.7f), [(0, 0), (0.42f, 1.06f), (0.58f, 1)])
        .Event(0.6f, "SniperFocusingEnded")
        .TimedInSeconds();

    private static readonly Motion Recoil = BossMoves.Kick(0.45f, 0.45f);

    /// <summary>
    /// Begins at full Aim, where Focus ends, and stands up between 0.75 and 1.1. The recoil and
    /// ShootingStarted share the time 0.45, so move them together.
    /// </summary>
    private static readonly Clip Shoot = Aim(Clip.Once(1.1f), [(0.75f, 1), (1.1f, 0)])
        .Roll("armR", Recoil * 45).Mirror()
        .Push("body", Recoil * -0.45f).Pitch("neck", Recoil * -40).Pitch("head", Recoil * 12).Stretch("crest", Recoil * 0.6f)
        .Event(0.45f, "ShootingStarted").Event(1, "AttackSequenceEnded")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Stalking,
        clip => clip.Yaw("armR", BossMoves.Roar * -75).Pitch("armR", BossMoves.Roar * 60).Grow("armR", BossMoves.Roar * 0.3f)
            .Mirror(),
        BossMoves.Whole("Focus", Focus, next: null), BossMoves.Whole("attack", Shoot, next: "Walk"));

    public static readonly Model Model = new("Heron", Parts) { Shadow = 1.3f };

    /// <summary>
    /// Opposed angles keep the ends level while the joints fold: the feet give back the 55 that the
    /// legs roll, and the head gives back the neck's 70. Change one number of a pair alone and the
    /// feet or the rifle will tilt.
    /// </summary>
    private static Clip Aim(Clip clip, Motion amount) => clip
        .Roll("legR", amount * 55).Lift("legR", amount * -0.64f).Push("legR", amount * -0.5f).Roll("footR", amount * -55)
        .Yaw("armR", amount * -55).Roll("armR", amount * 15).Mirror()
        .Lift("body", amount * -0.68f).Push("body", amount * -0.7f).Pitch("neck", amount * 70).Pitch("head", amount * -70);

    private static Part[] Parts()
    {
        var plumage = Indigo.Lighter(0.12f);
        var skull = Egg(0.56f, 0.44f, 0.55f, 10).At(0, 3.15f, 0.35f).Paint(Silver, White);
        // The tip is painted while the feather still stands along Y; after the pitch of -90 its
        // length leaves that axis and the height test would no longer pick out the tip.
        var feather = Lathe(6, (0, 0), (0.2f, 0.35f), (0.24f, 0.85f), (0.17f, 1.15f), (0, 1.45f))
            .Paint(plumage).PaintWhere(p => p.Y > 0.85f, Cyan).Scale(1, 1, 0.35f).Pitch(-90).Outline(0.6f);
        var rifle = Lathe(8, (0.27f, 0), (0.13f, 0.65f)).Paint(Brass) + Barrel(0.1f, 1.5f, Iron, Steel)
            + Box(0.36f, 0.22f, 0.2f).At(0, 1.32f, 0).Paint(Steel);
        var scope = Lathe(8, (0, 0), (0.15f, 0), (0.11f, 0.2f), (0.11f, 0.55f), (0.22f, 0.8f)).Paint(Rubber)
            + Hoop(0.24f, 0.8f, 0.08f, 8).Paint(Brass) + Dome(0.19f, 0.1f).At(0, 0.82f, 0).Paint(Cyan).Glow();
        var toes = Many(3, i => Spike(0.12f, 0.7f).Forward().Yaw(42 * (i - 1))) + Spike(0.1f, 0.35f).Pitch(-90);
        // Pivots are given in model space, not relative to the parent: head is at height 3.1
        // inside neck at 1.95. The muzzle bone carries no shape, but shares the rifle's height of
        // 3.08 and sits under head, so it follows the aim.
        return
        [
            Bone("body", new(0, 1.5f, -0.2f),
                Egg(0.68f, 0.58f, 0.95f, 12).Pitch(-14).At(0, 1.85f, -0.3f).Paint(Indigo.Darker(0.2f), plumage),
                Many(3, i => feather.Scale(0.9f).Pitch(8).Yaw(22 * (i - 1))).At(0, 1.85f, -0.9f),
                Many(5, i => Spike(0.17f, 0.7f).Pitch(150).At(0, 0, 0.2f).Yaw(35 * (i - 2))).At(0, 2.15f, 0.35f)
                    .Paint(White).Outline(0.5f),
                Bone("armR", new(0.55f, 2.1f, 0.2f),
                    Many(3, i => feather.Scale(1.25f - 0.17f * i).Yaw(-16 - 20 * i).At(0, 0.04f * i, 0)).Roll(-28)
                        .At(0.5f, 2.2f, 0.3f)).Mirror(),
                Bone("neck", new(0, 1.95f, 0.3f),
                    Tube(8, (0, 1.9f, 0.25f, 0.36f), (0, 2.3f, 0.5f, 0.23f), (0, 2.7f, 0.25f, 0.19f), (0, 3.1f, 0.25f, 0.22f))
                        .Paint(Silver, White),
                    Torus(0.26f, 0.11f, 8, 4).At(0, 2.35f, 0.47f).Paint(Magenta),
                    Bone("head", new(0, 3.1f, 0.3f),
                        skull,
                        Glower(0.25f, Indigo.Darker(), Amber.Lighter(0.5f)).On(skull, 56, 24).Mirror(),
                        rifle.Forward().At(0, 3.08f, 0.7f), scope.Forward().At(0, 3.62f, 0.15f),
                        Bone("muzzle", new(0, 3.08f, 1.7f)),
                        Bone("crest", new(0, 3.35f, 0),
                            Many(3, i => feather.Scale(0.62f).Pitch(25).Yaw(30 * (i - 1))).At(0, 3.35f, 0.05f)),
                        Bone("jaw", new(0, 2.95f, 0.6f),
                            Spike(0.16f, 0.85f, 6).Pitch(92).At(0, 2.92f, 0.6f).Paint(Brass.Darker(0.2f)))))),
            Bone("legR", new(0.38f, 1.5f, -0.2f),
                Tube(6, (0.36f, 1.65f, -0.2f, 0.26f), (0.4f, 1.15f, -0.35f, 0.1f), (0.43f, 0.8f, -0.45f, 0.08f),
                    (0.45f, 0.05f, -0.15f, 0.08f))
                    .Paint(Brass).PaintWhere(p => p.Y > 1.15f, Indigo),
                Ball(0.15f, 6).At(0.43f, 0.8f, -0.45f).Paint(Iron),
                Bone("footR", new(0.45f, 0.05f, -0.15f), toes.At(0.45f, 0.09f, -0.15f).Paint(Brass))).Mirror(),
        ];
    }
}
