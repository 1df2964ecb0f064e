/*
 * Copies the burn and curse of its own unit to another enemy when SpreadStatusEffects is called,
 * going through the two managers so that their checks, sounds and events apply. It removes itself
 * when the unit dies.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Units;

namespace Ruckzam.Game.Combat.Statuses.Spreading;

/// <summary>Marks an enemy, for the rest of its life, as one that passes its burn and its curse on.</summary>
public sealed class StatusEffectSpreadHandler : Component
{
    AIUnitController unitController = null!;

    public void Initilize(AIUnitController unit)
    {
        unitController = unit;
        unit.UnitDeathEvent += OnUnitDeath;
    }

    public void SpreadStatusEffects(AIUnitController targetEnemy)
    {
        var curse = unitController.Node.FindInChildren<MalfunctionDamageDealer>();
        // Gives a single stack, however many the source has, while the curse below goes over with
        // its full strength and cooldown.
        if (BurstDamageDealer.IsTargetBurning(unitController))
            BurstManager.instance.GiveBurnStatus(targetEnemy);
        if (curse is not null)
            MalfunctionManager.instance.GiveCurseStatus(targetEnemy, curse.damageMultiplier, curse.curseCooldown);
    }

    void OnUnitDeath(BaseUnitController unit)
    {
        // Unsubscribes before it is destroyed, so the unit keeps no handler of a component that is
        // gone.
        unit.UnitDeathEvent -= OnUnitDeath;
        Destroy();
    }
}
