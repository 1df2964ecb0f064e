using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Menus.Heroes;

/// <summary>The menu's hero model: the selected hero with the equipped weapon in hand.</summary>
public sealed class CharacterWeapon : MonoSingleton<CharacterWeapon>
{
    /// <summary>The heroes' figures, in the order of <see cref="CharacterType"/>; only the selected one is shown.</summary>
    public required IReadOnlyList<Node> figures;

    /// <summary>Each figure's, in the same order. Their children are the weapon models in the order of <see cref="WeaponName"/>.</summary>
    public required IReadOnlyList<Node> weaponHolders;
    public required WeaponRankTextureSO rankTexture;

    private IReadOnlyList<Node> weapon = [];
    private Animator anim = null!;

    public void SetCharacterOnMenuScreen()
    {
        var hero = (int)CharacterSwitcher.instance.characterType;
        weapon = [.. weaponHolders[hero].Children];
        for (var i = 0; i < figures.Count; i++) figures[i].IsActive = i == hero;
        anim = Node.GetInChildren<Animator>();
        WeaponManager.instance.ActiveWeapon();
    }

    public void SelectWeapon(WeaponSO weaponSO)
    {
        WeaponTextureSwap(weaponSO);
        for (var i = 0; i < weapon.Count; i++) weapon[i].IsActive = i == (int)weaponSO.weaponType;
        anim.Play(StanceOf(weaponSO.weaponType));
    }

    /// <summary>The menu hero's way of standing with the weapon; a weapon not named here is held as the rifle is.</summary>
    public static string StanceOf(WeaponName weapon) => weapon switch
    {
        WeaponName.HMG => "Weapon3",
        WeaponName.AWP => "Weapon4",
        WeaponName.RPG => "Weapon5",
        _ => "Wepon1-2",
    };

    public void WeaponTextureSwap(WeaponSO weaponSO) => weapon[(int)weaponSO.weaponType].Get<MeshRenderer>().Properties =
        new PropertyBlock { Texture = rankTexture.GetTexture(weaponSO.weaponType, weaponSO.GetDynamicData().rank) };

    protected override void OnStart()
    {
        SetCharacterOnMenuScreen();
        CharacterSwitcher.instance.CharacterChangedEvent += SetCharacterOnMenuScreen;
    }
}
