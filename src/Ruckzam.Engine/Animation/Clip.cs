using System.Collections.Immutable;

namespace Ruckzam.Engine.Animation;

/// <summary>
/// An animation of named bones, relative to their rest pose. Times are fractions of the clip, from 0 to 1. Every method
/// gives a new clip, so one clip can be the base of others:
/// <c>Clip.Loop(0.6f).Pitch("legL", Wave(30)).Pitch("legR", Wave(-30)).Event(0.25f, "Step")</c>.
/// </summary>
public sealed record Clip
{
    private Clip() { }

    /// <summary>In seconds.</summary>
    public float Duration { get; init; }
    public bool Loops { get; init; }
    public ImmutableArray<Track> Tracks { get; private init; } = [];

    /// <summary>In order of time.</summary>
    public ImmutableArray<(float Time, string Name)> Events { get; private init; } = [];

    public static Clip Loop(float seconds) => new() { Duration = seconds, Loops = true };

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(float seconds) => new() { Duration = seconds };

    public Clip Sway(string bone, Motion right) => Add(bone, Channel.X, right);

    public Clip Lift(string bone, Motion up) => Add(bone, Channel.Y, up);

    public Clip Push(string bone, Motion forward) => Add(bone, Channel.Z, forward);

    /// <summary>Positive degrees tip the top forward, and swing what hangs down backward.</summary>
    public Clip Pitch(string bone, Motion degrees) => Add(bone, Channel.Pitch, degrees);

    /// <summary>Positive degrees turn to the right.</summary>
    public Clip Yaw(string bone, Motion degrees) => Add(bone, Channel.Yaw, degrees);

    /// <summary>Positive degrees raise the right side.</summary>
    public Clip Roll(string bone, Motion degrees) => Add(bone, Channel.Roll, degrees);

    /// <summary>0.2 is a fifth larger; -1 is gone.</summary>
    public Clip Grow(string bone, Motion amount) => Add(bone, Channel.Grow, amount);

    /// <summary>Taller and thinner, or squashed when negative; the volume stays.</summary>
    public Clip Stretch(string bone, Motion amount) => Add(bone, Channel.Stretch, amount);

    /// <summary>Has the animator raise <see cref="Animator.ClipEvent"/> with this name.</summary>
    public Clip Event(float time, string name) => this with { Events = [.. Events.Add((time, name)).OrderBy(e => e.Time)] };

    /// <summary>
    /// Repeats the tracks of each bone whose name ends in "R" as their mirror image on its "L" twin. A
    /// <paramref name="lag"/> of 0.5 makes the sides take turns, as legs do.
    /// </summary>
    public Clip Mirror(float lag = 0) => this with
    {
        Tracks = Tracks.AddRange(Tracks.Where(track => track.Bone.EndsWith('R')).Select(track => MirrorImage(track, lag))),
    };

    /// <summary>This clip with the tracks of another one on top.</summary>
    public Clip Plus(Clip other) => this with { Tracks = Tracks.AddRange(other.Tracks) };

    /// <summary>Ends a clip whose keys and events were written in seconds, and whose waves in swings a second.</summary>
    public Clip TimedInSeconds() => this with
    {
        Tracks = [.. Tracks.Select(track => track with { Motion = new Motion(time => track.Motion.At(time * Duration)) })],
        Events = [.. Events.Select(e => (e.Time / Duration, e.Name))],
    };

    public Track[] TracksOf(string bone) => [.. Tracks.Where(track => track.Bone == bone)];

    private Clip Add(string bone, Channel channel, Motion motion) =>
        this with { Tracks = Tracks.Add(new Track(bone, channel, motion)) };

    private static Track MirrorImage(Track track, float lag)
    {
        var motion = track.Channel is Channel.X or Channel.Yaw or Channel.Roll ? -track.Motion : track.Motion;
        return new Track(track.Bone[..^1] + "L", track.Channel, lag == 0 ? motion : motion.Late(lag));
    }
}
