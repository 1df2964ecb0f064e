/*
 * Reads the challenge flag once at the start; outside challenges the node keeps its state.
 */
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Dressing;

/// <summary>Hides its node in challenges.</summary>
public sealed class LevelEnvironmentEffectController : Component
{
    protected override void OnStart()
    {
        if (GameInitializer.instance.loadedData.isChallenge) Node.IsActive = false;
    }
}
