/*
 * Holds the per-frame phases and brings components into them. QueueStart collects components in
 * due, and RunDueStarts sorts each batch, joins every running newcomer to the phases its traits
 * list, and then calls its OnStart.
 */
namespace Ruckzam.Engine.Scenes;

internal static class Phases
{
    public static readonly Phase PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly Phase Update = new(nameof(Component.OnUpdate), static c => c.OnUpdate());
    public static readonly Phase Animate = new(nameof(Component.OnAnimate), static c => c.OnAnimate());
    public static readonly Phase AfterFrame = new(nameof(Component.OnAfterFrame), static c => c.OnAfterFrame());
    public static readonly Phase Present = new(nameof(Component.OnPresent), static c => c.OnPresent());
    public static readonly Phase[] All = [PhysicsStep, Update, Animate, AfterFrame, Present];

    private static List<Component> due = [];
    private static List<Component> starting = [];
    private static long created;

    public static long NextCreationNumber() => ++created;

    /// <summary>
    /// Must not give 0 for two different components: Phase.Join inserts at the complement of the
    /// search result, a valid index only when no equal member is found.
    /// </summary>
    public static int Compare(Component a, Component b) =>
        a.Traits.Order != b.Traits.Order ? a.Traits.Order.CompareTo(b.Traits.Order) : a.CreationNumber.CompareTo(b.CreationNumber);

    public static void QueueStart(Component component) => due.Add(component);

    /// <summary>What a start creates or activates is started in the same pass.</summary>
    public static void RunDueStarts()
    {
        // The swap sends whatever OnStart queues to the other list, so the list being walked stays
        // unchanged and the next round takes the newcomers.
        while (due.Count > 0)
        {
            (starting, due) = (due, starting);
            starting.Sort(Compare);
            foreach (var component in starting)
            {
                // A component queued twice starts once; one that isn't running leaves the queue
                // unstarted and needs queueing again.
                if (component.IsStarted || !component.IsRunning) continue;
                component.IsStarted = true;
                foreach (var phase in component.Traits.Joins) phase.Join(component);
                Log.Guard(component, static component => component.OnStart());
            }

            starting.Clear();
        }
    }
}
