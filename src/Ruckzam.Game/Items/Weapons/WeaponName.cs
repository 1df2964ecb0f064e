namespace Ruckzam.Game.Items.Weapons;

/// <summary>A weapon's saved identity. Screens show <see cref="WeaponEnumExtensions.GetName"/> instead.</summary>
public enum WeaponName { AK47, Shotgun, HMG, AWP, RPG }

public static class WeaponEnumExtensions
{
    /// <summary>The display name; empty for a value that names no weapon.</summary>
    public static string GetName(this WeaponName weaponName) => weaponName switch
    {
        WeaponName.AK47 => "AR-18",
        WeaponName.Shotgun => "RANGER",
        WeaponName.HMG => "M4",
        WeaponName.AWP => "FALCON",
        WeaponName.RPG => "SLEDGE",
        _ => "",
    };
}
