using System.Collections.Concurrent;
using System.Reflection;

namespace Ruckzam.Engine.Scenes;

/// <summary>Orders a class within every phase: lower first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>What the engine needs to know of a component class, found once.</summary>
internal sealed record ComponentTraits(int Order, Phase[] Joins)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> known = new();

    public static ComponentTraits Of(Type type) => known.GetOrAdd(type, Inspect);

    private static ComponentTraits Inspect(Type type) => new(
        type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
        Array.FindAll(Phases.All, phase => Overrides(type, phase.CallbackName)));

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
