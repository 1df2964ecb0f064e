/*
 * Builds the clockwork can as a model whose label colour the caller picks. In pairs the shapes
 * from Parts with the single Waddle clip, which finds its bones by name, so a bone renamed in
 * Parts must be renamed in the clip too. Shapes are placed in the coordinates of the whole figure,
 * and a bone's vector only sets the point it turns about.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>A clockwork tin can that waddles along, snapping its lid.</summary>
public static class TinnyModel
{
    /// <summary>
    /// Mirror comes before the can, lid and key steps, so it doubles only the foot, half a loop
    /// later. The key turns 180 degrees a loop, not 360: its outline looks the same after half a
    /// turn, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Waddle = Clip.Loop(0.62f)
        .Push("footR", Wave(0.24f)).Lift("footR", Step(0.16f, lag: -0.25f))
        .Mirror(lag: 0.5f)
        .Roll("can", Wave(9, lag: -0.25f)).Lift("can", Hop(0.07f, times: 2, lag: 0.5f))
        .Pitch("lid", Hop(-24, times: 2) + -6).Roll("key", Ramp(180));

    /// <summary>
    /// Must stay below Waddle: static fields are set in textual order, and In reads the clip.
    /// </summary>
    public static readonly Model Plain = In(Teal);

    public static Model In(Color label) => new("Tinny", () => Parts(label)) { Shadow = 0.72f, BakedClips = [Waddle] };

    private static Part[] Parts(Color label)
    {
        var can = Lathe(8, (0.5f, 0.26f), (0.56f, 0.4f), (0.58f, 0.9f), (0.6f, 1.04f))
            .Paint(Steel, White).PaintWhere(p => p.Y is < 0.4f or > 0.9f, label.Darker(0.2f));
        var lid = Lathe(8, (0.62f, 1.08f), (0.62f, 1.22f), (0.42f, 1.38f), (0, 1.42f)).Paint(label, label.Lighter(0.3f));
        // Stands at the front rim; Parts then yaws four copies about the can's axis to -67.5,
        // -22.5, 22.5 and 67.5 degrees.
        var tooth = Patch((-0.13f, 0), (0.13f, 0), (0, -0.22f)).At(0, 1.09f, 0.585f).Paint(White).Outline(0);
        var key = Extrude(0.1f, (-0.42f, -0.2f), (0, -0.05f), (0.42f, -0.2f), (0.42f, 0.2f), (0, 0.05f), (-0.42f, 0.2f));
        return
        [
            Bone("can", new(0, 0.26f, 0),
                can,
                Disc(0.59f).At(0, 1, 0).Paint(Ink),
                Patch(Star(4, 0.2f, 0.08f)).Paint(label).Decal(can, 0, 0),
                Bone("lid", new(0, 1.06f, -0.56f),
                    lid,
                    Many(4, i => tooth.Yaw(45 * i - 67.5f)),
                    AngryEye(0.25f, Rubber).Pitch(-48).Yaw(16).At(0.27f, 1.35f, 0.33f).Mirror()),
                Bone("key", new(0, 0.7f, -0.6f),
                    (key.Pitch(90).At(0, 0, -0.95f) + Tube(4, (0, 0, -0.5f, 0.07f), (0, 0, -0.95f, 0.07f))).At(0, 0.7f, 0)
                        .Paint(Brass))),
            Bone("footR", new(0.3f, 0, 0), Dome(0.25f, 0.3f, 6).Scale(1, 1, 1.4f).At(0.32f, 0, 0.14f).Paint(Rubber)).Mirror(),
        ];
    }
}
