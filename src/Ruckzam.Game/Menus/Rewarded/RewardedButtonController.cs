/*
 * Turns a tap into an ad pass sequence or an advertisement, both of which end in AfterRewarded.
 * That frees the button and, on success, raises RewardGrantedEvent; the reward itself is left to
 * listeners such as LimitedAdRewardController. The icon follows the inventory and shows the pass
 * while the player holds one.
 */
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Rewarded;

/// <summary>The one button that earns a reward by an advertisement, or by an ad pass when the player holds one.</summary>
public sealed class RewardedButtonController : Component
{
    public required Image icon;
    public required CommonItemDataSO rewardedPassItem;
    public required AdRequest requestParameters;

    private Sprite? originalSprite;

    public event Action<RewardedButtonController>? RewardGrantedEvent;

    /// <summary>From a tap until its advertisement or its pass has played. Further taps are ignored meanwhile.</summary>
    public bool IsPending { get; private set; }

    public Button button => field ??= Node.GetInChildren<Button>(includeInactive: true);

    public void OnTapRewarded()
    {
        if (IsPending) return;

        // Set before either path starts, so a tap during the sequence cannot spend a second pass.
        IsPending = true;
        // The removal is also the test: the pass is gone before its sequence plays, and that path
        // reports success.
        if (InventoryManager.instance.TryRemoveFromInventory(rewardedPassItem, 1))
            AdPassSequencePopup.instance.ShowSequence(() => AfterRewarded(AdResult.Success));
        else
            AdsManager.ShowAd(requestParameters, AfterRewarded);
    }

    public bool CanSpendAdPass() => InventoryManager.instance.TryFindItem(rewardedPassItem, out _);

    public void SetInteractable(bool state) => button.Interactable = state;

    protected override void OnCreate()
    {
        // Makes the request a rewarded one, whatever type was authored.
        requestParameters = requestParameters with { adType = AdType.Rewarded };
        originalSprite = icon.Sprite;
        button.ClickedEvent += OnTapRewarded;
    }

    protected override void OnStart()
    {
        InventoryManager.instance.InventoryChangedDelayedEvent += UpdateTextView;
        UpdateTextView();
    }

    protected override void OnDestroy() => InventoryManager.instance?.InventoryChangedDelayedEvent -= UpdateTextView;

    private void AfterRewarded(AdResult result)
    {
        // Cleared on failure too, so the player can try again.
        IsPending = false;
        if (result == AdResult.Success) RewardGrantedEvent?.Invoke(this);
        else ToastMessagePopup.instance?.ShowAnimated("Error displaying ad. Wait a little bit, then try again please.");
    }

    private void UpdateTextView() => icon.Sprite = CanSpendAdPass() ? rewardedPassItem.itemIcon : originalSprite;
}
