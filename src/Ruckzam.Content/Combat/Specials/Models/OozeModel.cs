/*
 * Builds the snail and the looping clip baked into it. The slug and the barrel are separate root
 * bones, so the slug's stretch leaves the barrel alone, while the stalks follow the slug and the
 * bubble follows the barrel.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>A snail whose house is a barrel of acid, brim-full and running over.</summary>
public static class OozeModel
{
    /// <summary>
    /// The bubble swells from nothing at -1 to 1.4 times its size, then bursts between 0.85 and 0.9
    /// of the cycle. It ends as it began, so the loop shows no jump.
    /// </summary>
    private static readonly Clip Slither = Clip.Loop(1)
        .Stretch("slug", Wave(0.12f)).Roll("barrel", Wave(9)).Lift("barrel", Wave(0.06f, lag: 0.1f))
        .Grow("bubble", [(0, -1), (0.85f, 0.4f), (0.9f, -1)])
        .Roll("stalkR", Wave(14, lag: 0.2f)).Mirror(lag: 0.3f);

    public static readonly Model Model = new("Ooze", Parts) { Shadow = 0.9f, BakedClips = [Slither] };

    private static Part[] Parts()
    {
        // The hoop lies between the profile's rings at 0.35 and 0.55; the test above 0.94 catches
        // the flat rim at 0.95.
        var staves = Lathe(8, (0.5f, 0), (0.6f, 0.35f), (0.6f, 0.55f), (0.54f, 0.95f), (0.43f, 0.95f))
            .Paint(Indigo.Darker(0.2f)).PaintWhere(p => p.Y is > 0.35f and < 0.55f or > 0.94f, Silver);
        var drip = Tube(3, (0, 0.98f, 0.4f, 0.16f), (0, 0.86f, 0.6f, 0.15f), (0, 0.25f, 0.66f, 0));
        var acid = Disc(0.45f).At(0, 0.96f, 0) + drip.Yaw(60) + drip.Yaw(170) + drip.Yaw(-75);
        // Tilted by -10 and moved, the acid's centre lands near (0, 1.37, -0.37). The bubble's
        // pivot is set beside it by hand, so that it swells out of the surface; moving the barrel
        // means moving the bubble too.
        return
        [
            Bone("slug", Vector3.Zero,
                Tube(6, (0, 0.08f, -1.2f, 0), (0, 0.14f, -0.45f, 0.42f), (0, 0.2f, 0.45f, 0.4f), (0, 0.62f, 0.76f, 0.34f),
                    (0, 0.9f, 0.8f, 0)).Scale(1.35f, 1, 1).Paint(Lime.Darker(0.25f), Lime.Lighter(0.2f)),
                Bone("stalkR", new(0.15f, 0.7f, 0.75f),
                    Tube(3, (0.15f, 0.7f, 0.75f, 0.12f), (0.38f, 1.1f, 0.8f, 0.08f)).Paint(Lime),
                    (Lathe(6, (0, -0.2f), (0.25f, 0)).Forward().Paint(Lime) + Eye(0.25f, sides: 6)).Pitch(-35)
                        .At(0.4f, 1.2f, 0.86f))
                    .Mirror()),
            Bone("barrel", new(0, 0.4f, -0.2f),
                (staves + acid.Paint(Lime).Glow(0.8f).Outline(0.4f)).Pitch(-10).At(0, 0.42f, -0.2f),
                Bone("bubble", new(0.1f, 1.36f, -0.36f),
                    Dome(0.22f, 0.26f, 5).At(0.1f, 1.36f, -0.36f).Paint(Lime.Lighter(0.6f)).Glow())),
        ];
    }
}
