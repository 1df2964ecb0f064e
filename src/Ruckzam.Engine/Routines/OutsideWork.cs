namespace Ruckzam.Engine.Routines;

/// <summary>The tasks that routines wait for. They take real time, however fast the host steps the game.</summary>
public static class OutsideWork
{
    private static readonly List<Task> pending = [];

    /// <summary>Blocks until they have all ended, or for that long. A host that outruns real time calls it between frames.</summary>
    public static void Await(TimeSpan limit)
    {
        if (pending.Count == 0) return;
        Task.WaitAny([Task.WhenAll(pending)], limit);
        DropEnded();
    }

    internal static void Add(Task task)
    {
        DropEnded();
        pending.Add(task);
    }

    private static void DropEnded() => pending.RemoveAll(task => task.IsCompleted);
}
