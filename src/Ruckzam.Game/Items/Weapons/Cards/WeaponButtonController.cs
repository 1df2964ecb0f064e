/*
 * Shows a weapon's rank, level, attack and upgrade price, and turns taps into level-ups and
 * rank-ups. Both steps ask weaponSO whether they are allowed, let it make the change and then
 * redraw the card through ShowUpgrade. A tap on the rank-up button only opens the preview popup,
 * which goes through WeaponManager and from there back into RankUpWeapon here. Changes in gold or
 * chips lead to a badge check only on the equipped card.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Weapons.Popups;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shortfall;
using static Ruckzam.Game.Items.Weapons.WeaponSO;

namespace Ruckzam.Game.Items.Weapons.Cards;

/// <summary>One weapon's card on the weapon screen.</summary>
public sealed class WeaponButtonController : Component
{
    public required Button weaponInfoButton;
    public required Button upgradeButton;
    public required Button rankUpButton;
    public required LongPressSignaller upgradeLongPress;
    public required Label weaponLevel;
    public required Label weaponMaxLevel;
    public required Label weaponATK;
    public required Label requeredCoin;
    public required Image weaponIcon;
    public required WeaponSO weaponSO;
    public required Label weaponName;
    public required Image weaponRankColor;
    public required Image equppedImg;

    /// <summary>The overlay of a locked weapon.</summary>
    public required Image unlock;
    public required SpecialSkillHolder SpecialSkillHolder;
    public required Shine shine;

    private static WeaponManager Manager => WeaponManager.instance;

    private DynamicWeaponData Data => weaponSO.GetDynamicData();

    public void ResetStartingData()
    {
        weaponRankColor.Sprite = Manager.rankColor[(int)Data.rank];
        weaponIcon.Sprite = weaponSO.weaponIcon;
        weaponName.Text = weaponSO.weaponType.GetName();
        weaponLevel.Text = $"Lv: {Data.level}";
        weaponMaxLevel.Text = $"/ {weaponSO.rankData.GetMaxLevel(Data.rank)}";
        weaponATK.Text = $"ATK  {weaponSO.GetCurrentDamage()}";
        // The price of the next level, worked out from the present one: with a base of 100 and 20
        // more per level, a weapon at level 3 shows 160.
        requeredCoin.Text = $"{weaponSO.economyData.GetUpgradeGoldCost(Data.level)}";
        CheckMaxRank();
    }

    /// <summary>
    /// Hides the rank-up button at the last rank that has a frame: with 8 frames it shows for rank
    /// values 0 to 6 and goes at 7. A locked card is skipped, since UpdateLockState keeps its
    /// button hidden.
    /// </summary>
    public void CheckMaxRank()
    {
        if (weaponSO.IsUnlocked()) rankUpButton.Node.IsActive = (int)Data.rank < Manager.rankColor.Count - 1;
    }

    public void UpdateLockState()
    {
        unlock.Node.IsActive = !weaponSO.IsUnlocked();
        upgradeButton.Node.IsActive = rankUpButton.Node.IsActive = weaponSO.IsUnlocked();
    }

    public void UpgradeWeapon()
    {
        if (weaponSO.QueryCanLevelUp() != QueryResult.CanLevelUp) return;

        weaponSO.LevelUp();
        ShowUpgrade();
    }

    public void RankUpWeapon()
    {
        if (weaponSO.QueryCanRankUp() != QueryResult.CanLevelUp) return;

        weaponSO.RankUp();
        ShowUpgrade();
        if (weaponSO.QueryCanRankUp() != QueryResult.CanLevelUp) NotificationManager.instance.ClearAllNotifications(Node.Get<UiRect>());
        // Read after RankUp, so the rank logged is the one just reached.
        Analytics.LogWeaponRankUp(weaponSO, Data.rank, LevelStatusChecker.instance.GetCurrentLevel());
    }

    public void AnimateEquippedWeapon()
    {
        // The mark shrinks from five times its size within a tenth of a second, as if stamped onto
        // the card.
        equppedImg.Node.LocalScale = new Vector3(5);
        equppedImg.Node.TweenScale(1, 0.1f).Eased(Ease.Linear);
    }

    public void PlayUpgradeEffects()
    {
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Weapon_Upgrade);
        Manager.PlayParticle(Manager.upgradeParticle, weaponIcon.Node);
    }

    protected override void OnStart()
    {
        ResourceManager.instance.GetResource(ResourceType.Gold).ResourceChangedDelayedEvent += UpdateUpgradeButtonState;
        ResourceManager.instance.GetResource(ResourceType.WeaponChip).ResourceChangedDelayedEvent += UpdateRankUpButtonState;
        weaponInfoButton.ClickedEvent += OnClickInfoButton;
        upgradeButton.ClickedEvent += OnClickUpgradeButton;
        rankUpButton.ClickedEvent += ShowRankUpWindow;
        upgradeLongPress.LongPressedEvent += OnUpgradeLongPressed;

        UpdateRankUpButtonState();
        // Has to run before ResetStartingData: it turns the rank-up button on for an unlocked
        // weapon of whatever rank, and CheckMaxRank, at the end of the reset, turns it off again
        // at the top.
        UpdateLockState();
        ResetStartingData();
    }

    private void ShowUpgrade()
    {
        UpdateRankUpButtonState();
        ResetStartingData();
    }

    private void UpdateUpgradeButtonState(ResourceController? _ = null)
    {
        // The check also sets the one badge on the menu tab, so if the other cards ran it too, the
        // last to do so would decide what the tab shows.
        if (Manager.currentWeaponController == this) Manager.UpgradeNotificationCheck(this);
    }

    private void UpdateRankUpButtonState(ResourceController? _ = null)
    {
        // Which icons wear a lock depends on the rank, so the row is rebuilt after a rank-up.
        SpecialSkillHolder.SetSpecialSkills(weaponSO.specialSkills, weaponSO);
        UpdateUpgradeButtonState();
    }

    private void OnClickUpgradeButton()
    {
        switch (weaponSO.QueryCanLevelUp())
        {
            case QueryResult.NotEnoughResource:
                // Passes the full price of the next level, not the part that is missing.
                ResourceOfferPopup.CalculateDiffAndShow(ResourceType.Gold, weaponSO.economyData.GetUpgradeGoldCost(Data.level));
                break;
            case QueryResult.AtMaxLevel:
                ToastMessagePopup.instance.ShowAnimated("At max level. Rank up weapon first!", 2);
                break;
            case QueryResult.CanLevelUp:
                UpgradeWeapon();
                PlayUpgradeEffects();
                break;
        }
    }

    /// <summary>
    /// Buys levels until the gold or the rank's level cap stops it, and plays the effects once for
    /// the whole run instead of once per level.
    /// </summary>
    private void OnUpgradeLongPressed()
    {
        while (weaponSO.QueryCanLevelUp() == QueryResult.CanLevelUp) UpgradeWeapon();
        PlayUpgradeEffects();
    }

    private void OnClickInfoButton()
    {
        WeaponInfoPopup.instance.ShowInfo(weaponSO);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
    }

    private void ShowRankUpWindow() => WeaponRankUpPreviewPopup.instance.ShowPreview(weaponSO);
}
