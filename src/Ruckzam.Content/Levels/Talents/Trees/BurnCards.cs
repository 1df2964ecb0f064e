/*
 * Declares the Fire tree, whose cards cause burns, strengthen them or feed on them. The texts draw
 * on two sources: fields of the talent, and constants of StatusTemplates and Meteor for how the
 * burn and the crater behave. A change to those constants reaches the texts with no edit here.
 */
using Ruckzam.Content.Combat.Statuses;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Burn;
using Ruckzam.Game.Levels.Talents.Cards;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class BurnCards
{
    /// <summary>
    /// Units differ between cards. Campfire's hpRefillChance of 0.5 is printed by Number with a
    /// percent sign and reads 0.5%, not 50%, while Meteor's damageMultiplier of 0.5 goes through
    /// Percent and reads 50%. Overload's damagePercentage is built from whole percents, 250. Crispy
    /// Toast's text ignores its talent because its numbers belong to the burn status.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Fire",
        top = Card("Crispy Toast",
            () => new CrispyToastTalent { burstStatusCarrier = StatusTemplates.BurnCarrier },
            _ => $"Bullets have a {Number(StatusTemplates.BURN_CHANCE, "%")} chance to burn: "
                + $"{Percent(StatusTemplates.BURN_DAMAGE)} fire damage "
                + $"every {Seconds(StatusTemplates.BURN_TICK_SECONDS)} until death. Burns stack."),
        middleLeft = Card("Feisty",
            () => new FeistyTalent { fireDamageModification = 0.75f },
            t => Changes(FireDamage(t.fireDamageModification))),
        middleRigt = Card("Meteor",
            () => new HastaLaVistaTalent { neededShotsPerMeteor = 15, damageMultiplier = 0.5f, meteorPrefab = Meteor.Template },
            t => $"Every {Number(t.neededShotsPerMeteor)} shots a meteor falls. Its crater deals "
                + $"{Percent(t.damageMultiplier)} fire damage "
                + $"every {Seconds(Meteor.TICK_SECONDS)} for {Seconds(Meteor.BURN_SECONDS)}."),
        bottom = Card("Campfire",
            () => new CampFireTalent { hpRefillAmount = 1, hpRefillChance = 0.5f },
            t => $"Every burn you cause has a {Number(t.hpRefillChance, "%")} chance to heal {Number(t.hpRefillAmount)} heart."),
        eliteTalent = EliteCard("Overload",
            () => new ElementalOverloadTalent
            {
                areaDamageRadius = TalentEffects.BURST_RADIUS, damagePercentage = new(250), explosionRecipe = TalentPools.Overload,
            },
            t => $"Lightning blows up burning regular enemies, dealing {Percent(t.damagePercentage)} damage to those nearby."),
    };
}
