/*
 * Fills the popup from whichever weapon is passed to ShowInfo, and keeps that weapon for equipping
 * and salvaging. ShowInfo has to come first, since weaponSO is null until then. A salvage is
 * handed on to the salvage popup together with this popup's own Hide, so that both close when it
 * is done.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Weapons.Popups;

/// <summary>A weapon's numbers and skills, with the buttons that equip and salvage it.</summary>
public sealed class WeaponInfoPopup : BasePopup<WeaponInfoPopup>
{
    public sealed record WeaponSpecialSkill(Label descriptionText, Image icon);

    public required Button salvageButton;
    public required Button equippedButton;
    public required WeaponStand stand;
    public required Label weaponLevelText;
    public required Label atkValueText;
    public required Label fireRate;
    public required Label bulletDamage;
    public required Label projectileCount;
    public required Label maxAmmo;
    public required IReadOnlyList<WeaponSpecialSkill> weaponSpecialSkillArray;

    /// <summary>What each slot shows while its skill is locked.</summary>
    public required IReadOnlyList<Sprite> LockedIconArray;

    private WeaponSO weaponSO = null!;

    public void ShowInfo(WeaponSO weaponSO)
    {
        Show();
        this.weaponSO = weaponSO;
        var data = weaponSO.GetDynamicData();
        // The weapon in use cannot be equipped again, and a locked one has no equip button at all.
        equippedButton.Interactable = weaponSO != WeaponManager.instance.currentWeapon;
        equippedButton.Node.IsActive = data.isUnlocked;
        // Refunds come from what was spent, so a weapon that has cost nothing offers no salvage.
        salvageButton.Node.IsActive = data.spentResources.Count > 0;
        stand.Show(weaponSO, data.rank);
        weaponLevelText.Text = $"{data.level} / {weaponSO.rankData.GetMaxLevel(data.rank)}";
        DisplayWeaponStats();
        UnlockSpecialSkills(data.rank);
        DisplaySpecialSkills();
    }

    public void HandleButtonListeners() => WeaponManager.instance.EquippedSelect(weaponSO);

    public void OpenSalvage() => WeaponSalvageInfoPopup.instance.ShowSalvageInfo(weaponSO, visibility.Hide);

    protected override void OnCreate()
    {
        base.OnCreate();
        salvageButton.ClickedEvent += OpenSalvage;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Started once and not in ShowInfo: the tween loops forever, so each showing would add
        // another one to the image.
        stand.WeaponImageAnimation();
    }

    private void DisplayWeaponStats()
    {
        atkValueText.Text = $"{weaponSO.GetCurrentDamage()}";
        // fireRate is the time between shots, so its inverse is shown: 0.25 reads as 4 blt/sec and
        // 0.3 as 3.3.
        fireRate.Text = $"{1 / weaponSO.fireRate:0.#} blt/sec";
        bulletDamage.Text = $"{weaponSO.perBulletMultiplier}";
        projectileCount.Text = $"{weaponSO.projectileCount}";
        maxAmmo.Text = $"{weaponSO.maxAmmoCount}";
    }

    /// <summary>Gives each skill's slot its own icon, or the slot's locked icon below the skill's rank.</summary>
    private void UnlockSpecialSkills(RankColor rank)
    {
        // Take keeps the index within the slots when a weapon has more skills than the popup can
        // show. LockedIconArray needs an entry for each slot that can be filled.
        foreach (var (index, skill) in weaponSO.specialSkills.Take(weaponSpecialSkillArray.Count).Index())
            weaponSpecialSkillArray[index].icon.Sprite = skill.IsUnlockedAt(rank) ? skill.sprite : LockedIconArray[index];
    }

    private void DisplaySpecialSkills()
    {
        foreach (var (index, slot) in weaponSpecialSkillArray.Index())
        {
            // Past the last skill this is null, which blanks the text and hides the icon. With two
            // skills and three slots, the third is cleared of whatever the weapon shown before had
            // left there.
            var skill = weaponSO.specialSkills.ElementAtOrDefault(index);
            slot.descriptionText.Text = skill?.description ?? "";
            slot.icon.Node.IsActive = skill is not null;
        }
    }
}
