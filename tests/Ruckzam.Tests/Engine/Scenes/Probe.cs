/*
 * Records the life of a component for tests: each overridden callback adds an entry such as
 * "a.update" to a list that several probes can share, which shows their order relative to each
 * other.
 */
namespace Ruckzam.Tests.Engine.Scenes;

/// <summary>Writes each callback it gets into a shared list.</summary>
internal class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Called after the update is noted, so the entry is there even when this throws.
    /// </summary>
    public Action? Updated { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnPhysicsStep() => Note("physics");

    protected internal override void OnUpdate()
    {
        Note("update");
        Updated?.Invoke();
    }

    protected internal override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    private void Note(string callback) => calls.Add($"{name}.{callback}");
}
