/*
 * Rides on a bullet's node with one burn chance for every kind of enemy, and hands the enemy to
 * BurstManager when applied.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Combat.Statuses.Burn;

public sealed class BurstStatusCarrier : StatusCarrier
{
    public required Percentage burnChance;

    public void Initilize(Node bulletParent) => Ride(bulletParent);

    protected override Percentage ChanceAgainst(AIUnitController enemy) => burnChance;

    protected override void Apply(AIUnitController enemy) => BurstManager.instance.GiveBurnStatus(enemy);
}
