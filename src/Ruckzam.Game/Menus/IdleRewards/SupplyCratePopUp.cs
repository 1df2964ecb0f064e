/*
 * Offers one randomly picked item for watching an advertisement. Show puts the pick into the grid,
 * and the grid then holds the offer until OnRewardClaimed pays it out. A claim and a confirmed
 * refusal both end in ResetAndClose, which stores the time and hides the crate. OnStart compares
 * that time with repeatTimeInMinutes to decide whether the crate appears.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Menus.IdleRewards;

/// <summary>One random item for an advertisement. Taken or refused, the crate is back at a menu load some minutes later.</summary>
public sealed class SupplyCratePopUp : BasePopup<SupplyCratePopUp>
{
    public const string LAST_CLAIM_KEY = "kw_lastSupplyCrateClaimTime";

    public required int repeatTimeInMinutes;
    public required List<StaticItem<CommonItemDataSO>> offlineIncomeItems;
    public required RewardedButtonController rewardedButton;
    public required ItemDatabaseSO itemDatabase;
    public required Node crateButton;
    public required Node crateRig;

    private ItemGridView gridView = null!;

    /// <summary>Every opening rolls anew.</summary>
    public override void Show()
    {
        base.Show();
        // Shuffles the configured list in place and takes its head, so the list must not be empty.
        offlineIncomeItems.Shuffle();
        var (amount, item) = offlineIncomeItems[0];
        gridView.CreateNewGrid([itemDatabase.GenerateItem(item, amount)], disableDetails: true);
    }

    public void SetCrateButtonState(bool isActive) => crateButton.IsActive = crateRig.IsActive = isActive;

    public void OnRewardClaimed(RewardedButtonController button)
    {
        // Read back from the grid, not rolled again, so the player gets the very item that was
        // shown.
        var items = gridView.GetGridItems();
        InventoryManager.instance.AddToInventory(items[0]);
        ResetAndClose();
        ResourceDisplayPopup.instance.ShowItems(items, "Supply Crate Rewards");
        Analytics.LogSupplyCrateClaimed();
    }

    public void ResetAndClose()
    {
        StoredDate.Set(LAST_CLAIM_KEY, Clock.Now);
        SetCrateButtonState(false);
        Hide();
    }

    public void Exit()
    {
        if (ModalQuestionPopup.instance.isVisible) return;
        // "No" has no callback and leaves the offer open; "Yes" starts the same waiting time as a
        // claim.
        ModalQuestionPopup.instance.Show("Are you sure you want to lose this supply package?", null, "No", ResetAndClose, "Yes");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gridView = Node.GetInChildren<ItemGridView>();
        rewardedButton.RewardGrantedEvent += OnRewardClaimed;
        crateButton.Get<Button>().ClickedEvent += Show;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The minutes are rounded and must exceed the limit: with 30, a wait of 30.4 still hides
        // the crate and 30.6 shows it.
        SetCrateButtonState(StoredDate.Get(LAST_CLAIM_KEY) is not { } last
            || MathF.Round((float)(Clock.Now - last).TotalMinutes) > repeatTimeInMinutes);
    }
}
