/*
 * Describes the Firepower tree, whose cards raise bullet damage or add bullets when enemies die.
 * The factories hold the numbers and the text functions read them from the talent they are given.
 * No eliteTalent is set, so that slot keeps its default.
 */
using Ruckzam.Game.Levels.Talents.BulletDamage;
using Ruckzam.Game.Levels.Talents.Cards;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class BulletDamageCards
{
    /// <summary>
    /// Damage takes a change, so 0.35 is that much on top, while Shrapnel's damageMultiplier goes
    /// through Percent as a share: 3 bullets at 30% each. Giant Shot pays for its damage with a 0.1
    /// longer shot delay.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Firepower",
        top = Card("Pure Shot",
            () => new PureshotTalent { damageModification = 0.35f, knockbackModification = 15 },
            t => Changes(Damage(t.damageModification), Knockback(t.knockbackModification))),
        middleLeft = Card("Penetrating Shot",
            () => new PenetratingShotTalent { penetrationModification = 1, damageModification = 0.15f },
            t => Changes(Pierce(t.penetrationModification), Damage(t.damageModification))),
        middleRigt = Card("Giant Shot",
            () => new GiantShotTalent { damageModification = 0.6f, bulletSizeModification = 0.4f, fireRateModification = 0.1f },
            t => Changes(Damage(t.damageModification), BulletSize(t.bulletSizeModification), ShotDelay(t.fireRateModification))),
        bottom = Card("Shrapnel",
            () => new SpreadTalent { bulletsToSpread = 3, damageMultiplier = 0.3f, projectileRecipe = TalentPools.Bullet },
            t => $"Dying enemies burst into {Number(t.bulletsToSpread)} bullets that deal {Percent(t.damageMultiplier)} damage."),
    };
}
