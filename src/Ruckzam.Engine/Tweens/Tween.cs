namespace Ruckzam.Engine.Tweens;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// A change over time, running from the moment it is made. It outlives its target's deactivation and ends silently
/// with its destruction. Where two drive one value, the later writes last.
/// </summary>
public abstract class Tween
{
    public const int FOREVER = -1;

    private readonly SceneObject target;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private bool isRealTime;
    private Action? updated;
    private Action? completed;

    private int epoch;
    private double elapsed;
    private int cycle;
    private bool hasBegun;
    private bool isOver;

    private protected Tween(SceneObject target, float duration)
    {
        this.target = target;
        Duration = duration;
        Restart();
    }

    public bool IsActive => !isOver && epoch == target.TweenEpoch && !target.IsDestroyed;

    internal bool IsInSequence { get; set; }

    /// <summary>The tween's current place in the runner; an older entry for it is dropped.</summary>
    internal int RunNumber { get; private set; }

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected float Duration { get; set; }

    /// <summary>Drives a number through a callback.</summary>
    public static Tween Value(SceneObject target, float from, float to, float duration, Action<float> set) =>
        Property(target, _ => from, (_, value) => set(value), to, duration, float.Lerp);

    /// <summary>Drives a property of the target from the value it has when the tween begins, which is after its delay.</summary>
    public static Tween Property<TTarget, TValue>(TTarget target, Func<TTarget, TValue> get, Action<TTarget, TValue> set,
        TValue to, float duration, Func<TValue, TValue, float, TValue> blend) where TTarget : SceneObject =>
        new PropertyTween<TTarget, TValue>(target, get, set, to, duration, blend);

    public static Tween After(SceneObject target, float seconds, Action call) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(call);

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int count, LoopMode mode = LoopMode.Restart) => Set(ref loops, count).Set(ref loopMode, mode);

    /// <summary>Goes on at time scale 0.</summary>
    public Tween InRealTime(bool isReal = true) => Set(ref isRealTime, isReal);

    public Tween OnUpdate(Action callback) => Set(ref updated, callback);

    public Tween OnComplete(Action callback) => Set(ref completed, callback);

    /// <summary>Ends it where it stands, without its completion callback.</summary>
    public void Kill() => isOver = true;

    /// <summary>Jumps to its end, with its completion callback.</summary>
    public void Complete() => Seek(TotalDuration);

    /// <summary>Runs it again, also after it ended. A pooled object keeps its tweens this way and allocates nothing.</summary>
    public void Restart()
    {
        Rewind();
        hasBegun = false;
        RunNumber++;
        TweenRunner.Add(this);
    }

    internal void Advance() => Seek((float)(elapsed += isRealTime ? Time.RealDelta : Time.Delta));

    internal void Rewind()
    {
        (epoch, elapsed, cycle, isOver) = (target.TweenEpoch, 0, 0, false);
        OnRewind();
    }

    internal void Seek(float time)
    {
        if (!IsActive || time < delay) return;
        if (!hasBegun) Begin();
        hasBegun = true;

        var isDone = Duration <= 0 || (loops != FOREVER && time >= TotalDuration - Wait.SLACK);
        var cycles = isDone ? Math.Max(loops, 1) : (time - delay) / Duration;
        var current = isDone ? (int)cycles - 1 : (int)cycles;
        if (current != cycle) OnNextCycle();
        cycle = current;

        var progress = cycles - cycle;
        Apply(ease.At(loopMode == LoopMode.Yoyo && cycle % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
        if (!isDone || !IsActive) return;
        isOver = true;
        completed?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void OnRewind() { }

    private protected virtual void OnNextCycle() { }

    private protected abstract void Apply(float progress);

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
