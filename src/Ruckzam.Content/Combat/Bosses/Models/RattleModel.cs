/*
 * Builds a boss that raises two rotary guns, levels them and shakes through a long burst. Levelled
 * steers the aim and Firing gates the shaking, so the two overlap in Barrage without disturbing
 * the pose before and after the burst. Parts nests the spinning barrels inside the gun, and the
 * gun inside the arm, so each motion rides on the one above it. The clips find these bones by
 * name.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Rattlecan: an oil drum of a robot with a rotary gun for each arm.</summary>
public static class RattleModel
{
    /// <summary>
    /// Pitch of the lowered guns, used by the walk and by both ends of the attack so that they
    /// join.
    /// </summary>
    private const float GUNS_AT_EASE = 28;

    private static readonly Clip Clanking = Clip.Loop(1)
        .Pitch("gunR", GUNS_AT_EASE).Yaw("gunR", 14).Mirror().Roll("aerial", Wave(16, times: 2));

    /// <summary>
    /// A value of 1 means level, since the pitch is 28 - 28 * value. The 2.6 throws the guns up to
    /// -44.8, 0.9 lets them dip to 2.8, and the return to 0 at 3 lowers them to 28 again.
    /// </summary>
    private static readonly Motion Levelled = [(0, 0), (0.4f, 2.6f), (0.55f, 2.6f), (0.8f, 0.9f), (0.9f, 1), (2.75f, 1), (3, 0)];
    private static readonly Motion Firing = BossMoves.During(0.88f, 0.95f, 2.7f, 2.8f);

    /// <summary>
    /// Multiplying the waves by Firing silences them outside the burst. The barrels turn by 240 * t
    /// * t, so they speed up steadily and reach 2160 degrees at t = 3. That is six full turns,
    /// which brings them back to their starting angle; another clip length needs another factor to
    /// keep this true.
    /// </summary>
    private static readonly Clip Barrage = Clip.Once(3)
        .Pitch("gunR", Levelled * -GUNS_AT_EASE + GUNS_AT_EASE).Yaw("gunR", Firing * -6)
        .Push("gunR", Firing * Wave(0.12f, times: 9))
        .Roll("barrelsR", new Motion(seconds => 240 * seconds * seconds)).Sway("legR", Firing * 0.18f).Mirror()
        .Pitch("body", Firing * (Wave(2, times: 9) + -4)).Stretch("body", Firing * -0.07f)
        .Lift("head", Firing * Hop(0.14f, times: 8)).Pitch("jaw", Firing * Hop(26, times: 7))
        .Roll("aerial", Firing * Wave(25, times: 6))
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Clanking, BossMoves.Whole("attack", Barrage, next: "Walk"));

    public static readonly Model Model = new("Rattle", Parts) { Shadow = 1.5f };

    private static Part[] Parts()
    {
        var drum = Drum(0.92f, 1.5f, 0.22f, 14).At(0, 0.7f, 0).Paint(Teal.Darker(0.25f), Teal.Lighter(0.1f));
        var skull = Box(1.05f, 0.7f, 0.8f, 0.2f, steps: 2).Pitch(-14).At(0, 2.62f, 0.2f).Paint(Steel, Silver);
        var dial = Drum(0.3f, 0.1f, 0.03f).Paint(Brass) + Disc(0.22f).At(0, 0.11f, 0).Paint(Cream)
            + Block(0.05f, 0.02f, 0.2f).At(0, 0.12f, -0.08f).Yaw(40).Paint(Ink);
        // One barrel is set 0.22 off the axis and then copied around it. The dark mouth is chosen
        // by height first, while the barrel's end still lies at 1.15.
        var barrels = Lathe(5, (0.1f, 0), (0.1f, 1.15f), (0, 1.15f))
            .Paint(Steel).PaintWhere(p => p.Y > 1.14f, Ink).At(0, 0, 0.22f).Around(6)
            + Drum(0.37f, 0.16f, 0.03f, 8).At(0, 0.82f, 0).Paint(Brass);
        var shell = Lathe(5, (0.085f, -0.2f), (0.085f, 0.1f), (0, 0.26f)).Forward().Paint(Brass).Outline(0.4f);
        // The shells fan out in steps of 15 degrees on an arc of radius 0.85: index 0 is rolled by
        // 15 and index 6 by -75.
        var belt = Many(7, i => shell.At(0, 0.85f, 0).Roll(15 - 15 * i)).At(0.6f, 1.75f, -0.62f);
        var magazine = Drum(0.62f, 0.9f, 0.1f).Paint(Teal.Darker(0.5f))
            + Hoop(0.68f, 0.2f, 0.12f, 10).Repeat(2, 0, 0.5f, 0).Paint(Steel);
        // Pivot of both the gun and its barrels. The ring of barrels is centred on the line
        // forward from here, so a roll spins it in place; moved sideways, it would swing round the
        // elbow. The muzzle bone belongs to the gun and not to the barrels, so it aims without
        // spinning.
        var elbow = new Vector3(1.3f, 1.35f, 0.1f);
        return
        [
            Bone("body", new(0, 0.7f, 0),
                drum,
                (Hoop(0.98f, 1.05f, 0.13f, 14) + Hoop(0.98f, 1.9f, 0.13f, 14)).Paint(Cream), Rivets(0.92f, 1.72f, 14),
                dial.Pitch(75).At(0, 1.42f, 0.92f).Outline(0.3f),
                magazine.Sideways().At(-0.45f, 1.95f, -0.95f), belt.Mirror(),
                Bone("head", new(0, 2.2f, 0.1f),
                    Cylinder(0.25f, 0.4f).At(0, 2.05f, 0.1f).Paint(Rubber),
                    skull,
                    Glower(0.23f, Teal.Darker(0.6f), Pink.Lighter()).Pitch(-32).At(0.27f, 2.8f, 0.52f).Mirror(),
                    Drum(0.18f, 0.16f, 0.04f, 6).Sideways().At(0.5f, 2.6f, 0.2f).Paint(Brass).Mirror(),
                    Bone("aerial", new(0, 2.9f, 0),
                        Cylinder(0.04f, 0.55f, 4).At(0, 2.9f, 0).Paint(Iron), Ball(0.14f, 6).At(0, 3.5f, 0).Paint(Pink).Glow()),
                    Bone("jaw", new(0, 2.35f, 0.2f),
                        Box(1.1f, 0.24f, 0.75f).At(0, 2.3f, 0.5f).Paint(Teal.Darker(0.45f)),
                        Teeth(5, 0.8f, 0.2f, 0).At(0, 2.4f, 0.78f))),
                Bone("armR", new(0.95f, 1.9f, 0),
                    Ball(0.4f).At(1.15f, 1.9f, 0).Paint(Teal, Teal.Lighter()),
                    Bone("gunR", elbow,
                        Drum(0.42f, 0.85f, 0.12f).At(0, -0.4f, 0).Forward().At(elbow).Paint(Rubber, Iron),
                        Bone("barrelsR", elbow, barrels.At(0, 0.4f, 0).Forward().At(elbow).Outline(0.6f)),
                        Bone("muzzleR", elbow + Vector3.UnitZ * 1.2f))).Mirror()),
            Bone("legR", new(0.5f, 0, 0), Boot(0.95f, Iron, Teal).Yaw(10).At(0.52f, 0, 0.1f)).Mirror(),
        ];
    }
}
