/*
 * Shows the new rank of a weapon with its level cap and attack before and after. It has to be
 * called after the rank-up, since it reads the present state as the result and works back to the
 * old values from there.
 */
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Weapons.Popups;

/// <summary>Presents a weapon that has just gained a rank.</summary>
public sealed class WeaponRankUpResultsPopup : BasePopup<WeaponRankUpResultsPopup>, IRewardPresentation
{
    public required WeaponStand stand;
    public required Label weaponName;
    public required Label maxLevelBefore;
    public required Label maxLevelAfter;
    public required Label atkBefore;
    public required Label atkAfter;

    public void ShowUpgradedWeapon(WeaponSO weaponSO)
    {
        Show();
        var (rank, ranks, attack) = (weaponSO.GetDynamicData().rank, weaponSO.rankData, weaponSO.GetCurrentDamage());
        stand.Show(weaponSO, rank);
        weaponName.Text = weaponSO.weaponType.GetName();
        atkAfter.Text = $"{attack}";
        // Gains are stored under the rank that was left, hence rank - 1: 150 attack with a gain of
        // 30 there gives 120 before.
        atkBefore.Text = $"{attack - ranks.GetDamageIncreaseAmount(rank - 1)}";
        maxLevelAfter.Text = $"{ranks.GetMaxLevel(rank)}";
        maxLevelBefore.Text = $"{ranks.GetMaxLevel(rank - 1)}";
    }
}
