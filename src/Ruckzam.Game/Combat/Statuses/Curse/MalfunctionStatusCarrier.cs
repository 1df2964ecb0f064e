/*
 * Carries a curse on a bullet's node: the chance is configured, while strength and cooldown come
 * with each Initilize and go on to MalfunctionManager when applied.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Combat.Statuses.Curse;

public sealed class MalfunctionStatusCarrier : StatusCarrier
{
    public required Percentage curseChance;

    float damageMultiplier;
    float curseCooldown;

    public void Initilize(Node bulletParent, float damageMultiplier, float curseCooldown)
    {
        // Stored before Ride, so both values are in place whenever Apply runs.
        this.damageMultiplier = damageMultiplier;
        this.curseCooldown = curseCooldown;
        Ride(bulletParent);
    }

    protected override Percentage ChanceAgainst(AIUnitController enemy) => curseChance;

    protected override void Apply(AIUnitController enemy) =>
        MalfunctionManager.instance.GiveCurseStatus(enemy, damageMultiplier, curseCooldown);
}
