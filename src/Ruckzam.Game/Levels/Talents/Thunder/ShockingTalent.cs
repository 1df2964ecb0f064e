/*
 * Raises lightning damage by a percentage, then, if the battery talent is present, answers each
 * launched lightning with an arc. The arc's damage is worked out at that moment from the battery
 * talent's current multiplier, and goes to the valid targets within areaDamageRange of the struck
 * enemy.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents.Thunder;

/// <summary>Lightning arcs to the enemies around its target. An arc is no strike, so it sets off no further one.</summary>
public sealed class ShockingTalent : BaseTalent
{
    public required float lightningDamageModification;
    public required float areaDamageRange;
    public required Percentage damagePercentage;
    public required PoolRecipe areaLightningEffectRecipe;

    public override void Apply()
    {
        Data.lightningDamageMultiplier.ModifyPercentage(lightningDamageModification);
        if (FindTalent<BatteryMalfunctionTalent>() is not { } lightningTalent) return;
        ShortCircuitManager.instance.LightningLaunchedEvent += struck =>
            Arc(struck, CharacterDataHelper.GetLightningDamage(lightningTalent.damageMultiplier, damagePercentage));
    }

    private void Arc(AIUnitController struck, float damage)
    {
        using var enemies = Enemies.CopyEnemiesInRange(struck.Node.Position, areaDamageRange);
        foreach (var enemy in enemies)
        {
            if (!enemy.IsTargetValid()) continue;
            // The kill is judged before the damage lands: at 12 damage, an enemy with 12 health or
            // less counts as killed by lightning.
            if (damage >= enemy.currentHealth) ShortCircuitManager.instance.InvokeKilledByLightningEvent();
            enemy.TakeDamage(damage);
            PlayEffect(areaLightningEffectRecipe, enemy);
        }
    }
}
