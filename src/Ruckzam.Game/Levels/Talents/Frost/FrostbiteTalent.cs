using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Levels.Talents.Frost;

/// <summary>Every freeze costs a regular enemy a share of its maximum health.</summary>
public sealed class FrostbiteTalent : BaseTalent
{
    public required float frostDamageMultiplier;

    public override void Apply() => FrostManager.instance.EnemyGotFrozenEvent += enemy =>
    {
        if (enemy.aiType == AIType.Base)
            enemy.TakeDamage(enemy.GetMaxHealth() * frostDamageMultiplier * Data.frostDamageMultiplier.GetCachedValue());
    };
}
