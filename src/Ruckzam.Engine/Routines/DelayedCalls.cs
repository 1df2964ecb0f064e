/*
 * Holds calls in one list until game time reaches their due time; cancelling only blanks an entry,
 * and RunDue, which makes the calls, removes the blanks at its end.
 */
namespace Ruckzam.Engine.Routines;

/// <summary>Calls that fall due in game time and end only with their owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<(SceneObject Owner, double Due, Action? Call)> calls = [];

    public static void Add(SceneObject owner, float seconds, Action call) => calls.Add((owner, Time.ExactNow + seconds, call));

    public static void Cancel(SceneObject owner)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner) calls[i] = calls[i] with { Call = null };
        }
    }

    public static void RunDue()
    {
        // The count is fixed first, so a call added by a running call waits for the next pass,
        // even with zero seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var (owner, due, call) = calls[i];
            if (call is null || owner.IsDestroyed || Time.ExactNow < due - Wait.SLACK) continue;
            calls[i] = (owner, due, null);
            Log.Guard(call, static call => call());
        }

        calls.RemoveAll(static entry => entry.Call is null || entry.Owner.IsDestroyed);
    }
}
