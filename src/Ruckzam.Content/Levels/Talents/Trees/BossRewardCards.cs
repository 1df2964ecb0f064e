/*
 * Builds the boss reward cards as a flat list instead of a tree with named slots. Each entry has a
 * factory that sets a talent's numbers and a function that turns the fields of the talent it is
 * given into text, so a number is written once.
 */
using Ruckzam.Game.Levels.Talents.BossTalents;
using Ruckzam.Game.Levels.Talents.Cards;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

/// <summary>Offered after a boss. Append only: their indexes are saved.</summary>
public static class BossRewardCards
{
    /// <summary>
    /// A saved 1 means Cardio here, and a card inserted above it would turn that 1 into another
    /// reward. The texts put the cost last, whatever the field order: Muscle ends on its 0.1 longer
    /// shot delay, Rage on its 3 of scatter. Rage's maxAmmoCapacity of 0.5 goes through Magazine as
    /// a fraction, not through Rounds.
    /// </summary>
    public static readonly List<UpgradeCardData> All =
    [
        Card("Armory",
            () => new ArmoryInventoryTalent { bulletBounceCount = 1, fireRateCount = -0.1f, totalHpCount = 1 },
            t => Changes(Bounces(t.bulletBounceCount), ShotDelay(t.fireRateCount), Hearts(t.totalHpCount))),
        Card("Cardio",
            () => new CardioTalent { movespeed = 0.2f, totalHp = 2 },
            t => Changes(Speed(t.movespeed), Hearts(t.totalHp))),
        Card("Electronics",
            () => new ElectronicsTalent { shortcircuitDamage = 1.25f },
            t => Changes(LightningDamage(t.shortcircuitDamage))),
        Card("Elements",
            () => new ElementsTalent { fireDamageMultiplierModification = 0.8f, frostDamageMultiplierModification = 0.8f },
            t => Changes(FireDamage(t.fireDamageMultiplierModification), FrostDamage(t.frostDamageMultiplierModification))),
        Card("Muscle",
            () => new MuscleTalent { damage = 0.6f, bulletSize = 0.25f, penetrationCount = 1, fireRate = 0.1f, maxHp = 1 },
            t => Changes(Damage(t.damage), BulletSize(t.bulletSize), Pierce(t.penetrationCount), Hearts(t.maxHp), ShotDelay(t.fireRate))),
        Card("Rage",
            () => new RageTalent { fireRate = -0.2f, spread = 3, damage = 0.25f, knockback = 20, maxAmmoCapacity = 0.5f },
            t => Changes(ShotDelay(t.fireRate), Damage(t.damage), Magazine(t.maxAmmoCapacity), Knockback(t.knockback), Scatter(t.spread))),
    ];
}
