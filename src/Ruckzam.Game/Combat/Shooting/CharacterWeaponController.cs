/*
 * Gives the attack its muzzle node and, two frames after the start, puts the texture for the
 * weapon's type and rank on the model.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Game.Combat.Shooting;

/// <summary>On a held weapon model: its muzzle, and the texture of its rank.</summary>
public sealed class CharacterWeaponController : Component
{
    public required Node ejectPos;
    public required WeaponRankTextureSO weaponTexture;

    public Node GetEjectPos() => ejectPos;

    protected override void OnStart() => StartRoutine(ShowRankRoutine());

    private IEnumerator<Wait> ShowRankRoutine()
    {
        yield return Wait.Frames(2);
        var weapon = CharacterDataManager.instance.weapon;
        // An existing block is kept and only its texture replaced, so other properties set on it
        // survive.
        var properties = Node.Get<MeshRenderer>().Properties ??= new PropertyBlock();
        properties.Texture = weaponTexture.GetTexture(weapon.weaponType, weapon.GetDynamicData().rank);
    }
}
