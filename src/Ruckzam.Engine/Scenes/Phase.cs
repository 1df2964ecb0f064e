using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Scenes;

/// <summary>The started components that take one per-frame callback, in execution order, then creation order.</summary>
internal sealed class Phase(string callbackName, Action<Component> callback)
{
    private static readonly Comparer<Component> order = Comparer<Component>.Create(Phases.Compare);

    private readonly List<Component> members = [];

    public string CallbackName => callbackName;

    public void Join(Component component) => members.Insert(~members.BinarySearch(component, order), component);

    public void DropDestroyed() => members.RemoveAll(static component => component.IsDestroyed);

    /// <summary>Members join and leave only between phases, so the list stands still while it is walked.</summary>
    public void Run()
    {
        var components = CollectionsMarshal.AsSpan(members);
        var next = 0;
        while (next < components.Length)
        {
            try
            {
                while (next < components.Length)
                {
                    var component = components[next++];
                    if (component.IsRunning) callback(component);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
