/*
 * Sets up the Collecting tree, whose cards widen the pick-up range or reward picking things up.
 * Each factory fixes the numbers and each text function reads them back from its talent. Gem
 * Runner also carries an effect, which its factory creates and its third function returns.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.CollectablePicking;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class CollectingCards
{
    /// <summary>
    /// Gem Runner's trail must be one object: the factory stores it in the talent, inactive, and
    /// the third function returns that same field. Building a second trail there would leave the
    /// talent holding one that was never handed over. Beggar's Choice prints its chance of 0.3
    /// through Percent, as 30%.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Collecting",
        top = Card("Picky",
            () => new PickyTalent { collectRangeModification = 0.5f },
            t => Changes(PickUp(t.collectRangeModification))),
        middleLeft = Card("Gem Runner",
            () => new RunRobotRunTalent
            {
                collectRangeModification = 0.15f, buffDuration = 1.5f, movementModification = 0.2f,
                runRobotRunTrailEffect = TalentEffects.Sprint.Playing().Inactive(),
            },
            t => $"A gem gives {Speed(t.movementModification)} for {Seconds(t.buffDuration)}. {PickUp(t.collectRangeModification)}.",
            t => [t.runRobotRunTrailEffect]),
        middleRigt = Card("Down to Earth",
            () => new DownToEarthTalent { collectRangeModification = 0.3f, aimRangeModification = 0.1f },
            t => Changes(PickUp(t.collectRangeModification), Reach(t.aimRangeModification))),
        bottom = Card("Beggar's Choice",
            () => new BeggarsChoiceTalent { collectRangeModification = 0.15f, ammoRefillAmount = 1, ammoRefillChance = 0.3f },
            t => $"Every gem has a {Percent(t.ammoRefillChance)} chance to refill {Number(t.ammoRefillAmount)} ammo. "
                + Changes(PickUp(t.collectRangeModification))),
        eliteTalent = EliteCard("Sugar Rush",
            () => new SugarRushTalent { buffDuration = 2, fireRateModification = -0.3f },
            t => $"{ShotDelay(t.fireRateModification)} for {Seconds(t.buffDuration)} after a reload or an ammo refill."),
    };
}
