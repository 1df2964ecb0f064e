/*
 * Wraps five armoury weapons as catalogue items. Each field hands its weapon, a tier and a
 * description to Unlocks, which takes names and icon from the weapon, so those are changed at the
 * weapon and not here.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Content.Items;

/// <summary>Granting one of these unlocks its weapon. That needs the weapon screen, so levels never pay them.</summary>
public static class WeaponItems
{
    public static readonly WeaponItemDataSO Rifle = Unlocks(Armoury.Rifle, RankColor.Green,
        "A steady rifle with a quick reload. Good at everything.");

    public static readonly WeaponItemDataSO Shotgun = Unlocks(Armoury.Shotgun, RankColor.Blue,
        "A shotgun whose fan of pellets shoves the front row back.");

    public static readonly WeaponItemDataSO MachineGun = Unlocks(Armoury.MachineGun, RankColor.Purple,
        "A machine gun with a deep magazine and a long reload.");

    public static readonly WeaponItemDataSO Sniper = Unlocks(Armoury.Sniper, RankColor.Purple,
        "A marksman's rifle. Its heavy bullets pierce, then ricochet.");

    public static readonly WeaponItemDataSO Launcher = Unlocks(Armoury.Launcher, RankColor.Yellow,
        "A launcher whose rockets plough through a line of enemies.");

    /// <summary>
    /// The tier comes from the caller and is not read from the weapon. The asset name repeats the
    /// weapon's own, while the name for display comes from its weaponType.
    /// </summary>
    private static WeaponItemDataSO Unlocks(WeaponSO weapon, RankColor tier, string description) => new()
    {
        name = weapon.name,
        weaponData = weapon,
        visibleInInventory = false,
        itemName = weapon.weaponType.GetName(),
        itemIcon = weapon.weaponIcon,
        itemTier = tier,
        itemDescription = description,
    };
}
