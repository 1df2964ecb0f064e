using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>How a hero moves. <paramref name="trailing"/> adds, for a given vigour, what swings along: hair, a pack.</summary>
internal sealed class HeroClips(Func<Clip, float, Clip> trailing)
{
    private const float SHUT = -0.98f;

    // Lets a camera high above see the face.
    private const float CHIN_UP = -17;

    /// <summary>"Move" mixes by "xMove" and "zMove" at the pace of "Motion"; the triggers are "Die" and "Revive".</summary>
    public AnimatorState[] InLevel => field ??=
    [
        new("Move", new ClipBlend("xMove", "zMove",
            (0, 0, Breathe().Pitch("head", CHIN_UP)), Run(0, 1), Run(0, -1), Run(1, 0), Run(-1, 0)))
        {
            SpeedParameter = "Motion",
        },
        new("Die", Die()),
        new("Revive", Revive()) { Next = "Move", FadeIn = 0.2f },
    ];

    /// <summary>A way of standing for each kind of weapon, turned so that the weapon shows its side.</summary>
    public AnimatorState[] InMenu => field ??=
    [
        Stance("Wepon1-2", turn: -48, Blinking().Pitch("armR", -8).Pitch("armL", -8)),
        Stance("Weapon3", turn: -55, Blinking().Pitch("chest", -7).Pitch("armR", 12).Roll("legR", 8).Mirror()),
        Stance("Weapon4", turn: -8, HandOnHip().Pitch("armR", -62).Yaw("armR", 85).Sway("armR", 0.1f).Roll("head", 4)),
        Stance("Weapon5", turn: -62, Blinking().Pitch("chest", -10).Lift("armR", -0.08f).Lift("armL", -0.08f).Roll("legL", -10)),
    ];

    private Clip Breathe() => trailing(
        Clip.Loop(1.6f).Stretch("body", Wave(0.018f)).Pitch("head", Wave(2, lag: 0.15f))
            .Pitch("armR", Wave(2, lag: 0.1f)).Pitch("armL", Wave(2, lag: 0.1f)), 0.2f);

    private Clip Blinking()
    {
        Motion blink = [(0.8f, 0), (0.81f, SHUT), (0.86f, SHUT), (0.87f, 0)];
        return (Breathe() with { Duration = 2.4f }).Grow("eyeR", blink).Grow("eyeL", blink).Yaw("head", Wave(4));
    }

    private Clip HandOnHip() => Blinking().Pitch("armL", 42).Yaw("armL", -42).Grow("armL", -0.15f);

    private static AnimatorState Stance(string name, float turn, Clip clip) =>
        new(name, clip.Yaw("body", turn * 0.4f).Yaw("chest", turn * 0.6f).Yaw("head", -turn * 0.85f)) { FadeIn = 0.2f };

    // The legs swing in the direction of travel, so that any mix of two runs is again a run.
    private (float, float, Clip) Run(float x, float z)
    {
        Clip Leg(Clip clip, string leg, float lag) =>
            clip.Pitch(leg, Wave(-52 * z, lag: lag)).Roll(leg, Wave(30 * x, lag: lag)).Lift(leg, Step(0.16f, lag: lag - 0.25f));

        var run = Leg(Leg(Clip.Loop(0.48f), "legR", 0), "legL", 0.5f)
            .Lift("body", Hop(0.13f, times: 2))
            .Pitch("chest", Wave(2, times: 2) + 5 * z).Roll("chest", Wave(3) + -5 * x).Yaw("chest", Wave(3))
            .Pitch("head", Wave(3, times: 2, lag: 0.2f) + (CHIN_UP - 5 * z));
        return (x, z, trailing(run, 1));
    }

    private static Clip Die() => Clip.Once(0.8f)
        .Pitch("body", [(0, 0), (0.5f, -88), (0.68f, -76), (0.85f, -84)])
        .Lift("body", [(0, 0), (0.25f, 0.9f), (0.5f, 0.45f), (0.66f, 0.65f), (0.85f, 0.5f)])
        .Push("body", [(0, 0), (0.5f, 0.5f)])
        .Pitch("legR", [(0, 0), (0.5f, -55), (0.9f, 14)]).Roll("legR", [(0, 0), (0.6f, 20)])
        .Yaw("armR", [(0, 0), (0.7f, 95)]).Grow("eyeR", [(0, 0), (0.1f, SHUT)])
        .Mirror()
        .Yaw("armL", [(0, 0), (0.7f, -25)]).Yaw("head", [(0.5f, 0), (1, 22)]);

    private static Clip Revive() => Clip.Once(0.7f)
        .Pitch("body", [(0, -84), (0.45f, 12), (0.75f, 0)])
        .Lift("body", [(0, 0.5f), (0.4f, 1.1f), (0.72f, 0)])
        .Push("body", [(0, 0.5f), (0.6f, 0)])
        .Stretch("body", [(0.2f, 0), (0.45f, 0.15f), (0.78f, -0.22f), (1, 0)])
        .Pitch("armR", [(0, 0), (0.4f, -55), (0.8f, 0)]).Mirror();
}
