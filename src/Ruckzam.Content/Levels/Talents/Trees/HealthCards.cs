/*
 * Declares the Health tree, whose cards add hearts, heal over time or turn being hurt into a
 * bonus. Text functions read what the factories set, so both stay in step. Broken Heart's particle
 * effect is created with its talent and handed over by the card's third function.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Health;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class HealthCards
{
    /// <summary>
    /// Health values count whole hearts, while speed, size and damage are fractions: 0.08 is 8% and
    /// Broken Heart's damageModification of 1 is 100% more. Broken Heart must return the particle
    /// held by the talent, not a new one, or the talent would hold a different object from the one
    /// handed over. Vitamins uses Hearts for a repeated gain, 1 every 90 seconds.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Health",
        top = Card("Eye of the Tiger",
            () => new EyeOfTheTigerTalent { maxHealthModification = 1, bodySizeModification = 0.1f, movementModification = 0.08f },
            t => Changes(Hearts(t.maxHealthModification), Speed(t.movementModification), BodySize(t.bodySizeModification))),
        middleLeft = Card("Big Heart",
            () => new HeartTalent { maxHealthModification = 2 },
            t => Changes(Hearts(t.maxHealthModification))),
        middleRigt = Card("Broken Heart",
            () => new BrokenHeartTalent
            {
                buffDuration = 12, damageModification = 1, fireRateModification = -0.3f,
                brokenHeartParticle = TalentEffects.BrokenHeart.Playing(),
            },
            t => $"For {Seconds(t.buffDuration)} after you are hurt: "
                + Changes(Damage(t.damageModification), ShotDelay(t.fireRateModification)),
            t => [t.brokenHeartParticle]),
        // No hero gets smaller than he began, so this only takes back what the top card added.
        bottom = Card("Lone Wolf",
            () => new LoneWolfTalent { maxHealthModification = 1, movementModification = 0.12f, bodySizeModification = -0.1f },
            t => Changes(Hearts(t.maxHealthModification), Speed(t.movementModification), BodySize(t.bodySizeModification))),
        eliteTalent = EliteCard("Vitamins",
            () => new VitaminTalent { healthRegenAmount = 1, regenDuration = 90 },
            t => $"{Hearts(t.healthRegenAmount)} every {Seconds(t.regenDuration)}."),
    };
}
