namespace Ruckzam.Services.Hub;

/// <summary>A component that is made, on an object of its own, by the first access and lives until the app ends.</summary>
public abstract class QuarixSingleton<T> : Component where T : QuarixSingleton<T>, new()
{
    private static readonly Lazy<T> _instance = new(Create);

    /// <summary>Must not be touched by anything that <see cref="AwakeImpl"/> sets off at once.</summary>
    public static T Instance => _instance.Value;

    protected sealed override void OnCreate() => AwakeImpl();

    protected abstract void AwakeImpl();

    private static T Create()
    {
        var component = new T();
        new Node($"{typeof(T).Name} (singleton)", component).Spawn().KeepAcrossScenes();
        return component;
    }
}
