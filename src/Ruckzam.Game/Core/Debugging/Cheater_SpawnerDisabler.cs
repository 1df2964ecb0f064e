using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>In debug mode it can switch off the spawners below it, for a level without enemies.</summary>
public sealed class Cheater_SpawnerDisabler : Component
{
    /// <summary>Not saved.</summary>
    public static bool disableSpawners { get; set; }

    protected override void OnCreate()
    {
        if (!disableSpawners || !DebuggerState.IsDebuggingEnabled()) return;
        foreach (var spawner in Node.FindAllInChildren<BaseSpawner>(includeInactive: true)) spawner.Node.IsActive = false;
    }
}
