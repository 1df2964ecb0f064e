/*
 * Steps through an iterator of waits, keeping the innermost one in steps and those that wait for
 * it on the callers stack. Run advances until a step yields a wait that is not nested, and
 * ResumeIfDue then checks that wait at each matching resume point. A routine ends when its steps
 * run out or throw, on Stop, or when its owner's epoch moves on.
 */
namespace Ruckzam.Engine.Routines;

/// <summary>A running multi-step behaviour of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double waitTime;

    internal Routine(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => steps is not null && epoch == owner.RoutineEpoch;

    internal int Order => owner.Traits.Order;

    public void Stop() => steps = null;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (wait.Point == point && IsRunning) Run(isWaiting: true);
    }

    internal void Run(bool isWaiting)
    {
        try
        {
            if (!isWaiting || wait.IsOver(waitFrame, waitTime)) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var current = steps!;
            var hasYielded = current.MoveNext();
            // The step may have stopped this routine or deactivated its owner, and then what it
            // yielded is dropped.
            if (!IsRunning) return;
            if (!hasYielded)
            {
                // The caller goes on in the same pass, without a frame in between.
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Nested is { } nested)
            {
                (callers ??= new()).Push(current);
                steps = nested;
            }
            else
            {
                wait = current.Current;
                (waitFrame, waitTime) = (Time.Frame, wait.Clock);
                return;
            }
        }
    }
}
