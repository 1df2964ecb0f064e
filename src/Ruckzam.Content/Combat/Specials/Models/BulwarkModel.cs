/*
 * Builds the guard's figure and his separate shield, with the animator states that move him. The
 * clips drive bones by the names that Parts gives them, so a name must change in both places
 * together. Tricks.Shield builds the shield and adds it to the figure; no clip here moves it.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>A stocky little guard in a kettle hat, and the shield that is bigger than he is.</summary>
public static class BulwarkModel
{
    /// <summary>
    /// Static fields are set up in textual order, so March must stay above States, which reads it.
    /// </summary>
    private static readonly Clip March = Clip.Loop(0.75f)
        .Push("footR", Wave(0.24f)).Lift("footR", Step(0.16f, lag: -0.25f)).Pitch("armR", Wave(35)).Mirror(lag: 0.5f)
        .Roll("body", Wave(6, lag: -0.25f)).Lift("body", Hop(0.07f, times: 2));

    public static readonly AnimatorState[] States =
    [
        new("Walk", March),
        new("ShieldUp", Brace([(0, 0), (0.7f, 1.15f), (1, 1)])),
        new("ShieldDown", Brace([(0, 1), (1, 0)])) { Next = "Walk" },
    ];

    public static readonly Model Model = new("Bulwark", Parts) { Shadow = 0.9f };

    /// <summary>Upright about its origin, with its face toward -z.</summary>
    public static readonly Model Shield = new("Shield", ShieldParts);

    /// <summary>
    /// At amount 0 he stands and at 1 he is braced. ShieldUp overshoots to 1.15, which pitches the
    /// arms to -97.75 before they settle at -85; ShieldDown starts from that 1, so the two join
    /// without a jump.
    /// </summary>
    private static Clip Brace(Motion amount) => Clip.Once(0.25f)
        .Pitch("armR", amount * -85).Sway("footR", amount * 0.14f).Push("footR", amount * -0.2f).Mirror()
        .Pitch("body", amount * 10).Stretch("body", amount * -0.14f);

    private static Part[] Parts()
    {
        var barrel = Lathe(7, (0.36f, 0.2f), (0.58f, 0.55f), (0.5f, 0.85f), (0.36f, 1.3f)).Paint(Indigo)
            .PaintWhere(p => p.Y > 0.85f, Cream.Darker(0.08f));
        var hat = Lathe(7, (0.56f, 0), (0.36f, 0.12f), (0.26f, 0.36f), (0, 0.56f)).Paint(Steel, Silver);
        return
        [
            Bone("body", new(0, 0.2f, 0),
                barrel,
                Eye(0.2f, sides: 6).On(barrel, 30, 36).Mirror(),
                hat.Pitch(-30).At(0, 1.3f, -0.16f),
                Bone("armR", new(0.5f, 0.85f, 0),
                    Tube(4, (0.45f, 0.85f, 0, 0.12f), (0.72f, 0.45f, 0.1f, 0.25f), (0.76f, 0.25f, 0.14f, 0)).Paint(Silver))
                        .Mirror()),
            Bone("footR", new(0.3f, 0, 0), Block(0.34f, 0.26f, 0.52f).Taper(0.6f).At(0.28f, 0.13f, 0.12f).Paint(Rubber)).Mirror(),
        ];
    }

    private static Part[] ShieldParts()
    {
        (float, float)[] half = [(0, 0.98f), (0.5f, 0.8f), (0.95f, 0.9f), (0.9f, -0.1f), (0.55f, -0.65f), (0, -0.98f)];
        var field = Patch(half).Scale(0.8f).Outline(0);
        var cross = Patch((0, 0.72f), (0.16f, 0.2f), (0.62f, 0.05f), (0.16f, -0.1f), (0, -0.68f)).Outline(0);
        // One half is modelled, and Without drops its wall on the centre line, where the mirrored
        // half joins. The slab's front is at z = 0.12, so the field at 0.135 and the cross at 0.15
        // do not share a plane with it.
        var side = Extrude(0.24f, half).Without(p => p.X < 0.01f).Paint(Silver)
            + field.At(0, 0, 0.135f).Paint(Indigo, Blue) + cross.At(0, 0, 0.15f).Paint(White)
            + field.Scale(1, 1, -1).At(0, 0, -0.135f).Paint(Leather, Wood);
        var boss = Spike(0.24f, 0.45f, 6).Forward().At(0, 0.05f, 0.1f).Paint(Brass);
        var strap = Block(0.9f, 0.16f, 0.1f).At(0, 0.3f, -0.24f).Paint(Iron).Outline(0.4f);
        // The yaw before Mirror makes the halves meet at an angle. The half turn comes last
        // because the shield is built facing +z.
        return [(side.Yaw(16).Mirror() + boss + strap).Yaw(180)];
    }
}
