namespace Ruckzam.Game.Core.Overlaps;

/// <summary>The buffers that all overlap queries share. A result is valid only until the next query.</summary>
public static class KavroPhysicsUtilities
{
    public const int BUFFER_SIZE = 1024;

    public delegate void ProcessDelegate<in T>(T component);

    internal static readonly Collider[] colliderCache = new Collider[BUFFER_SIZE];
    static readonly Dictionary<Type, Array> componentCache = [];

    internal static T[] GetCachedComponentArray<T>()
    {
        if (!componentCache.TryGetValue(typeof(T), out var array))
            componentCache[typeof(T)] = array = new T[BUFFER_SIZE];
        return (T[])array;
    }
}
