namespace Ruckzam.Engine.Animation;

/// <summary>
/// Plays clips on its node and the nodes below, which it finds by name. It begins in the first state, and begins there again
/// after it was switched off, so a pooled figure comes back clean.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> floats = [];
    private readonly List<int> triggers = [];
    private AnimatedBone[] bones = [];
    private int state;
    private int entries;

    // Progress through the state, from 0 to 1, and up to where its events were raised.
    private float time, raisedUpTo = -1;
    private float secondsInState = float.PositiveInfinity;
    private bool playedThrough;

    /// <summary>Raised with the name of each clip event that playback passes.</summary>
    public event Action<string>? ClipEvent;

    public required IReadOnlyList<AnimatorState> States { get; init; }

    /// <summary>At 0 the pose stands still and events are held back.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time is stopped.</summary>
    public bool UseRealTime { get; set; }

    public AnimatorState State => States[state];

    /// <summary>
    /// Asks for the state of that name (case matters). The request is kept until it can be met; several are met in order.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (!TryFind(name, out var index))
            return;
        triggers.Remove(index);
        triggers.Add(index);
    }

    /// <summary>Goes to the state at once, whatever is playing.</summary>
    public void Play(string name)
    {
        if (TryFind(name, out var index))
            Enter(index);
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : floats[name] = StartValue(name);

    /// <summary>Plays on by that many seconds. The engine calls this once a frame.</summary>
    public void Advance(float seconds)
    {
        while (triggers.Count > 0 && (playedThrough || !State.Uninterruptible))
        {
            var next = triggers[0];
            triggers.RemoveAt(0);
            Enter(next);
        }

        var playing = State;
        Span<float> weights = stackalloc float[playing.Blend.Clips.Count];
        playing.Blend.Weigh(this, weights);
        if (seconds * Speed > 0 && !TryMoveOn(seconds * Speed, weights))
            return;

        var fade = secondsInState < playing.FadeIn ? secondsInState / playing.FadeIn : 1;
        foreach (var bone in bones)
            bone.Pose(state, weights, time, fade);
        if (playedThrough && !playing.Loops && playing.Next is { } follower)
            Play(follower);
    }

    protected override void OnCreate()
    {
        var names = States.SelectMany(s => s.Blend.Clips).SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct();
        bones = [.. names.Select(name => new AnimatedBone(Node.GetNamed(name), States))];
    }

    protected internal override void OnAnimate() => Advance(UseRealTime ? Time.RealDelta : Time.Delta);

    protected override void OnDisable()
    {
        triggers.Clear();
        Restart(0);
        secondsInState = float.PositiveInfinity;
    }

    /// <summary>False when a listener of one of the events ended the state.</summary>
    private bool TryMoveOn(float seconds, ReadOnlySpan<float> weights)
    {
        var clips = State.Blend.Clips;
        var (rate, strongest) = (0f, 0);
        for (var i = 0; i < weights.Length; i++)
        {
            rate += weights[i] / clips[i].Duration;
            strongest = weights[i] > weights[strongest] ? i : strongest;
        }
        secondsInState += seconds;
        time += seconds * rate * (State.SpeedParameter is { } parameter ? GetFloat(parameter) : 1);

        while (TryRaiseEvents(clips[strongest]))
        {
            playedThrough |= time >= 1;
            if (time < 1 || !State.Loops)
            {
                time = MathF.Min(time, 1);
                return true;
            }
            (time, raisedUpTo) = (time - 1, -1);
        }
        return false;
    }

    private bool TryRaiseEvents(Clip clip)
    {
        var (entry, from) = (entries, raisedUpTo);
        raisedUpTo = time;
        foreach (var (at, name) in clip.Events)
        {
            if (entry == entries && at > from && at <= time)
                ClipEvent?.Invoke(name);
        }
        return entry == entries;
    }

    private void Enter(int index)
    {
        if (index == state && State.Loops)
            return;
        Restart(index);
        foreach (var bone in bones)
            bone.BeginFade();
    }

    private void Restart(int index)
    {
        (state, time, raisedUpTo, secondsInState, playedThrough) = (index, 0, -1, 0, false);
        entries++;
    }

    private bool TryFind(string name, out int index)
    {
        for (index = 0; index < States.Count; index++)
        {
            if (States[index].Name == name)
                return true;
        }
        Log.Error($"The animator of {Node.Name} has no state \"{name}\".");
        return false;
    }

    private float StartValue(string parameter) => States.Any(s => s.SpeedParameter == parameter) ? 1 : 0;
}
