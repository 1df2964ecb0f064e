/*
 * Answers the start of each reload by hitting a copied list of the enemies in range, all for one
 * amount worked out from damage and the current multiplier. Kills add to a running total that is
 * not reset between waves, and the ended event comes after the last hit, so its listeners read a
 * total that includes this wave.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Game.Levels.Talents.Shock;

/// <summary>Every reload sends a shock wave through the enemies in range.</summary>
public sealed class ParamedicTalent : BaseTalent
{
    private static readonly Color Aura = new(0, 1, 1);

    /// <summary>A multiple of the hero's.</summary>
    public required float damage;
    public required PoolRecipe shockEffectRecipe;

    private float multiplier = 1;

    /// <summary>Neither event is raised when no enemy is in range.</summary>
    public event Action? ShockWavesTriggeredEvent;
    public event Action? ShockWavesEndedEvent;

    public int killedByShockWavesCount { get; private set; }

    public override void Apply() => Weapon.ReloadStartedEvent += OnRanOutOfAmmoEvent;

    /// <summary>
    /// Replaces the factor, so repeated calls do not build on each other.
    /// </summary>
    public void SetMultiplier(float multiplier) => this.multiplier = multiplier;

    private void OnRanOutOfAmmoEvent(float reloadDuration, int maxAmmo, int currentAmmo)
    {
        using var enemies = Enemies.CopyEnemiesInRange(Node.Position, AttackRange);
        if (enemies.Length == 0) return;
        ShockWavesTriggeredEvent?.Invoke();
        PlayOwnEffectOverAttackRange();
        PlaySound(AudioManager.SoundTag.Shock_Wave);
        var amount = CharacterDataHelper.GetDamage(damage) * multiplier;
        foreach (var enemy in enemies)
        {
            enemy.TakeDamage(amount, Node);
            AuraEffectHelper.PlayAuraPulseWithNullCheck(enemy.auraEffect, Aura, 0.5f, 0);
            PlayEffect(shockEffectRecipe, enemy);
            // Health is read right after the hit, so the count relies on TakeDamage having lowered
            // it by then.
            if (enemy.currentHealth <= 0) killedByShockWavesCount++;
        }
        ShockWavesEndedEvent?.Invoke();
    }
}
