/*
 * Finds a weapon by its name in a list: the first match wins, and an unlisted name gives null.
 */
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Items.Weapons;

public sealed class WeaponDatabaseSO : DataAsset
{
    public required IReadOnlyList<WeaponSO> weapons { get; init; }

    public WeaponSO? FindWeapon(WeaponName weaponName) => weapons.FirstOrDefault(weapon => weapon.weaponType == weaponName);
}
