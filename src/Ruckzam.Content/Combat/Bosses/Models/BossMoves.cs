using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>
/// The walk, the breathing and the entrance that all bosses share. Each has the bones body, head, jaw, armR and legR and their
/// left twins; on four legs, the front ones are the arms.
/// </summary>
internal static class BossMoves
{
    private static readonly Clip Walk = Clip.Loop(1)
        .Push("legR", Wave(0.38f)).Lift("legR", Step(0.3f, lag: -0.25f)).Pitch("armR", Wave(18)).Mirror(lag: 0.5f)
        .Lift("body", Hop(0.14f, times: 2, lag: 0.5f)).Roll("body", Wave(4, lag: -0.25f)).Yaw("body", Wave(5))
        .Yaw("head", Wave(-5)).Pitch("head", Wave(3, times: 2)).Pitch("jaw", Hop(6, times: 2))
        .Event(0.25f, "RightFootTakingStep").Event(0.75f, "LeftFootTakingStep");

    private static readonly Clip Breathe = Clip.Loop(1.6f)
        .Roll("armR", Wave(4, lag: 0.1f)).Mirror()
        .Stretch("body", Wave(0.035f)).Pitch("head", Wave(3, lag: 0.15f)).Pitch("jaw", Hop(8));

    private static readonly Motion Crouch = [(0, 0), (0.12f, 1), (0.3f, 0), (1.3f, 0), (1.45f, 0.8f), (1.7f, 0)];

    /// <summary>How far into its roar a boss is, over the seconds of its entrance.</summary>
    public static readonly Motion Roar = [(0.12f, 0), (0.32f, 1.1f), (0.45f, 1), (1.25f, 1), (1.45f, 0)];

    private static readonly Clip Entrance = Clip.Once(1.7f)
        .Pitch("armR", Roar * -55).Roll("armR", Roar * (Wave(6, times: 5) + 35)).Mirror()
        .Stretch("body", Crouch * -0.2f + Roar * 0.1f).Pitch("body", Crouch * 10 + Roar * -14).Lift("body", Roar * 0.2f)
        .Pitch("head", Roar * -16).Roll("head", Roar * Wave(7, times: 6)).Grow("head", Roar * 0.1f).Pitch("jaw", Roar * 36)
        .Event(1.6f, "EntranceEnded")
        .TimedInSeconds();

    /// <summary>The bones that the shared clips move, which every model of an elite or a boss must have.</summary>
    public static IReadOnlyList<string> Bones =>
        [.. new[] { Walk, Breathe, Entrance }.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct()];

    /// <param name="manner">What this boss does on top of the shared clips, as one cycle.</param>
    public static AnimatorState[] With(Clip manner, params AnimatorState[] attacks) => With(manner, clip => clip, attacks);

    /// <param name="flourish">Adds this boss's own gesture to the entrance, in seconds.</param>
    public static AnimatorState[] With(Clip manner, Func<Clip, Clip> flourish, params AnimatorState[] attacks) =>
    [
        new("Walk", Walk.Plus(manner)) { FadeIn = 0.2f },
        new("idle", Breathe.Plus(manner)) { FadeIn = 0.2f },
        Whole("Entrance", Entrance.Plus(flourish(Clip.Once(Entrance.Duration)).TimedInSeconds()).Plus(manner), next: "idle"),
        .. attacks,
    ];

    /// <summary>A state that always plays to its end, so that the rules get all its events.</summary>
    public static AnimatorState Whole(string name, Clip clip, string? next) =>
        new(name, clip) { Uninterruptible = true, Next = next };

    /// <summary>Rises to 1 between the first two times and falls back to 0 between the last two.</summary>
    public static Motion During(float start, float full, float fading, float end) => [(start, 0), (full, 1), (fading, 1), (end, 0)];

    /// <summary>A jolt that peaks just after the given second and dies away.</summary>
    public static Motion Kick(float at, float lasting) => [(at, 0), (at + 0.05f, 1), (at + lasting, 0)];
}
