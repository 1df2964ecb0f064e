/*
 * Builds a charging boss that rears, stamps, lowers its head and gallops. Stampede is laid out by
 * three motions in turn, Rearing, HeadDown and Galloping, and each track multiplies its waves by
 * one of them. Parts provides the bones that the clips name. The body pivots at depth -1, level
 * with the hind legs, and carries the front legs, so a rearing pitch lifts the forequarters while
 * the hind legs stay down.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Rusthorn: a rhinoceros in boiler plate, with a plough at his chin and a horn as long as his legs.</summary>
public static class RusthornModel
{
    private static readonly Clip Chugging =
        Clip.Loop(1).Stretch("pipeR", Wave(0.12f, times: 2)).Mirror(lag: 0.25f).Yaw("tail", Wave(25));

    /// <summary>
    /// Reaches 0 at 0.55, the moment when HeadDown begins and ChargerBossHandSmash is raised.
    /// Retime all three together, or the smash will not match the landing.
    /// </summary>
    private static readonly Motion Rearing = [(0, 0), (0.3f, 1), (0.42f, 1), (0.55f, 0)];
    private static readonly Motion HeadDown = BossMoves.During(0.55f, 0.9f, 1.85f, 2);
    private static readonly Motion Galloping = BossMoves.During(1.05f, 1.15f, 1.85f, 2);

    /// <summary>
    /// Rearing is over by 0.55 and Galloping starts at 1.05, so only one of the two terms in the
    /// arm's pitch acts at a time. The jaw's -26 cancels the head's 26, which keeps the plough
    /// level during the charge. The body draws back to -0.4 at 1 and lunges to 0.25 by 1.15, as the
    /// gallop sets in.
    /// </summary>
    private static readonly Clip Stampede = Clip.Once(2)
        .Pitch("armR", Rearing * (Wave(20, times: 5) + -35) + Galloping * Wave(50, times: 5))
        .Push("legR", Galloping * Wave(0.5f, times: 5)).Lift("legR", Galloping * Step(0.3f, times: 5, lag: -0.25f))
        .Stretch("pipeR", HeadDown * (Wave(0.2f, times: 8) + 0.25f)).Mirror()
        .Pitch("body", Rearing * -38 + Galloping * Wave(5, times: 5)).Stretch("body", BossMoves.Kick(0.52f, 0.3f) * -0.2f)
        .Push("body", [(0.6f, 0), (1, -0.4f), (1.15f, 0.25f), (2, 0)]).Lift("body", Galloping * Hop(0.2f, times: 5))
        .Pitch("head", HeadDown * 26).Grow("head", HeadDown * 0.12f).Pitch("jaw", Rearing * 30 + HeadDown * -26)
        .Pitch("tail", HeadDown * 60)
        .Event(0.55f, "ChargerBossHandSmash")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Chugging, BossMoves.Whole("attack", Stampede, next: "Walk"));

    public static readonly Model Model = new("Rusthorn", Parts) { Shadow = 1.65f };

    private static Part[] Parts()
    {
        // Tapered while upright, then tipped forward and placed, since the eyes are set on the
        // finished shape.
        var skull = Box(1.1f, 1.35f, 0.95f, 0.3f, steps: 2).Taper(0.75f).Pitch(108).At(0, 1.4f, 1.3f).Paint(Iron, Steel);
        var armour =
            Lathe(10, (0.85f, -0.4f), (1.02f, -0.35f), (1.08f, 0.3f), (0.85f, 0.36f)).Paint(Rust) + Rivets(1.07f, 0.12f, 10);
        // The cut must follow Forward. Before that turn Y runs along the ring's axis and is
        // nowhere below -0.4, so nothing would be removed; afterwards the same test opens the
        // underside. The spike is added last and escapes the cut.
        var plate = armour.Forward().Without(p => p.Y < -0.4f) + Spike(0.18f, 0.45f).Pitch(-15).At(0, 1, 0).Paint(Cream);
        var leg = Lathe(8, (0.33f, 0.25f), (0.3f, 0.6f), (0.46f, 1.1f), (0, 1.45f)).Paint(Rubber, Iron)
            + Cone(0.45f, 0.3f, top: 0.36f).Paint(Silver);
        // Only one half of the plough. The jaw shifts it to the side, turns it by 22 and mirrors
        // it about the centre before moving it to the chin, so the halves form a wedge.
        var plough = Profile(0.95f, (0, 0.35f), (0.12f, 0.35f), (0.2f, 0), (0.5f, -0.3f), (0, -0.25f))
            .Paint(Rust.Darker(0.25f), Rust)
            + Spike(0.12f, 0.35f, 4).Forward().At(-0.25f, -0.24f, 0.38f).Repeat(2, 0.5f, 0, 0).Paint(Silver);
        // Each pipe stands on its own pivot, so Stretch lengthens it from the base and does not
        // pull it out of the back.
        return
        [
            Bone("body", new(0, 0.8f, -1),
                Egg(0.92f, 0.85f, 1.35f, 10).At(0, 1.35f, -0.3f).Paint(Rubber, Iron),
                plate.Scale(1.08f).At(0, 1.5f, 0.3f), plate.Scale(0.95f).At(0, 1.42f, -0.42f),
                plate.Scale(0.78f).At(0, 1.38f, -1.05f),
                Bone("pipeR", new(0.75f, 1.9f, -0.1f),
                    Barrel(0.17f, 1.1f, Silver, Iron).Roll(-20).Pitch(-22).At(0.75f, 1.9f, -0.1f)).Mirror(),
                Bone("tail", new(0, 1.4f, -1.55f),
                    Tube(5, (0, 1.4f, -1.5f, 0.1f), (0, 1.25f, -1.95f, 0.07f), (0, 1, -2.1f, 0.2f), (0, 0.65f, -2.15f, 0))
                        .Paint(Rust, Iron)),
                Bone("head", new(0, 1.5f, 0.7f),
                    skull,
                    Glower(0.23f, Rust.Darker()).On(skull, 75, 40).Mirror(),
                    Tube(8, (0, 1.3f, 1.7f, 0.3f), (0, 1.55f, 2.2f, 0.25f), (0, 1.9f, 2.65f, 0.15f), (0, 2.45f, 3, 0))
                        .Paint(Cream.Darker(0.1f), White),
                    Torus(0.31f, 0.09f, 10, 4).Pitch(62).At(0, 1.47f, 2.03f).Paint(Brass).Outline(0.5f),
                    Egg(0.55f, 0.34f, 0.42f).At(0, 1.12f, 1.95f).Paint(Iron, Steel),
                    Tube(6, (0.42f, 1.9f, 0.85f, 0.1f), (0.72f, 2.2f, 0.85f, 0.2f), (0.95f, 2.5f, 0.8f, 0)).Paint(Steel).Mirror(),
                    Bone("jaw", new(0, 1.1f, 1.2f),
                        plough.Scale(1.35f, 1.2f, 0.8f).At(0.5f, 0, 0).Yaw(22).Mirror().At(0, 0.85f, 1.75f))),
                Bone("armR", new(0.85f, 1.25f, 0.4f), leg.At(0.9f, 0, 0.45f)).Mirror()),
            Bone("legR", new(0.7f, 0, -1), leg.Scale(0.9f).At(0.75f, 0, -1)).Mirror(),
        ];
    }
}
