/*
 * Models a crow in any feather colour, with a looping wing beat. The flying height is part of the
 * shapes and bone pivots, so the clip only adds a small bob around it. Wing tips hang from the
 * wings and so take on their swing as well as their own.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>A fat, cross crow. The model itself hovers, so its node stays on the ground like every other unit's.</summary>
public static class BirdModel
{
    /// <summary>
    /// The added 4 shifts the wing's swing to between -26 and 34 degrees. The tip follows 0.18 of a
    /// loop later, which makes the wing bend. Mirroring without a lag keeps both wings in time.
    /// </summary>
    private static readonly Clip Flap = Clip.Loop(0.46f)
        .Roll("wingR", Wave(30) + 4).Roll("tipR", Wave(28, lag: 0.18f)).Mirror()
        .Lift("body", Wave(0.12f, lag: 0.4f)).Pitch("tail", Wave(14, lag: 0.2f));

    public static readonly Model Plain = In(Indigo);

    public static Model In(Color feathers) => new("Bird", () => Parts(feathers)) { Shadow = 0.6f, BakedClips = [Flap] };

    private static Part[] Parts(Color feathers)
    {
        // Pivots and shapes must share this height, or parts would turn about a point away from
        // their joints.
        const float HEIGHT = 1.45f;
        var body = Egg(0.46f, 0.44f, 0.56f).At(0, HEIGHT, 0).Paint(feathers.Darker(0.4f), feathers);
        // Outlines are drawn flat as X and Z, laid level by the pitch and only then raised, so the
        // order of these calls matters. The wing ends at X = 0.85 and its tip begins at 0.82; this
        // overlap covers the hinge at 0.83.
        Shape Feathers(Color color, params (float X, float Z)[] outline) =>
            Extrude(0.09f, outline).Pitch(90).At(0, HEIGHT, 0).Paint(color);
        return
        [
            Bone("body", new(0, HEIGHT, 0),
                body,
                AngryEye(0.23f, Ink).On(body, 36, 30, sink: 0.02f).Mirror(),
                Spike(0.2f, 0.56f, 4).Pitch(100).At(0, HEIGHT, 0.46f).Paint(Amber, Yellow),
                Spike(0.11f, 0.4f, 3).Pitch(-35).Repeat(2, 0, -0.04f, -0.2f).At(0, HEIGHT + 0.38f, 0).Paint(Cyan),
                Bone("tail", new(0, HEIGHT, -0.45f),
                    Feathers(Cyan, (0, -0.3f), (0.34f, -1.05f), (0, -0.88f), (-0.34f, -1.05f))),
                Bone("wingR", new(0.35f, HEIGHT, 0),
                    Feathers(feathers, (0.3f, 0.2f), (0.85f, 0.34f), (0.85f, -0.3f), (0.3f, -0.25f)),
                    Bone("tipR", new(0.83f, HEIGHT, 0),
                        Feathers(Cyan,
                            (0.82f, 0.34f), (1.45f, 0.1f), (1.14f, -0.02f), (1.27f, -0.3f), (0.98f, -0.2f), (0.82f, -0.4f))))
                            .Mirror()),
        ];
    }
}
