using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Combat.Shooting;

/// <summary>Shows the equipped weapon among its children, which are in the order of <see cref="WeaponName"/>.</summary>
public sealed class WeaponMeshHolder : Component
{
    public void EnableMesh(WeaponName weaponType)
    {
        if ((int)weaponType >= Node.Children.Length) return;
        for (var i = 0; i < Node.Children.Length; i++) Node.Children[i].IsActive = i == (int)weaponType;
    }

    protected override void OnStart() => EnableMesh(GameInitializer.instance.loadedData.equippedWeapon);
}
