/*
 * Changes the damage multiplier of the cursed enemy itself whenever a curse is reported, and
 * leaves the hero's stats alone.
 */
using Ruckzam.Game.Combat.Statuses.Curse;

namespace Ruckzam.Game.Levels.Talents.Curse;

/// <summary>Cursed enemies take more damage.</summary>
public sealed class TinkerTalent : BaseTalent
{
    public required float additionalDamageMultiplier;

    public override void Apply() => MalfunctionManager.instance.EnemyCursedEvent += enemy =>
        enemy.damageTakenMultiplier.ModifyMultiplier(additionalDamageMultiplier);
}
