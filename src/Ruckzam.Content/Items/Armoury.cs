using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Skills;
using static Ruckzam.Content.Items.Skills.EquipmentSkills;
using static Ruckzam.Content.Items.Skills.WeaponSkills;

namespace Ruckzam.Content.Items;

/// <summary>
/// The weapons, in the order of <see cref="WeaponName"/>. Attack times the bullet's share stays above 10, the least damage
/// a bullet ever deals, or the first upgrades would do nothing. Each weapon's skills are listed in the order Blue, Purple,
/// Yellow.
/// </summary>
public static class Armoury
{
    public static readonly WeaponSO Rifle = Weapon(WeaponName.AK47, "weapon-rifle", isUnlocked: true,
        attack: 14, attackPerLevel: 1, interval: 0.25f, ammo: 20, reload: 1.3f, knockback: 10,
        skills: [HeadStart, LargeDamage, Wildfire]);

    public static readonly WeaponSO Shotgun = Weapon(WeaponName.Shotgun, "weapon-shotgun",
        attack: 24, attackPerLevel: 2, interval: 0.7f, ammo: 6, reload: 1.6f, knockback: 35, bulletShare: 0.5f, bullets: 5, spread: 8,
        skills: [SecondWind, LargeDamage, IronHide]);

    public static readonly WeaponSO MachineGun = Weapon(WeaponName.HMG, "weapon-machine-gun",
        attack: 24, attackPerLevel: 2, interval: 0.125f, ammo: 50, reload: 2.8f, knockback: 5, bulletShare: 0.5f,
        skills: [IceWave, Shatter, DeepFreeze]);

    public static readonly WeaponSO Sniper = Weapon(WeaponName.AWP, "weapon-sniper",
        attack: 28, attackPerLevel: 2, interval: 0.7f, ammo: 7, reload: 1.6f, knockback: 25, bulletShare: 2, pierces: 2, bounces: 1,
        skills: [StormShot, Overcharge, HighVoltage]);

    public static readonly WeaponSO Launcher = Weapon(WeaponName.RPG, "weapon-launcher",
        attack: 36, attackPerLevel: 3, interval: 0.9f, ammo: 4, reload: 1.8f, knockback: 80, bulletShare: 2.5f, pierces: 4, spread: 12,
        skills: [LastRocket, KillStreak, LargeDamage]);

    public static readonly WeaponDatabaseSO Database = new()
    {
        name = "Weapons",
        weapons = [Rifle, Shotgun, MachineGun, Sniper, Launcher],
    };

    /// <param name="interval">Seconds between volleys; talents can bring it down to two fifths.</param>
    /// <param name="knockback">Percent of hits.</param>
    /// <param name="spread">Degrees between neighbouring bullets, also those that talents add.</param>
    private static WeaponSO Weapon(WeaponName type, string icon, int attack, int attackPerLevel, float interval, int ammo,
        float reload, float knockback, IReadOnlyList<Skill> skills, float bulletShare = 1, int bullets = 1,
        float spread = 7, int pierces = 0, int bounces = 0, bool isUnlocked = false) => new()
        {
            name = type.GetName(),
            weaponType = type,
            weaponIcon = SvgFiles.Load(icon),
            maxAmmoCount = ammo,
            penetration = pierces,
            rubberBullets = bounces,
            projectileCount = bullets,
            fireRate = interval,
            minFireRate = interval * 0.4f,
            reloadDuration = reload,
            knockbackChance = knockback,
            perBulletMultiplier = bulletShare,
            spreadAngle = spread,
            initialUnlockState = isUnlocked,
            initialLevel = 1,
            initialDamage = attack,
            initialRank = RankColor.Grey,
            levelData = WeaponGrowth.Levels(attackPerLevel),
            rankData = WeaponGrowth.Ranks(attack),
            economyData = WeaponGrowth.Prices,
            specialSkills = [.. skills.Zip(WeaponSkills.Ranks, (skill, rank) => skill.From(rank))],
        };
}
