/*
 * Start runs a routine at once to its first wait and leaves it in started; the next Resume sorts
 * it into running, then resumes those that are due. Steps may therefore start routines while
 * running is being walked.
 */
namespace Ruckzam.Engine.Routines;

/// <summary>Resumes routines in their owners' execution order, then in the order they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> running = [];
    private static readonly List<Routine> started = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Node.IsActiveInScene)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine: {owner.Node} is inactive.");
            return new Routine(owner, null);
        }

        var routine = new Routine(owner, steps);
        // Added before its first run, so that routines started by that run come after it.
        started.Add(routine);
        routine.Run(isWaiting: false);
        return routine;
    }

    public static void Resume(ResumePoint point)
    {
        foreach (var routine in started)
        {
            // Goes behind its equals: with orders 0, 0, 5 in the list, a new 0 lands at index 2.
            var place = running.Count;
            while (place > 0 && running[place - 1].Order > routine.Order) place--;
            running.Insert(place, routine);
        }

        started.Clear();
        foreach (var routine in running) routine.ResumeIfDue(point);
        if (point == ResumePoint.EndOfFrame) running.RemoveAll(static routine => !routine.IsRunning);
    }
}
