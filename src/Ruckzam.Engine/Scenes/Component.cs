namespace Ruckzam.Engine.Scenes;

/// <summary>Behaviour on a node. Only the per-frame callbacks that a class overrides cost anything.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component is still created and keeps its routines, but gets no other callback.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal long CreationNumber { get; private set; }

    /// <summary>Routines begun under an earlier number are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs at once to its first wait; dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls after that much game time, also if the node was deactivated meanwhile.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    public void CancelCalls() => DelayedCalls.Cancel(this);

    /// <summary>Once, when the node first becomes active in a scene, with all authored fields set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of a frame, before the first per-frame callback.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After routines and tweens: the phase of animators and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>When all has moved, just before the draw list: the phase of cameras and layout.</summary>
    protected internal virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnBackgroundChanged(bool isInBackground) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Brings the component in line with its node's activity.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;
        if (!Node.IsActiveInScene)
        {
            StopAllRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            CreationNumber = Phases.NextCreationNumber();
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsCreated) RefreshRunning();
    }

    private void RefreshRunning()
    {
        var shouldRun = enabled && Node.IsActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (!IsStarted) Phases.QueueStart(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
