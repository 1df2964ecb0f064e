/*
 * Defines the Ammo talent tree as data. Each card pairs a factory that creates a talent with a
 * function that writes the card's text from the talent it is given, so a value retuned in the
 * factory changes the wording too. Fresh Clip has a third function, which supplies an effect node.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Ammo;
using Ruckzam.Game.Levels.Talents.Cards;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class AmmoCards
{
    /// <summary>
    /// Two fields named damageValue use different scales: Fresh Clip's 0.5 goes through Damage,
    /// Drum Mag's 8 through BaseDamage. Reload values are changes to a time, so Swift Reload's -0.3
    /// is a gain and Drum Mag's 0.1 is its cost.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Ammo",
        top = Card("Swift Reload",
            () => new SwiftReloadTalent { fireRateValue = -0.08f, reloadSpeedValue = -0.3f },
            t => Changes(ReloadTime(t.reloadSpeedValue), ShotDelay(t.fireRateValue))),
        middleLeft = Card("Deep Pockets",
            () => new PocketLoadTalent { reloadSpeedValue = -0.15f, magazineCapacityValue = 8 },
            t => Changes(Rounds(t.magazineCapacityValue), ReloadTime(t.reloadSpeedValue))),
        middleRigt = Card("Fresh Clip",
            () => new ReloadedTalent { reloadSpeedValue = -0.1f, damageValue = 0.5f, buffDuration = 2.5f },
            t => $"{Damage(t.damageValue)} for {Seconds(t.buffDuration)} after a reload. {ReloadTime(t.reloadSpeedValue)}.",
            _ => [TalentEffects.Surge(EffectColors.Gold).Waiting().Node]),
        bottom = Card("Kill Clip",
            () => new MagazineReloaderTalent { reloadSpeedValue = -0.05f },
            t => $"Every kill gives {ReloadTime(t.reloadSpeedValue)} until your next reload is done."),
        eliteTalent = EliteCard("Drum Mag",
            () => new DrumMagTalent { ReloadSpeedValue = 0.1f, damageValue = 8, MaxAmmoValue = 20 },
            t => Changes(Rounds(t.MaxAmmoValue), BaseDamage(t.damageValue), ReloadTime(t.ReloadSpeedValue))),
    };
}
