namespace Ruckzam.Engine.Scenes;

/// <summary>The open scenes, known by their index in the game's catalogue.</summary>
public static class Stage
{
    internal const int PERSISTENT = -1;

    private static readonly List<Node> roots = [];
    private static readonly Queue<(Action Change, SceneLoad Load)> pending = new();

    /// <summary>Raised with the index when a scene's objects are created, before they start.</summary>
    public static event Action<int>? SceneLoadedEvent;

    public static IReadOnlyList<Scene> Catalogue { get; private set; } = [];

    /// <summary>The last scene that replaced the open ones. New top-level nodes belong to it.</summary>
    public static int ActiveIndex { get; private set; }

    public static IReadOnlyList<Node> Roots => roots;

    /// <summary>Replaces the open scenes.</summary>
    public static SceneLoad Load(int index) => Request(() => Open(index, replace: true));

    public static SceneLoad LoadOnTop(int index) => Request(() => Open(index, replace: false));

    public static SceneLoad Unload(int index) => Request(() => Close(root => root.SceneIndex == index));

    /// <summary>Walks every tree: for set-up and tools, not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    internal static void SetCatalogue(IReadOnlyList<Scene> scenes) => Catalogue = scenes;

    internal static void AddRoot(Node node, int sceneIndex)
    {
        node.SceneIndex = sceneIndex;
        roots.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.SceneIndex = null;
        roots.Remove(node);
    }

    internal static void RunPendingLoads()
    {
        // A load requested by a scene's creation waits for the next frame.
        for (var count = pending.Count; count > 0; count--)
        {
            var (change, load) = pending.Dequeue();
            Log.Guard(change, static change => change());
            load.IsDone = true;
        }
    }

    internal static void Broadcast(Action<Component> callback)
    {
        var running = FindAll<Component>().FindAll(component => component.IsRunning);
        running.Sort(Phases.Compare);
        foreach (var component in running) Log.Guard(component, callback);
    }

    internal static void CloseAll() => Close(_ => true);

    private static SceneLoad Request(Action change)
    {
        var load = new SceneLoad();
        pending.Enqueue((change, load));
        return load;
    }

    private static void Open(int index, bool replace)
    {
        if (index < 0 || index >= Catalogue.Count)
        {
            Log.Error($"There is no scene {index}.");
            return;
        }

        if (replace)
        {
            Close(root => root.SceneIndex != PERSISTENT);
            ActiveIndex = index;
        }

        Node[] nodes = [.. Catalogue[index].Build()];
        foreach (var node in nodes) AddRoot(node, index);
        Activation.Refresh(nodes);
        SceneLoadedEvent?.Invoke(index);
    }

    private static void Close(Predicate<Node> isLeaving)
    {
        // Again, for whatever a destruction callback spawned.
        while (roots.FindAll(isLeaving) is { Count: > 0 } leaving)
        {
            leaving.ForEach(Destruction.Queue);
            Destruction.Run();
        }
    }
}
