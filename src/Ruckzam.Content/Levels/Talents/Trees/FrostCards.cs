/*
 * Defines the Frost tree: Stop Sign gives bullets a chance to freeze, and the other cards add
 * damage to freezing or new ways to cause it. Texts take their numbers from the talent, but the
 * length of a freeze comes from StatusTemplates, so that part follows the status and not the card.
 */
using Ruckzam.Content.Combat.Statuses;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Frost;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class FrostCards
{
    /// <summary>
    /// Fields with like names measure different things. Frostbite's frostDamageMultiplier of 0.3 is
    /// a share of the enemy's max health, as is Snowstorm's 0.35, while Brain Freeze's 4 reads as
    /// 400% frost damage. Stop Sign's chances are three positional arguments that look alike, yet
    /// the text reads them by name, so compare the card's text after changing their order. Ice
    /// Box's angle, speed and size are not mentioned on its card.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Frost",
        top = Card("Stop Sign",
            () => new StopSignTalent { freezeChance = new(new(35), new(8), new(2)) },
            t => $"Bullets have a {Percent(t.freezeChance.regularFreezeChance)} chance to freeze for "
                + $"{Seconds(StatusTemplates.FREEZE_SECONDS)} "
                + $"(elites {Percent(t.freezeChance.eliteFreezeChance)}, bosses {Percent(t.freezeChance.bossFreezeChance)}). "
                + "Frozen enemies can't hurt by touch."),
        middleLeft = Card("Frostbite",
            () => new FrostbiteTalent { frostDamageMultiplier = 0.3f },
            t => $"Every freeze deals a regular enemy {Percent(t.frostDamageMultiplier)} of its max health as frost damage."),
        middleRigt = Card("Ice Box",
            () => new FreezerETalent
            {
                projectileCount = 7, damageMultiplier = 1, frostboltSpreadAngle = 14, bulletSpeed = 16, bulletSize = 1.3f,
                frostboltPrefab = TalentShots.Frostbolt,
            },
            t => $"An empty magazine fires {Number(t.projectileCount)} bolts that freeze and deal "
                + $"{Percent(t.damageMultiplier)} frost damage."),
        bottom = Card("Brain Freeze",
            () => new BrainFreezeTalent { frostDamageMultiplier = 4 },
            t => $"Freezing a frozen enemy deals {Percent(t.frostDamageMultiplier)} frost damage."),
        eliteTalent = EliteCard("Snowstorm",
            () => new SnowstormTalent
            {
                areaDamageMultiplier = 0.35f, areaDamageRadius = TalentEffects.BURST_RADIUS, shatterEffectRecipe = TalentPools.Shatter,
            },
            t => $"Enemies that die frozen shatter, dealing {Percent(t.areaDamageMultiplier)} of their max "
                + "health as frost damage to those nearby."),
    };
}
