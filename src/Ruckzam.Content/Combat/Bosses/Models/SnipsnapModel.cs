/*
 * Builds a boss that slashes with shears on both arms. Spread opens and shuts arms and blades
 * together, and Low brings the body down for the last part of Slash. The blades are bones under
 * the shears, which are under the arm, so their angles add up along the chain. Parts must keep the
 * names that the clips use, and Mirror carries the right-hand tracks and bones to the other side.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Snipsnap: a mantis with a pair of shears on each arm.</summary>
public static class SnipsnapModel
{
    /// <summary>
    /// The blades hop by equal and opposite yaws, so they part evenly about the line of the shears.
    /// </summary>
    private static readonly Clip Snipping = Clip.Loop(1)
        .Yaw("outerR", Hop(20, times: 2)).Yaw("innerR", Hop(-20, times: 2)).Pitch("shearsR", -10).Roll("wingR", Wave(5, times: 2))
        .Mirror(lag: 0.25f)
        .Pitch("tail", Wave(6));

    /// <summary>
    /// Positive values open and negative ones close, giving two snips, at 0.24 and 0.5, before the
    /// arms open wide. The last key stays at 1, so the clip ends with the shears open.
    /// </summary>
    private static readonly Motion Spread =
        [(0, 0), (0.14f, 1), (0.24f, -0.9f), (0.4f, 1), (0.5f, -0.9f), (0.72f, 1.1f), (0.9f, 1)];
    private static readonly Motion Low = [(0.5f, 0), (0.75f, 1)];

    /// <summary>
    /// The offset of 14 turns Spread into a blade angle: at 1 the blades stand at 30 and -30, and
    /// at -0.9 they meet at about -0.4 and 0.4. A closing value far below -0.9 would drive them
    /// through each other.
    /// </summary>
    private static readonly Clip Slash = Clip.Once(0.9f)
        .Yaw("armR", Spread * 42).Yaw("shearsR", Spread * 22).Yaw("outerR", Spread * 16 + 14).Yaw("innerR", Spread * -16 + -14)
        .Pitch("armR", Low * -18).Roll("wingR", [(0, 0), (0.2f, 25)]).Yaw("wingR", [(0, 0), (0.2f, -45)]).Mirror()
        .Push("body", Spread * -0.25f).Pitch("body", Spread * -8 + Low * 28).Lift("body", Low * -0.3f)
        .Pitch("head", Low * -24).Pitch("jaw", 25).Pitch("tail", Low * 10)
        .TimedInSeconds();

    /// <summary>
    /// The attack state is made directly, with its own short fade and no next state named here, and
    /// Slash does not return to the walking pose by itself.
    /// </summary>
    public static readonly AnimatorState[] States = BossMoves.With(Snipping,
        clip => clip.Yaw("armR", BossMoves.Roar * 60).Pitch("shearsR", BossMoves.Roar * 20).Mirror(),
        new AnimatorState("attack", Slash) { FadeIn = 0.05f });

    public static readonly Model Model = new("Snipsnap", Parts) { Shadow = 1.4f };

    private static Part[] Parts()
    {
        var dark = Violet.Darker(0.55f);
        // Dividing by 0.35 and truncating numbers the bands from the tip of the profile at 0: a
        // height of 0.5 gives 1 and is dark, 0.8 gives 2 and is not. The rings at 0.35, 0.7, 1.05
        // and 1.4 lie on the band edges, so keep the two in step.
        var abdomen = Lathe(10, (0.25f, 0), (0.55f, 0.35f), (0.66f, 0.7f), (0.62f, 1.05f), (0.48f, 1.4f), (0.26f, 1.7f), (0, 2.1f))
            .Paint(Violet).PaintWhere(p => (int)(p.Y / 0.35f) % 2 == 1, dark);
        var skull = Egg(0.72f, 0.5f, 0.45f, 10).Taper(1.25f).Pitch(-20).At(0, 2.65f, 0.5f).Paint(Violet, Violet.Lighter());
        // Shifted back first so that its root lies at the origin; the turns then swing it about
        // the root, which lands on the wing's pivot.
        var wing = Egg(0.3f, 0.05f, 0.95f).At(0, 0, -0.85f).Pitch(-4).Yaw(-42).At(0.2f, 1.85f, -0.05f).Paint(Cyan.Lighter());
        var blade = Extrude(0.09f, (-0.04f, -0.2f), (0.2f, -0.1f), (0.34f, 0.5f), (0.24f, 1.1f), (-0.04f, 1.65f)).Forward()
            .Paint(Silver, White)
            + Torus(0.2f, 0.075f, 8, 4).At(-0.22f, 0, -0.4f).Paint(Magenta);
        // Shared by the shears and both blades, so they turn about one pin. The outer blade is
        // raised by 0.09, the thickness of a blade, so that the two slide over each other.
        var hinge = new Vector3(1.15f, 1.55f, 0.85f);
        // The foot lands at z + reach, so a negative reach makes a hind leg: (-0.1, 0.4) ends at
        // 0.3 and (-0.45, -0.9) at -1.35. The hind one is flipped to the other side within the
        // same bone.
        Shape Leg(float z, float reach) => Tube(6, (0.25f, 1.1f, z, 0.15f), (0.95f, 1.25f, z + reach * 0.6f, 0.14f),
            (1.2f, 0.8f, z + reach * 0.9f, 0.17f), (1.3f, 0, z + reach, 0.03f)).Paint(dark, Violet);
        return
        [
            Bone("body", new(0, 1.1f, -0.1f),
                Tube(8, (0, 0.8f, -0.3f, 0), (0, 1.1f, -0.15f, 0.45f), (0, 1.5f, 0.05f, 0.3f), (0, 2, 0.2f, 0.5f),
                    (0, 2.4f, 0.35f, 0.18f))
                    .Paint(dark, Violet),
                Bone("tail", new(0, 1.1f, -0.3f), abdomen.Pitch(-82).At(0, 1, -0.3f)),
                Bone("wingR", new(0.2f, 1.85f, -0.05f), wing).Mirror(),
                Bone("head", new(0, 2.3f, 0.35f),
                    skull,
                    Glower(0.34f, dark, Lime.Lighter(0.55f)).On(skull, 48, 36, sink: 0.03f).Mirror(),
                    Tube(4, (0.15f, 3, 0.25f, 0.06f), (0.3f, 3.5f, 0, 0.05f), (0.6f, 3.7f, -0.3f, 0.1f), (0.9f, 3.55f, -0.4f, 0))
                        .Paint(dark, Magenta).Mirror(),
                    Bone("jaw", new(0, 2.4f, 0.7f),
                        Tube(5, (0.2f, 2.4f, 0.7f, 0.15f), (0.28f, 2.3f, 1.05f, 0.11f), (0.05f, 2.2f, 1.3f, 0))
                            .Paint(Cream).Mirror())),
                Bone("armR", new(0.4f, 2, 0.2f),
                    Ball(0.27f).At(0.5f, 2.05f, 0.2f).Paint(Violet.Lighter()),
                    Tube(6, (0.5f, 2.05f, 0.2f, 0.14f), (1.1f, 1.6f, 0, 0.2f), (1.15f, 1.42f, 0.85f, 0.13f)).Paint(Violet),
                    Bone("shearsR", hinge,
                        Drum(0.13f, 0.3f, 0.04f, 6).At(hinge - Vector3.Up * 0.1f).Paint(Brass),
                        Bone("outerR", hinge, blade.Yaw(5).At(hinge + Vector3.Up * 0.09f)),
                        Bone("innerR", hinge, blade.Yaw(5).Scale(-1, 1, 1).At(hinge)))).Mirror()),
            // Diagonal pairs step together.
            Bone("legR", new(0.3f, 0, 0), Leg(-0.1f, 0.4f), Leg(-0.45f, -0.9f).Scale(-1, 1, 1)).Mirror(),
        ];
    }
}
