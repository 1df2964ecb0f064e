/*
 * Defines the Shock Waves tree: the top card sends out a wave on each reload, and the others
 * strengthen it or count its kills. The texts read the talents' fields, so their figures follow
 * the factories.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Shock;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class ShockCards
{
    /// <summary>
    /// Life Force counts full hearts, so 4 of them make 4 × 15%, or 60% more damage. Pacemaker
    /// reaches its limit of 3 after 180 kills; its Hearts(1) is written into the text, not read
    /// from the talent, and must be kept in step by hand.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Shock Waves",
        top = Card("Shock Wave",
            () => new ParamedicTalent { damage = 0.75f, shockEffectRecipe = TalentPools.ShockHit },
            t => $"Every reload sends out a shock wave that deals {Percent(t.damage)} damage to all enemies in range.",
            _ => [TalentEffects.ShockWave.Waiting().Node]),
        middleLeft = Card("Life Force",
            () => new ForceTalent { damagePer = 0.15f },
            t => $"Your shock wave deals {Percent(t.damagePer)} more damage for every full heart you have."),
        middleRigt = Card("Defibrillator",
            () => new DefibrillatorTalent { maxDeathCount = 100 },
            t => $"Heal a heart for every {Number(t.maxDeathCount)} shock wave kills."),
        bottom = Card("Pacemaker",
            () => new ShockingDisclosureTalent { maxDeathCount = 60, maxStackCount = 3 },
            t => $"{Hearts(1)} for every {Number(t.maxDeathCount)} shock wave kills, up to {Number(t.maxStackCount)} times."),
    };
}
