/*
 * Sets out the Multishot tree, whose cards fire extra bullets or surround the hero with saws.
 * Numbers come from the talents the factories create, except the count of saws, which is read from
 * Saws. Back Shot and Last Word share the bullet recipe in TalentPools, so a change to that recipe
 * touches both.
 */
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.MultipleProjectiles;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class MultishotCards
{
    /// <summary>
    /// Crossfire adds first, then multiplies and rounds down: 1 bullet becomes 2, then 3, while 2
    /// become 3, then 4.5, which gives 4. Its text spells out this order because multiplying first
    /// would give other results. Damage multipliers here are shares, so Last Word's 1 is full
    /// damage and Back Shot's 1.25 is 125%; Orbit Saws states its share in whole percents, 150.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Multishot",
        top = Card("Double Bullet",
            () => new DoubleBulletTalent { bulletCountModification = 1, spreadAngleModification = 1, damageModification = -0.15f },
            t => Changes(Bullets(t.bulletCountModification), Scatter(t.spreadAngleModification), Damage(t.damageModification))),
        middleLeft = Card("Back Shot",
            () => new BackShotTalent { damageMultiplier = 1.25f, projectileRecipe = TalentPools.Bullet },
            t => $"Every shot also fires a bullet behind you that deals {Percent(t.damageMultiplier)} damage."),
        middleRigt = Card("Last Word",
            () => new MagazineDestroyerTalent
            {
                additionalBulletCount = 12, damageMultiplier = 1, projectileRecipe = TalentPools.Bullet,
            },
            t => $"An empty magazine fires a ring of {Number(t.additionalBulletCount)} bullets that deal "
                + $"{Percent(t.damageMultiplier)} damage."),
        bottom = Card("Orbit Saws",
            () => new OrbitLaserTalent { damagePercentage = new(150), deathSawPrefab = Saws.Template },
            t => $"{Number(Saws.COUNT)} saws circle you and deal {Percent(t.damagePercentage)} damage to all they touch."),
        eliteTalent = EliteCard("Crossfire",
            () => new CrossFireTalent
            {
                bulletCountModification = 1, totalBulletCountModification = 1.5f, spreadAngleModification = 2, damageModification = -0.2f,
            },
            t => $"{Bullets(t.bulletCountModification)}, then {Number(t.totalBulletCountModification)} times as many, rounded down. "
                + Changes(Scatter(t.spreadAngleModification), Damage(t.damageModification))),
    };
}
