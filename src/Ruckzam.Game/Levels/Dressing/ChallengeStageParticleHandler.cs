/*
 * Switches the node of each listed emitter on or off, once at the start, by the challenge flag of
 * the loaded data.
 */
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Dressing;

/// <summary>Shows its particles in challenges only.</summary>
public sealed class ChallengeStageParticleHandler : Component
{
    public required List<ParticleEmitter> particles;

    protected override void OnStart()
    {
        foreach (var particle in particles)
            particle.Node.IsActive = GameInitializer.instance.loadedData.isChallenge;
    }
}
