using System.Reflection;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>What could keep a closed scene alive by listening: the static events, and the events of what outlives a scene.</summary>
public static class Listeners
{
    private const BindingFlags ALL = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static int Count()
    {
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name is "Ruckzam.Engine" or "Ruckzam.Game" or "Ruckzam.Content" or "Ruckzam.Services")
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);
        var statics = types.Sum(type => CountOn(type, null));
        var lasting = Stage.Roots.Where(static root => root.IsKeptAcrossScenes)
            .SelectMany(root => root.FindAllInChildren<Component>(includeInactive: true)).Sum(InstanceListeners);
        return statics + lasting;
    }

    private static int InstanceListeners(object owner)
    {
        var count = 0;
        for (var type = owner.GetType(); type is not null; type = type.BaseType) count += CountOn(type, owner);
        return count;
    }

    /// <summary>The handlers of the events that a type declares, static ones without an owner.</summary>
    private static int CountOn(Type type, object? owner)
    {
        var binding = ALL | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        return type.GetEvents(binding).Sum(declared =>
            type.GetField(declared.Name, binding)?.GetValue(owner) is Delegate handlers ? handlers.GetInvocationList().Length : 0);
    }
}
