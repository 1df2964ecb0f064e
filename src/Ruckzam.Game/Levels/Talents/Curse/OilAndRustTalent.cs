using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Spreading;

namespace Ruckzam.Game.Levels.Talents.Curse;

/// <summary>Burning and cursed enemies pass their statuses on.</summary>
public sealed class OilAndRustTalent : BaseTalent
{
    public override void Apply()
    {
        MalfunctionManager.instance.EnemyCursedEvent += MakeContagious;
        BurstManager.instance.EnemyGotBurnedEvent += MakeContagious;
    }

    /// <summary>An earlier listener may have killed the enemy, whose mark would then last into its next life.</summary>
    private static void MakeContagious(AIUnitController enemy)
    {
        if (enemy.IsTargetValid() && enemy.Node.Find<StatusEffectSpreadHandler>() is null)
            enemy.Node.Attach(new StatusEffectSpreadHandler()).Initilize(enemy);
    }
}
