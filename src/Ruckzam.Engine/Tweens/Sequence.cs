/*
 * Places child tweens on a common time line and moves them by Seek, while the runner advances only
 * the sequence itself. The building methods extend Duration, and Apply turns progress back into
 * seconds for each child, which needs the linear ease set in the constructor.
 */
namespace Ruckzam.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. It loops only by restarting.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Must be set by an initializer: the base constructor already reaches OnRewind through
    /// Restart.
    /// </summary>
    private readonly List<(float Start, Tween Tween)> entries = [];
    private readonly SceneObject target;
    private float lastStart;

    public Sequence(SceneObject target) : base(target, 0)
    {
        this.target = target;
        Eased(Ease.Linear);
    }

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Runs beside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        entries.Add((start, tween));
        // The child's delay and loops are read here, so set them before adding it; one that loops
        // forever counts as a single cycle.
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action call) => Append(After(target, 0, call));

    private protected override void OnRewind()
    {
        foreach (var (_, tween) in entries) tween.Rewind();
    }

    private protected override void OnNextCycle()
    {
        // Brings the children to their end first, so that a cycle change between two frames skips
        // no last value or callback.
        Apply(1);
        OnRewind();
    }

    private protected override void Apply(float progress)
    {
        foreach (var (start, tween) in entries)
        {
            // Checked for each child, because a child's callback may kill this sequence.
            if (IsActive) tween.Seek(progress * Duration - start);
        }
    }
}
