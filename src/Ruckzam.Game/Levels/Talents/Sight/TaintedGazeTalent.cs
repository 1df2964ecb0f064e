/*
 * Counts a cooldown down and then damages the enemies in range through DealGazeAreaDamage, which
 * other code may also call without touching the timer. Damage and the aura pulse come with each
 * call, while the wave, the effect on each enemy and the sound are left out as long as the
 * talent's own effect is playing.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Game.Levels.Talents.Sight;

/// <summary>At intervals, hurts every enemy within the attack range.</summary>
public sealed class TaintedGazeTalent : SightTalent
{
    private static readonly Color Aura = Color.Hex(0xFFEB04);

    public required float cooldown;
    public required Percentage damagePercentage;
    public required PoolRecipe shockEffectRecipe;

    private float cooldownTimer;

    public override void Apply()
    {
        cooldownTimer = cooldown;
        base.Apply();
    }

    /// <summary>Statuses can call this hundreds of times a second. Every call hurts, but only one wave shows at a time.</summary>
    public void DealGazeAreaDamage()
    {
        // Read before anything plays, so that one call treats its enemies alike.
        var show = !OwnEffect.IsPlaying;
        var damage = CharacterDataHelper.GetDamage(damagePercentage);
        using var enemies = Enemies.CopyEnemiesInRange(Node.Position, AttackRange);
        foreach (var enemy in enemies)
        {
            if (show) PlayEffect(shockEffectRecipe, enemy);
            enemy.TakeDamage(damage);
            AuraEffectHelper.PlayAuraPulseWithNullCheck(enemy.auraEffect, Aura, 0.5f, 0);
        }
        if (!show) return;
        PlayOwnEffectOverAttackRange();
        if (enemies.Length > 0) PlaySound(AudioManager.SoundTag.Gaze);
    }

    protected override void OnUpdate()
    {
        // An inactive level ends the condition early, so the timer is not lowered and keeps its
        // place.
        if (!GameManager.instance.isLevelActive || (cooldownTimer -= Time.Delta) > 0) return;
        cooldownTimer = cooldown;
        DealGazeAreaDamage();
    }
}
