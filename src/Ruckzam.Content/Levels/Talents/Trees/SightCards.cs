/*
 * Lays out the Sight tree, where Tainted Gaze brings a gaze that strikes at intervals and the
 * other cards quicken, strengthen or trigger it. Each of the cards also widens the range a little.
 * Factories hold the values and the text functions read them.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Sight;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class SightCards
{
    /// <summary>
    /// Every card sets aim and visibility range to the same 0.05, but the text shows only the aim
    /// range, so change the two together. Evil Eye's multiplier is what remains: 1 - 0.6 prints 40%
    /// less, and 3 seconds become 1.8. Stare Down's includes the base, so 1.75 - 1 prints 75% more,
    /// and a gaze of 40% becomes 70%.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Sight",
        top = Card("Tainted Gaze",
            () => new TaintedGazeTalent
            {
                aimRangeModification = 0.05f, visibilityRangeModification = 0.05f,
                cooldown = 3, damagePercentage = new(40), shockEffectRecipe = TalentPools.GazeHit,
            },
            t => $"Every {Seconds(t.cooldown)} your gaze deals {Percent(t.damagePercentage)} damage to all enemies in range. "
                + Changes(Reach(t.aimRangeModification)),
            _ => [TalentEffects.Gaze.Waiting().Node]),
        middleLeft = Card("Evil Eye",
            () => new EvileyeTalent
            {
                aimRangeModification = 0.05f, visibilityRangeModification = 0.05f, cooldownModificationMultiplier = 0.6f,
            },
            t => $"Your gaze recharges in {Percent(1 - t.cooldownModificationMultiplier)} less time. "
                + $"{Reach(t.aimRangeModification)}."),
        middleRigt = Card("Stare Down",
            () => new StareDownTalent { aimRangeModification = 0.05f, visibilityRangeModification = 0.05f, damageMultiplier = 1.75f },
            t => $"Your gaze deals {Percent(t.damageMultiplier - 1)} more damage. {Reach(t.aimRangeModification)}."),
        bottom = Card("Third Eye",
            () => new ThirdEyeTalent { aimRangeModification = 0.05f, visibilityRangeModification = 0.05f },
            t => $"Burning, freezing or cursing an enemy sets off your gaze. {Reach(t.aimRangeModification)}."),
    };
}
