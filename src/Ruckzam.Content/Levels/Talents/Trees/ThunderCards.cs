/*
 * Describes the Lightning tree: Faulty Battery calls down lightning every few shots, and the other
 * cards add targets, refill ammo or spread the strike. Texts are computed from the talents'
 * fields, so the numbers are set once, in the factories.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Thunder;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class ThunderCards
{
    /// <summary>
    /// Jumper Cables adds to the battery's targets, 2 + 2 = 4. Shocking's 35 is in whole percents
    /// and is a share of the battery's strike, not of bullet damage: 35% of 150% is 52.5%. Hot
    /// Wire's chance of 0.5 goes through Percent and reads 50%.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Lightning",
        top = Card("Faulty Battery",
            () => new BatteryMalfunctionTalent { neededShotsPerLightning = 6, lightningTargetCount = 2, damageMultiplier = 1.5f },
            t => $"Every {Number(t.neededShotsPerLightning)} shots, lightning strikes "
                + $"{Number(t.lightningTargetCount)} enemies in range "
                + $"for {Percent(t.damageMultiplier)} damage."),
        middleLeft = Card("Jumper Cables",
            () => new BatteryCableTalent { targetCountIncrease = 2 },
            t => $"Your battery's lightning strikes {Number(t.targetCountIncrease)} more enemies."),
        middleRigt = Card("Hot Wire",
            () => new HotWireTalent { ammoRefillAmount = 2, ammoRefillChance = 0.5f },
            t => $"Every lightning strike has a {Percent(t.ammoRefillChance)} chance to refill {Number(t.ammoRefillAmount)} ammo."),
        bottom = Card("Shocking",
            () => new ShockingTalent
            {
                lightningDamageModification = 0.2f, areaDamageRange = TalentEffects.BURST_RADIUS, damagePercentage = new(35),
                areaLightningEffectRecipe = TalentPools.Arc,
            },
            t => $"Lightning arcs to nearby enemies for {Percent(t.damagePercentage)} of your battery's strike. "
                + Changes(LightningDamage(t.lightningDamageModification))),
    };
}
