/*
 * Holds the Rapid Fire tree, whose cards shorten the delay between shots or make ammo last longer.
 * Every card's text is computed from the talent's fields, so the factories are the one place to
 * retune numbers.
 */
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.FireRate;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class FireRateCards
{
    /// <summary>
    /// Fire rate values change the delay between shots, so a negative number means faster fire:
    /// -0.22 takes 22% off. Free Rounds stores -0.45 as a change to the chance of using ammo and
    /// negates it to print 45%, which reads properly only while the field is negative. Bouncy
    /// Bullets lists its damage loss last, after the gains.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Rapid Fire",
        top = Card("Serial Shots",
            () => new SerialShotsTalent { fireRateModification = -0.22f },
            t => Changes(ShotDelay(t.fireRateModification))),
        middleLeft = Card("Seamless Ammo",
            () => new SeamlessAmmoTalent { maxAmmoModification = 4, fireRateModification = -0.1f, bulletSpeedModification = 0.2f },
            t => Changes(Rounds(t.maxAmmoModification), ShotDelay(t.fireRateModification), BulletSpeed(t.bulletSpeedModification))),
        middleRigt = Card("Bouncy Bullets",
            () => new BouncyBulletsTalent
            {
                rubberBulletsModification = 1, damageModification = -0.1f, fireRateModification = -0.05f,
            },
            t => Changes(Bounces(t.rubberBulletsModification), ShotDelay(t.fireRateModification), Damage(t.damageModification))),
        bottom = Card("Free Rounds",
            () => new StationaryTalent { ammoConsumeChanceModification = -0.45f },
            t => $"{Percent(-t.ammoConsumeChanceModification)} of your shots use no ammo."),
        eliteTalent = EliteCard("Secret Agent",
            () => new JB007Talent { bulletCountModification = 1, fireRateModification = -0.1f, movementModification = 0.1f },
            t => Changes(Bullets(t.bulletCountModification), ShotDelay(t.fireRateModification), Speed(t.movementModification))),
    };
}
