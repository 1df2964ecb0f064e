namespace Ruckzam.Game.Core;

/// <summary>A component that is the one instance of its class. The first to be created wins; a duplicate destroys its node.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? registered;

    /// <summary>Null while no object of the class exists. Only callers that may run without it need to check.</summary>
    public static T instance => registered is { IsDestroyed: false } live ? live : null!;

    public bool IsStray() => instance != this;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (instance is not null && IsStray())
        {
            Logger.Log($"Duplicate singleton found for {instance.Node.Name}. Destroying this: {Node.Name}", Logger.LogLevel.Warning);
            Node.Destroy();
            return;
        }

        registered = (T)this;
    }
}
