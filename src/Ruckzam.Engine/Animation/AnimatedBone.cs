/*
 * Mixes the clips of one state into a pose for a single bone and writes it to the node, relative
 * to the rest pose read at construction. Animator calls Pose with the state's weights, and
 * BeginFade when it enters a state, so that later poses blend out of the one last shown.
 */
namespace Ruckzam.Engine.Animation;

/// <summary>
/// A node that an animator moves. Of its position, rotation and scale only what some clip animates is written, so code may
/// drive the rest.
/// </summary>
internal sealed class AnimatedBone
{
    private readonly Node node;
    private readonly BonePose rest;
    private readonly bool moves, turns, scales;

    // By state, then by clip of that state.
    private readonly Track[][][] tracks;
    private BonePose shown = BonePose.Rest, fadingFrom = BonePose.Rest;

    public AnimatedBone(Node node, IReadOnlyList<AnimatorState> states)
    {
        this.node = node;
        rest = new BonePose(node.LocalPosition, node.LocalRotation, node.LocalScale);
        tracks = [.. states.Select(state => state.Blend.Clips.Select(clip => clip.TracksOf(node.Name)).ToArray())];
        foreach (var track in tracks.SelectMany(clips => clips).SelectMany(clip => clip))
        {
            // Gathered over all states, so a state that leaves a channel alone still brings it
            // back to rest after another has moved it.
            moves |= track.Channel is Channel.X or Channel.Y or Channel.Z;
            turns |= track.Channel is Channel.Pitch or Channel.Yaw or Channel.Roll;
            scales |= track.Channel is Channel.Grow or Channel.Stretch;
        }
    }

    public void BeginFade() => fadingFrom = shown;

    public void Pose(int state, ReadOnlySpan<float> weights, float time, float fade)
    {
        var pose = BonePose.Rest;
        var total = 0f;
        for (var clip = 0; clip < weights.Length; clip++)
        {
            if (weights[clip] <= 0)
                continue;
            total += weights[clip];
            // A running average: weights 0.5, 0.3 and 0.2 give steps of 1, 0.375 and 0.2, so the
            // first clip replaces Rest entirely and each offset ends with its own share.
            pose = BonePose.Lerp(pose, Track.Sample(tracks[state][clip], time), weights[clip] / total);
        }
        shown = fade < 1 ? BonePose.Lerp(fadingFrom, pose, fade) : pose;

        if (moves)
            node.LocalPosition = rest.Offset + shown.Offset;
        if (turns)
            node.LocalRotation = rest.Rotation * shown.Rotation;
        if (scales)
            node.LocalScale = rest.Scale * shown.Scale;
    }
}
