/*
 * Queue only collects; Run destroys in batches until callbacks queue nothing more, then lets the
 * phases drop what was destroyed. A batch gathers whole subtrees, deactivates them, calls
 * OnDestroy, and only then marks the objects destroyed and detaches the trees.
 */
namespace Ruckzam.Engine.Scenes;

/// <summary>Destroys at the frame's end. All that goes together is still whole during its callbacks.</summary>
internal static class Destruction
{
    private static readonly List<SceneObject> queued = [];
    private static readonly List<Node> trees = [];
    private static readonly HashSet<SceneObject> seen = [];
    private static readonly List<SceneObject> dying = [];

    public static void Queue(SceneObject doomed) => queued.Add(doomed);

    public static void Run()
    {
        if (queued.Count == 0) return;
        while (queued.Count > 0) DestroyQueued();
        foreach (var phase in Phases.All) phase.DropDestroyed();
    }

    private static void DestroyQueued()
    {
        foreach (var doomed in queued)
        {
            if (doomed is Node tree) trees.Add(tree);
            Gather(doomed);
        }

        // Cleared before any callback runs, so what a callback queues forms the next batch.
        queued.Clear();
        foreach (var tree in trees) Activation.Refresh(tree);
        foreach (var doomed in dying)
        {
            // A component that was never created gets no callback, but is still marked destroyed
            // below.
            if (doomed is not Component { IsCreated: true } component) continue;
            // Brings OnDisable to a running component destroyed alone, whose node stays active; in
            // a dying tree the refresh above has done so.
            component.Enabled = false;
            component.StopAllRoutines();
            Log.Guard(component, static component => component.OnDestroy());
        }

        foreach (var doomed in dying)
        {
            doomed.IsDestroyed = true;
            if (doomed is Component { Node.IsDying: false } component) component.Node.Remove(component);
        }

        foreach (var tree in trees) tree.Detach();
        trees.Clear();
        seen.Clear();
        dying.Clear();
    }

    private static void Gather(SceneObject doomed)
    {
        if (doomed.IsDestroyed || !seen.Add(doomed)) return;
        dying.Add(doomed);
        if (doomed is not Node node) return;
        // Makes the later refresh count the node as inactive, whatever its own IsActive says.
        node.IsDying = true;
        foreach (var component in node.Components) Gather(component);
        foreach (var child in node.Children) Gather(child);
    }
}
