/*
 * Listens for lightning strikes and, when one hits a burning regular enemy, plays an explosion,
 * damages the surroundings and then strikes the enemy itself.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents.Burn;

/// <summary>Lightning blows up a burning regular enemy.</summary>
public sealed class ElementalOverloadTalent : BaseTalent
{
    public required float areaDamageRadius;
    public required Percentage damagePercentage;
    public required PoolRecipe explosionRecipe;

    public override void Apply() => ShortCircuitManager.instance.LightningLaunchedEvent += Overload;

    private void Overload(AIUnitController struck)
    {
        // Elites and bosses are left out, burning or not.
        if (struck.aiType != AIType.Base || !BurstDamageDealer.IsTargetBurning(struck)) return;
        PlayEffect(explosionRecipe, struck);
        PlaySound(AudioManager.SoundTag.Explosion);
        DamageAround(struck, areaDamageRadius, CharacterDataHelper.GetDamage(damagePercentage));
        // The health is read after the area damage, so the blow matches what is left by then.
        struck.TakeDamage(struck.currentHealth);
    }
}
