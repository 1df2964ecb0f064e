/*
 * Defines the Giant Slaying tree, aimed at elites and bosses, which the talents' fields call
 * unique. Factories set the numbers and text functions read them back. Heroic Rush and Adrenaline
 * Rush also supply a surge effect, built without looking at the talent, in a colour of its own for
 * each card.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Elites;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class GiantSlayerCards
{
    /// <summary>
    /// Giant Slayer's -2 of scatter is a gain, since it narrows the spread. Sudden Death's rates
    /// are shares of health left after the hit: with 200 max health, a regular enemy dies at 50 or
    /// less and an elite or boss at 24 or less. No eliteTalent is set for this tree.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Giant Slaying",
        top = Card("Giant Slayer",
            () => new GiantDestroyerTalent { uniqueDamageModification = 0.5f, spreadAngleModification = -2 },
            t => Changes(EliteDamage(t.uniqueDamageModification), Scatter(t.spreadAngleModification))),
        middleLeft = Card("Heroic Rush",
            () => new HeroicRushTalent { uniqueDamageModification = 0.25f, reloadDurationModification = -0.6f, buffDuration = 30 },
            t => $"{ReloadTime(t.reloadDurationModification)} for {Seconds(t.buffDuration)} when an elite or boss appears. "
                + Changes(EliteDamage(t.uniqueDamageModification)),
            _ => [TalentEffects.Surge(Color.White).Waiting().Node]),
        middleRigt = Card("Adrenaline Rush",
            () => new AdrenalineRushTalent { uniqueDamageModification = 0.2f, damagePerUniqueModification = 0.2f },
            t => $"{Damage(t.damagePerUniqueModification)} for every elite or boss you kill. "
                + $"{EliteDamage(t.uniqueDamageModification)}.",
            _ => [TalentEffects.Surge(EffectColors.Gold).Waiting().Node]),
        bottom = Card("Sudden Death",
            () => new SuddenDeathTalent
            {
                instantKillHpRate = 0.25f, instantUniqueKillHpRate = 0.12f, suddenDeathPoolRecipe = TalentPools.Execution,
            },
            t => $"Any hit destroys an enemy that it leaves at {Percent(t.instantKillHpRate)} health or less "
                + $"(elites and bosses {Percent(t.instantUniqueKillHpRate)})."),
    };
}
