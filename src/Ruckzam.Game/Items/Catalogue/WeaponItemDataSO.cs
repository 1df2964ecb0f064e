using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Game.Items.Catalogue;

/// <summary>Stands for a weapon: granting it unlocks the weapon.</summary>
public sealed class WeaponItemDataSO : CommonItemDataSO
{
    public required WeaponSO weaponData { get; init; }
}
