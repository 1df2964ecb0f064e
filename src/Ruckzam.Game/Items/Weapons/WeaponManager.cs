using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Items.Weapons;

/// <summary>The weapon screen, and which weapon is taken into a level.</summary>
public sealed class WeaponManager : TabScreen<WeaponManager>
{
    public required WeaponSO currentWeapon;

    public void ActiveWeapon() => CharacterWeapon.instance.SelectWeapon(currentWeapon);
}
