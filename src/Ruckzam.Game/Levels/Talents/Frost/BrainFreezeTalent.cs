/*
 * Apply subscribes to the frost manager's refresh event, and each enemy it reports takes frost
 * damage scaled by the multiplier.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Levels.Talents.Frost;

/// <summary>Freezing a frozen enemy hurts it.</summary>
public sealed class BrainFreezeTalent : BaseTalent
{
    public required float frostDamageMultiplier;

    public override void Apply() => FrostManager.instance.EnemyFrostRefreshedEvent += enemy =>
        enemy.TakeDamage(CharacterDataHelper.GetFrostDamage(frostDamageMultiplier, Percentage.oneHundred));
}
