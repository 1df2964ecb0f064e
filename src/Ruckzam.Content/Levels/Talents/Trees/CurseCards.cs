/*
 * Lays out the Curse tree: the top card brings the curse and the others build on it. Texts read
 * the talent's own fields, except that the chance to curse comes from StatusTemplates, next to the
 * carrier that the Cursed Oil talent receives.
 */
using Ruckzam.Content.Combat.Statuses;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Curse;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class CurseCards
{
    /// <summary>
    /// Catalyst stores its cooldown change as -0.5, and the text negates it to say 0.5 seconds
    /// sooner; a positive value would print a negative time. Karma counts in steps: 30 curse kills
    /// make three steps of 0.03. Oil and Rust sets no fields and its text is fixed, so its "Every
    /// second" has to be kept in step with the talent by hand.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Curse",
        top = Card("Cursed Oil",
            () => new TooMuchOilTalent
            {
                damageMultiplier = 1.5f, curseCooldown = 1.5f, curseStatusCarrier = StatusTemplates.CurseCarrier,
            },
            t => $"Bullets have a {Number(StatusTemplates.CURSE_CHANCE, "%")} chance to curse: {Percent(t.damageMultiplier)} damage "
                + $"every {Seconds(t.curseCooldown)} until death."),
        middleLeft = Card("Catalyst",
            () => new CatalystTalent { curseCooldownModification = -0.5f, curseDamageMultiplierModification = 0.75f },
            t => $"New curses bite {Seconds(-t.curseCooldownModification)} sooner, for another "
                + $"{Percent(t.curseDamageMultiplierModification)} of your damage."),
        middleRigt = Card("Tinker",
            () => new TinkerTalent { additionalDamageMultiplier = 0.4f },
            t => $"Enemies you curse take {Percent(t.additionalDamageMultiplier)} more damage from everything."),
        bottom = Card("Karma",
            () => new GoesAroundComesAroundTalent { killCountPerBuff = 10, damageMultiplierModification = 0.03f },
            t => $"{Damage(t.damageMultiplierModification)} for every {Number(t.killCountPerBuff)} enemies that a curse kills."),
        eliteTalent = EliteCard("Oil and Rust",
            () => new OilAndRustTalent(),
            _ => "Every second, burning and cursed enemies pass it on to a neighbour."),
    };
}
