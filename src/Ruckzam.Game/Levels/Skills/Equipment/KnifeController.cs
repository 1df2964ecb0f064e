/*
 * Deals the plain damage of SkillProjectile through the base call, then curses the enemy with a
 * damage multiplier of 2.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Curse;

namespace Ruckzam.Game.Levels.Skills.Equipment;

public sealed class KnifeController : SkillProjectile
{
    protected override void Hit(AIUnitController enemy)
    {
        base.Hit(enemy);
        MalfunctionManager.instance.GiveCurseStatus(enemy, damageMultiplier: 2, curseCooldown: 2);
    }
}
