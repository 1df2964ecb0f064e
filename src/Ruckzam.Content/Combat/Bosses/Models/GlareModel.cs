/*
 * Builds a four-legged lighthouse and animates its search and its burning stare. BossMoves.With
 * lays the search, a turning lamp and a wandering pupil, over the walk, idle and entrance. The
 * attack is a short loop, not a clip with an end: it has no events, names no next state and is not
 * marked uninterruptible. Since it does not include the search, it turns the lamp itself.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>The Glare: a lighthouse that left its rock on four iron legs, with one great lens for an eye.</summary>
public static class GlareModel
{
    /// <summary>
    /// Half a turn is enough for a seamless loop, because the lamp is two opposite beams that look
    /// the same after 180 degrees. The constant pitch leans the tower back in the shared states.
    /// </summary>
    private static readonly Clip Searching = Clip.Loop(1).Yaw("lamp", Ramp(180)).Sway("pupil", Wave(0.07f)).Pitch("body", -10);

    /// <summary>
    /// The constants hold the pose and the waves shake it: the eye stays 0.15 to 0.25 over its size
    /// while the pupil shrinks to almost nothing. Whole numbers of waves let the loop repeat
    /// without a jump.
    /// </summary>
    private static readonly Clip Burn = Clip.Loop(0.4f)
        .Roll("armR", 35).Yaw("armR", 25).Sway("legR", 0.15f).Mirror()
        .Roll("body", Wave(1.5f, times: 3)).Stretch("body", Wave(0.015f, times: 4) + -0.08f)
        .Grow("eye", Wave(0.05f, times: 2) + 0.2f).Grow("pupil", -0.99f).Pitch("jaw", 22)
        .Lift("head", Hop(0.08f, times: 3) + 0.1f).Yaw("lamp", Ramp(360)).Grow("lamp", 0.35f);

    public static readonly AnimatorState[] States = BossMoves.With(Searching, new AnimatorState("attack", Burn) { FadeIn = 0.3f });

    public static readonly Model Model = new("Glare", Parts) { Shadow = 1.5f };

    private static Part[] Parts()
    {
        var navy = Blue.Darker(0.4f);
        var eye = new Vector3(0, 1.4f, 0.95f);
        // Eye pieces are modelled facing up. Pitching them by 70 degrees makes them look forward
        // and 20 degrees above level.
        Shape OnEye(Shape upright) => upright.Pitch(70).At(eye);
        // The limits of the navy bands are heights of the profile's own rings, so the colours
        // change at an edge. Move both together.
        var tower = Lathe(14, (1.05f, 0.7f), (0.95f, 1.15f), (0.85f, 1.6f), (0.76f, 2.05f), (0.67f, 2.5f), (0.6f, 2.9f))
            .Paint(White).PaintWhere(p => p.Y is > 1.15f and < 1.6f or > 2.05f and < 2.5f, navy);
        var porthole =
            (Torus(0.15f, 0.05f, 6, 3).Paint(Brass) + Disc(0.15f, 6).At(0, 0.02f, 0).Paint(Cyan).Glow()).Forward().Outline(0.3f);
        // Modelled with its floor at 0 and raised to 2.85 later, which puts the glowing cylinder
        // around the lamp at 3.35.
        var gallery = Drum(0.82f, 0.14f, 0.04f, 12).Paint(Iron)
            + Torus(0.78f, 0.04f, 12, 3).At(0, 0.36f, 0).Paint(Silver).Outline(0.4f)
            + Lathe(3, (0.04f, 0), (0.04f, 0.36f)).At(0, 0, 0.78f).Around(8).Paint(Silver).Outline(0.4f)
            + Cylinder(0.42f, 0.75f).Paint(Cyan, White).Glow()
            + Lathe(8, (0, 0.72f), (0.58f, 0.72f), (0.25f, 1.05f), (0, 1.35f)).Faceted().Paint(navy, Blue)
            + Ball(0.11f, 6).At(0, 1.38f, 0).Paint(Brass);
        // Modelled straight ahead and then swung around the tower. The angles 58 and -130, once
        // mirrored, give four legs at 58 and 130 degrees to either side.
        Shape Leg(float yaw) => (Tube(6, (0, 0.7f, 0.8f, 0.18f), (0, 1.1f, 1.5f, 0.16f)).Paint(Iron)
            + Ball(0.25f, 6).At(0, 1.1f, 1.5f).Paint(Brass)
            + Tube(6, (0, 1.1f, 1.5f, 0.14f), (0, 0.65f, 1.8f, 0.27f), (0, 0, 1.85f, 0.04f)).Paint(Iron, Silver)).Yaw(yaw);
        // The pupil hangs under the eye and swells with it, but the lens bone does not, so the
        // eye's growth leaves it in place.
        return
        [
            Bone("body", new(0, 0.6f, 0),
                tower, Drum(1.18f, 0.42f, 0.12f, 9).Faceted().At(0, 0.42f, 0).Paint(Iron, Steel),
                porthole.On(tower, 180, 0), porthole.On(tower, 110, 34).Mirror(),
                Bone("eye", eye,
                    OnEye(Lathe(14, (0.6f, -0.45f), (0.78f, 0.1f), (0.74f, 0.22f), (0.6f, 0.2f)).Paint(Brass)),
                    OnEye(Dome(0.62f, 0.24f, 14).At(0, 0.16f, 0).Paint(Cyan, White).Glow().Outline(0)),
                    OnEye(Box(0.85f, 0.4f, 0.24f).Yaw(20).At(0.36f, 0.25f, -0.6f).Mirror().Paint(navy)),
                    Bone("pupil", eye,
                        OnEye((Dome(0.3f, 0.1f).Paint(Ink) + Disc(0.08f, 5).At(0.1f, 0.11f, -0.1f).Glow()).At(0, 0.36f, 0)
                            .Outline(0)))),
                Bone("lens", new(0, 1.45f, 1.3f)),
                Bone("jaw", new(0, 0.65f, 0.7f), Box(1, 0.2f, 0.7f).At(0, 0.55f, 1.25f).Paint(Iron),
                    Teeth(4, 0.7f, 0.25f, 0).At(0, 0.63f, 1.48f)),
                Bone("head", new(0, 2.9f, 0),
                    gallery.At(0, 2.85f, 0),
                    Bone("lamp", new(0, 3.3f, 0), Cone(0.1f, 0.6f, 6, top: 0.22f).Sideways().At(0.3f, 3.35f, 0).Mirror()
                        .Paint(White).Glow().Outline(0.3f))),
                Bone("armR", new(0.7f, 1.9f, 0),
                    Tube(5, (0.7f, 1.9f, 0, 0.1f), (1.2f, 2, 0, 0.09f), (1.35f, 1.85f, 0.05f, 0.08f)).Paint(Iron),
                    Lathe(8, (0, -0.45f), (0.3f, -0.45f), (0.2f, -0.3f), (0.16f, -0.06f), (0, 0)).At(1.35f, 1.88f, 0.05f)
                        .Paint(Brass)).Mirror()),
            // Diagonal pairs step together.
            Bone("legR", new(1, 0, 0), Leg(58), Leg(-130)).Mirror(),
        ];
    }
}
