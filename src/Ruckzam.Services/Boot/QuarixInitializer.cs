/*
 * Stores the configuration and opens the loading scene in OnCreate, then moves its children under
 * the hub in OnStart. When the hub announces the end of its start-up, a short routine unloads the
 * loading scene and loads the next one.
 */
using Ruckzam.Services.Configuration;
using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Boot;

/// <summary>Drives the boot scene: makes the hub, hands it this object's children, and opens the game's entry scene after.</summary>
[ExecutionOrder(-2)]
public sealed class QuarixInitializer : Component
{
    public const int LOADING_SCENE_INDEX = 1;
    public const int NEXT_SCENE_INDEX = 2;

    public required QuarixConfigObject quarixConfigObject;

    protected override void OnCreate()
    {
        Display.TargetFrameRate = 60;
        Quarix.QuarixConfigObject = quarixConfigObject;
        Stage.LoadOnTop(LOADING_SCENE_INDEX);
    }

    /// <summary>
    /// The hub reads this event's listeners as its start-up routine is created, so a later
    /// subscription would miss the end and the loading scene would stay up.
    /// </summary>
    protected override void OnEnable() => Quarix.OnSdkInitializationEnd += OnSdkInitializationEnd;

    protected override void OnDisable() => Quarix.OnSdkInitializationEnd -= OnSdkInitializationEnd;

    protected override void OnStart()
    {
        // Each SetParent takes the child out of Node.Children, so the loop below keeps taking
        // index 0 until none is left.
        var hub = Quarix.Instance.Node;
        Log.Info(hub.Name);
        while (Node.Children.Length > 0) Node.Children[0].SetParent(hub);
    }

    private void OnSdkInitializationEnd(float percentage, string text)
    {
        Log.Info($"{Node.Name}.OnSdkInitializationEnd");
        StartRoutine(OnSdkInitializationEndInternal());
    }

    private IEnumerator<Wait> OnSdkInitializationEndInternal()
    {
        Log.Info($"{Node.Name}.OnSdkInitializationEndInternal");
        yield return Wait.Seconds(0.25f);
        Stage.Unload(LOADING_SCENE_INDEX);
        Stage.Load(NEXT_SCENE_INDEX);
    }
}
