/*
 * Waits for the death of the enemy above it, then takes a particle from the recipe's pool and
 * plays a sound.
 */
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Enemies;

/// <summary>Pops the enemy above it when that dies.</summary>
public sealed class UnitDeathParticleController : Component
{
    public required PoolRecipe deathPoolRecipe;
    public required Node deathParticlePos;
    public required float scaleMultiplier;

    protected override void OnStart() => Node.GetInParents<AIUnitController>().UnitDeathEvent += OnUnitDeath;

    void OnUnitDeath(BaseUnitController _)
    {
        var particle = deathPoolRecipe.Request();
        particle.Node.Position = deathParticlePos.Position;
        // Starts from the template's scale because the particle is reused: at a multiplier of 1.5,
        // scaling its current size would give 2.25 the second time.
        particle.Node.LocalScale = particle.TemplateScale * scaleMultiplier;
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Enemy_Pop);
    }
}
