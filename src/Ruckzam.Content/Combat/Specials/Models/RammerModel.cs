/*
 * Builds the ram and the two clips of its animator, a trot and a charge that returns to it. The
 * charge is timed to the attack set up in Tricks.Charge, which winds up for 0.9 seconds and dashes
 * for 0.7, so a change on one side needs the same on the other. That attack also names the charge
 * state, in lower case.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>A low steel ram, all horns and forehead.</summary>
public static class RammerModel
{
    /// <summary>
    /// Hind legs swing against the front ones and the left side runs half a cycle apart, so
    /// diagonal legs move together.
    /// </summary>
    private static readonly Clip Trot = Clip.Loop(0.55f)
        .Pitch("frontR", Wave(35)).Pitch("hindR", Wave(-35)).Mirror(lag: 0.5f)
        .Lift("body", Hop(0.08f, times: 2)).Roll("head", Wave(5));

    /// <summary>
    /// An envelope in seconds that lets the gallop through for the dash alone, from about 0.9 to
    /// 1.6.
    /// </summary>
    private static readonly Motion Galloping = [(0.85f, 0), (0.95f, 1), (1.6f, 1), (1.7f, 0)];

    /// <summary>
    /// The second pitch of frontR comes after Mirror, so just one hoof scrapes the ground during
    /// the wind-up. TimedInSeconds makes the key times seconds, up to the clip's 1.7, instead of
    /// fractions of its length.
    /// </summary>
    private static readonly Clip Charge = Clip.Once(1.7f)
        .Pitch("frontR", Wave(60, times: 7) * Galloping).Pitch("hindR", Wave(-60, times: 7) * Galloping).Mirror()
        .Pitch("frontR", Wave(65, times: 4) * Keys((0, 0), (0.1f, 1), (0.8f, 1), (0.9f, 0)))
        .Push("body", [(0, 0), (0.8f, -0.35f), (0.95f, 0.2f), (1.7f, 0)])
        .Pitch("body", [(0, 0), (0.25f, -20), (0.6f, 10), (1.6f, 8), (1.7f, 0)]).Lift("body", Hop(0.14f, times: 7) * Galloping)
        .Roll("head", Wave(14, times: 5) * Keys((0, 0), (0.2f, 1), (0.8f, 0))).Pitch("head", Galloping * 16)
        .Grow("head", [(0, 0), (0.8f, 0.22f), (1.6f, 0.22f), (1.7f, 0)])
        .TimedInSeconds();

    public static readonly AnimatorState[] States = [new("Walk", Trot), new("charge", Charge) { Next = "Walk" }];

    public static readonly Model Model = new("Rammer", Parts) { Shadow = 0.95f };

    private static Part[] Parts()
    {
        var skull = Lathe(6, (0, -0.3f), (0.5f, -0.1f), (0.44f, 0.35f), (0.26f, 0.75f)).Paint(Silver)
            + Lathe(6, (0.26f, 0.75f), (0, 0.86f)).Paint(Rubber);
        // Posed first, because On seats the eyes on the shape it is given. Of the 112, 90 turns
        // the skull forward and 22 lowers the nose.
        var head = skull.Pitch(112).At(0, 0.85f, 0.35f);
        var brow = Patch((-0.24f, 0), (0.26f, 0.22f), (-0.2f, 0.24f)).At(0, 0, 0.16f).Paint(Rubber).Outline(0);
        var horn = Tube(4, (0.25f, 1.1f, 0.25f, 0.26f), (0.75f, 1.2f, 0.05f, 0.26f), (1.05f, 0.9f, 0.45f, 0.2f),
            (0.92f, 0.85f, 1, 0.14f), (0.7f, 1.1f, 1.5f, 0));
        return
        [
            Bone("body", new(0, 0.5f, -0.4f),
                Box(0.95f, 1.2f, 0.8f, 0.22f).Taper(1.25f).Pitch(78).At(0, 0.72f, -0.4f).Paint(Iron, Steel),
                Spike(0.2f, 0.45f, 4).Pitch(-30).At(0, 1.2f, -0.15f).Repeat(3, 0, -0.12f, -0.33f).Paint(Cyan).Glow(0.5f),
                Bone("head", new(0, 0.85f, 0.2f),
                    head,
                    (Eye(0.21f, sides: 6) + brow).On(head, 55, 42).Mirror(),
                    horn.Paint(Blue.Lighter(0.2f), Cyan).Mirror()),
                Leg("frontR", 0.1f), Leg("hindR", -0.75f)),
        ];
    }

    /// <summary>
    /// The pivot is at hip height, inside the top of the leg, so the foot swings. Mirror makes the
    /// left twin, so the name must be the right leg's.
    /// </summary>
    private static Twins Leg(string name, float z) =>
        Bone(name, new(0.42f, 0.5f, z), Lathe(4, (0.22f, 0), (0.14f, 0.55f)).At(0.44f, 0, z).Paint(Rubber)).Mirror();
}
