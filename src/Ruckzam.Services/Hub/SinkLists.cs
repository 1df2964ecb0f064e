namespace Ruckzam.Services.Hub;

public static class SinkLists
{
    /// <summary>Calls the entries of one of the hub's lists in order, skipping the empty ones.</summary>
    public static void CallEach<TSink>(this List<TSink?> sinks, Action<TSink> call) where TSink : Delegate
    {
        foreach (var sink in sinks)
        {
            if (sink is not null) call(sink);
        }
    }
}
