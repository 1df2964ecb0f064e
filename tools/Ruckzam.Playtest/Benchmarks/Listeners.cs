using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>
/// What could keep a closed scene alive by listening: the handlers held by static fields, and by the fields of what
/// outlives a scene. The compiler's own caches of lambdas fill in as code first runs, so they are left out.
/// </summary>
public static class Listeners
{
    private const BindingFlags ALL_FIELDS = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static int Count()
    {
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name is "Ruckzam.Engine" or "Ruckzam.Game" or "Ruckzam.Content" or "Ruckzam.Services")
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        var statics = types.SelectMany(type => type.GetFields(ALL_FIELDS | BindingFlags.Static)).Sum(field => Count(field, null));
        var lasting = Stage.Roots.Where(static root => root.IsKeptAcrossScenes)
            .SelectMany(root => root.FindAllInChildren<Component>(includeInactive: true)).Sum(InstanceListeners);
        return statics + lasting;
    }

    private static int InstanceListeners(object owner)
    {
        var count = 0;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
            count += type.GetFields(ALL_FIELDS | BindingFlags.Instance).Sum(field => Count(field, owner));
        return count;
    }

    private static int Count(FieldInfo field, object? owner) =>
        typeof(Delegate).IsAssignableFrom(field.FieldType) && field.GetValue(owner) is Delegate listeners
            ? listeners.GetInvocationList().Length
            : 0;
}
