/*
 * Shows a weapon's level and rank before and after a salvage, with the refund as a grid of items,
 * and carries the salvage out. ShowSalvageInfo stores the weapon and the callback that Salvage
 * uses later, so it has to come first. ItemOf turns a refund entry into an item for both the grid
 * and the gain animation.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Gains;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Weapons.Popups;

/// <summary>What a salvage refunds, and where the weapon falls back to.</summary>
public sealed class WeaponSalvageInfoPopup : BasePopup<WeaponSalvageInfoPopup>
{
    public required UiRect arrowTransform;
    public required ItemDatabaseSO itemDatabase;
    public required Label weaponLevelTextBefore;
    public required Image weaponImageBefore;
    public required Image weaponStandBefore;
    public required Label weaponLevelTextAfter;
    public required Image weaponImageAfter;
    public required Image weaponStandAfter;
    public required ItemGridView gridView;

    private WeaponSO lastShownWeaponSO = null!;
    /// <summary>
    /// Null when whoever opened the popup wants nothing done afterwards.
    /// </summary>
    private Action? cachedAfterSalvageCallback;

    public void ShowSalvageInfo(WeaponSO weaponSO, Action? afterSalvageCallback)
    {
        Show();
        (lastShownWeaponSO, cachedAfterSalvageCallback) = (weaponSO, afterSalvageCallback);
        var (data, frames) = (weaponSO.GetDynamicData(), WeaponManager.instance.rankColor);
        weaponImageBefore.Sprite = weaponImageAfter.Sprite = weaponSO.weaponIcon;
        (weaponLevelTextBefore.Text, weaponStandBefore.Sprite) = ($"Lv. {data.level}", frames[(int)data.rank]);
        (weaponLevelTextAfter.Text, weaponStandAfter.Sprite) = ($"Lv. {weaponSO.initialLevel}", frames[(int)weaponSO.initialRank]);
        gridView.CreateNewGrid(data.spentResources.Select(ItemOf));
    }

    public void Salvage()
    {
        // A second tap can arrive before the fade has taken the button away.
        if (!isShown) return;

        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Weapon_Dismantle);
        // The gains shown are those that Salvage returns, not the entries listed in the grid.
        foreach (var refund in lastShownWeaponSO.Salvage()) ResourceGainAnimator.instance.TryShow(ItemOf(refund));
        Hide();
        cachedAfterSalvageCallback?.Invoke();
        // Comes after the salvage, so that the card shows the level and rank the weapon fell back
        // to. It also refreshes the hero's weapon.
        WeaponManager.instance.UpdateWeaponButton(lastShownWeaponSO);
        Analytics.LogWeaponSalvaged(lastShownWeaponSO);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Loops forever, so it is started once here and not at each showing. The arrow swings
        // between its place and 10 units further, half a second each way.
        arrowTransform.TweenAnchoredX(arrowTransform.AnchoredX + 10, 0.5f).Eased(Ease.InOutSine).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    private RuntimeItem ItemOf(SpentResource spent) => itemDatabase.GenerateResourceItem(spent.resourceType, spent.resourceCount);
}
