/*
 * Sets a weapon at its present rank beside the same weapon one rank higher, and carries out the
 * rank-up. ShowPreview stores the weapon and fills the panels; Rank and ChipCost look it up at
 * each use, so they work only after that call. The button asks QueryCanRankUp and then ranks up
 * through WeaponManager and gives way to the results popup, reports the top rank, or offers chips.
 * While the popup is shown, a change in chips redraws the cost.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shortfall;
using static Ruckzam.Game.Items.Weapons.WeaponSO;

namespace Ruckzam.Game.Items.Weapons.Popups;

/// <summary>What a weapon's next rank gives and what it costs.</summary>
public sealed class WeaponRankUpPreviewPopup : BasePopup<WeaponRankUpPreviewPopup>
{
    public required Color defaultTextColor;
    public required Color insufficentColor;
    public required Node skillHolder;
    public required Label skillDescription;
    public required Image qualitySkillImage;

    /// <summary>The three dots of the purple sub-ranks: of the next rank, and of the current one.</summary>
    public required Node secondPurpleStateHolder;
    public required Node firstFurpleStateHolder;
    public required WeaponStand standBefore;
    public required WeaponStand standAfter;
    public required Label maxLevelBefore;
    public required Label maxLevelAfter;
    public required Label atkBefore;
    public required Label atkAfter;
    public required Label chipCostLabel;
    public required Button rankUpButton;

    private WeaponSO weaponSO = null!;

    private RankColor Rank => weaponSO.GetDynamicData().rank;

    private int ChipCost => weaponSO.economyData.GetRankUpChipCost(Rank);

    private static ResourceController Chips => ResourceManager.instance.GetResource(ResourceType.WeaponChip);

    public void ShowPreview(WeaponSO weaponSO)
    {
        Show();
        this.weaponSO = weaponSO;
        standBefore.Show(weaponSO, Rank);
        // Rank + 1 may lie beyond the highest rank; the stand then shows the highest.
        standAfter.Show(weaponSO, Rank + 1);
        SetPurpleDots(Rank, firstFurpleStateHolder);
        SetPurpleDots(Rank + 1, secondPurpleStateHolder);
        SetMaxLevel();
        SetAtk();
        SetQualitySkills();
        SetChipCost();
    }

    public void RankUpButtonOnClick()
    {
        // A second tap can arrive before the fade has taken the button away.
        if (!isShown) return;

        // The results are shared with level-ups: here CanLevelUp means that the rank can rise, and
        // AtMaxLevel that it is the last one.
        switch (weaponSO.QueryCanRankUp())
        {
            case QueryResult.CanLevelUp:
                // Comes before the results popup, which takes the weapon's present state as the
                // new one.
                WeaponManager.instance.RankUpWeapon(weaponSO);
                // Comes before the results popup opens, or that would be hidden along with the
                // others.
                PopupManager.instance.HideAllPopups();
                WeaponRankUpResultsPopup.instance.ShowUpgradedWeapon(weaponSO);
                AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Rankup);
                break;
            case QueryResult.AtMaxLevel:
                ToastMessagePopup.instance.ShowAnimated("Weapon is at max rank.", 2);
                break;
            case QueryResult.NotEnoughResource:
                ResourceOfferPopup.CalculateDiffAndShow(ResourceType.WeaponChip, ChipCost);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        standBefore.WeaponImageAnimation();
        standAfter.WeaponImageAnimation();

        // The exchange opens over this popup, whose count would otherwise still be short afterwards.
        Chips.ResourceChangedEvent += _ =>
        {
            // The handler stays subscribed while the popup is hidden, and before the first showing
            // there is no weapon to take a cost from.
            if (isShown) SetChipCost();
        };
    }

    private static void SetPurpleDots(RankColor rank, Node holder)
    {
        // The distance from Purple in the enum, so a rank two places above it lights two dots. A
        // rank below Purple gives a negative number, which lights none, just like the 0 from
        // Yellow upwards.
        var dots = rank < RankColor.Yellow ? rank - RankColor.Purple : 0;
        for (var i = 0; i < holder.Children.Length; i++) holder.Children[i].IsActive = i < dots;
    }

    private void SetMaxLevel()
    {
        maxLevelBefore.Text = $"{weaponSO.rankData.GetMaxLevel(Rank)}";
        maxLevelAfter.Text = $"{weaponSO.rankData.GetMaxLevel(Rank + 1)}";
    }

    private void SetAtk()
    {
        atkBefore.Text = $"{weaponSO.GetCurrentDamage()}";
        // The gain is looked up under the rank being left, not the one reached: 120 attack with a
        // gain of 30 stored for the present rank shows 150.
        atkAfter.Text = $"{weaponSO.GetCurrentDamage() + weaponSO.rankData.GetDamageIncreaseAmount(Rank)}";
    }

    private void SetQualitySkills()
    {
        // Three of the steps bring a skill, keyed by the rank being left: Green the first skill,
        // Blue the second, PurpleThree the third. For other ranks the index is -1,
        // ElementAtOrDefault gives null and the skill panel is hidden.
        var index = Rank switch { RankColor.Green => 0, RankColor.Blue => 1, RankColor.PurpleThree => 2, _ => -1 };
        var skill = weaponSO.specialSkills.ElementAtOrDefault(index);
        skillHolder.IsActive = skill is not null;
        if (skill is not null) (qualitySkillImage.Sprite, skillDescription.Text) = (skill.sprite, skill.description);
    }

    private void SetChipCost()
    {
        chipCostLabel.Text = $"{Chips.GetResource()} / {ChipCost}";
        // With 12 chips of 20 the label takes the insufficient colour; with exactly 20 it keeps
        // the default.
        chipCostLabel.Color = Chips.GetResource() < ChipCost ? insufficentColor : defaultTextColor;
    }
}
