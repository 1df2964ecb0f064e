/*
 * Declares the Shield tree, in which Holy Shield grants the shield and the other cards shorten its
 * recharge or work while it is up. Its two effects are created in the factory, kept in the talent
 * and returned by the third function. Sanctify's blessing is built in that third function instead
 * and is not stored in a talent field here.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Shield;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class ShieldCards
{
    /// <summary>
    /// Divine Bulwark stores what remains of the cooldown, not what is saved: 0.6 prints as 1 -
    /// 0.6, or 40% less, and turns Holy Shield's 60 seconds into 36. At 0.5 seconds a kill, Hymn of
    /// Hope would need 120 lightning kills to cover the full 60.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Shield",
        top = Card("Holy Shield",
            () => new ShieldOfRighteousnessTalent
            {
                shieldCooldown = 60,
                shieldEffect = TalentEffects.Shield.Waiting(),
                shieldExplosionEffect = TalentEffects.ShieldBreak.Waiting(),
            },
            t => $"A shield blocks one hit, then recharges in {Seconds(t.shieldCooldown)} of the countdown.",
            t => [t.shieldEffect.Node, t.shieldExplosionEffect.Node]),
        middleLeft = Card("Divine Bulwark",
            () => new DivineBulwarkTalent { cooldownMultiplier = 0.6f },
            t => $"Your shield recharges in {Percent(1 - t.cooldownMultiplier)} less time."),
        middleRigt = Card("Sanctify",
            () => new SanctifyTalent { movementSpeedModification = 0.15f, reloadDurationModification = -0.25f },
            t => "While your shield is up: " + Changes(Speed(t.movementSpeedModification), ReloadTime(t.reloadDurationModification)),
            _ => [TalentEffects.Blessing.Waiting().Node]),
        bottom = Card("Crusader",
            () => new CrusaderTalent { lightningTargetCount = 3, damageMultiplier = 2, lightningCooldown = 2 },
            t => $"While your shield is up, lightning strikes {Number(t.lightningTargetCount)} enemies every "
                + $"{Seconds(t.lightningCooldown)} "
                + $"for {Percent(t.damageMultiplier)} damage."),
        eliteTalent = EliteCard("Hymn of Hope",
            () => new HymnOfHopeTalent { cooldownReductionPerKill = 0.5f },
            t => $"Every lightning kill brings your shield back {Seconds(t.cooldownReductionPerKill)} sooner."),
    };
}
