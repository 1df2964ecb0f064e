/*
 * Carries a chance to freeze on a bullet's node, picks the share that fits the enemy's type, and
 * hands the enemy to FrostManager when applied.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Combat.Statuses.Freeze;

public readonly record struct FreezeChance(
    Percentage regularFreezeChance, Percentage eliteFreezeChance, Percentage bossFreezeChance);

public sealed class FrostStatusCarrier : StatusCarrier
{
    FreezeChance freezeChance;

    public void Initilize(Node bulletParent, FreezeChance freezeChance)
    {
        this.freezeChance = freezeChance;
        Ride(bulletParent);
    }

    /// <summary>
    /// Whatever is neither Base nor Elite gets the boss chance, so a type added to AIType would
    /// too.
    /// </summary>
    protected override Percentage ChanceAgainst(AIUnitController enemy) => enemy.aiType switch
    {
        AIType.Base => freezeChance.regularFreezeChance,
        AIType.Elite => freezeChance.eliteFreezeChance,
        _ => freezeChance.bossFreezeChance,
    };

    protected override void Apply(AIUnitController enemy) => FrostManager.instance.GiveFrostStatus(enemy);
}
