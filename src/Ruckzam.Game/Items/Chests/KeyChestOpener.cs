/*
 * Shows the price of a chest and takes it on a tap. The main key is tried first, then the
 * alternative; whichever is paid leads to ChestOpening, and if neither can be, a popup may offer
 * the currency that is short. The price label follows the same preference and is redrawn when the
 * inventory or one of three currencies reports a change.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.Shortfall;

namespace Ruckzam.Game.Items.Chests;

/// <summary>A chest that opens for a ticket or a currency.</summary>
public sealed class KeyChestOpener : Component
{
    private static readonly Color unaffordable = Color.Hex(0xFF0000);

    public required int missionCount;

    /// <summary>Read at the tap; the chest tutorial swaps it for one opening.</summary>
    public required ChestOddsSO chestOdds;

    public required ChestKeysSO chestKeys;
    public required MissionSO chestOpenMission;
    public required Label requiredItemAmountText;
    public required Image requiredItemIcon;
    public required ItemDatabaseSO itemDatabase;
    public required Button openButton;
    public required Button oddsButton;

    public static bool CanAffordKey(ChestKeysSO.Key key) =>
        key.IsValid() && InventoryManager.instance.TryFindItem(key.item, out var held) && held.amount >= key.amount;

    /// <summary>
    /// Checks the amount before it removes anything, so a key without an item, or one beyond the
    /// player's means, costs nothing.
    /// </summary>
    public bool TrySpendKey(ChestKeysSO.Key key) =>
        CanAffordKey(key) && InventoryManager.instance.TryRemoveFromInventory(key.GenerateItem(itemDatabase));

    /// <summary>
    /// With no ticket for a one-ticket main key and an alternative of 100 diamonds, the label shows
    /// 100, in red if those are lacking too. Without a valid alternative the main key stays.
    /// </summary>
    public void UpdateState() =>
        DisplayKey(chestKeys.alternativeKey.IsValid() && !CanAffordKey(chestKeys.mainKey)
            ? chestKeys.alternativeKey : chestKeys.mainKey);

    public void DisplayKey(ChestKeysSO.Key key)
    {
        if (!key.IsValid()) return;

        InventoryManager.instance.TryFindItem(key.item, out var held);
        // A ticket shows need and stock, such as 1/3; other items show the price alone.
        requiredItemAmountText.Text = key.item is TicketItemDataSO ? $"{key.amount}/{held.amount}" : $"{key.amount}";
        requiredItemAmountText.Color = CanAffordKey(key) ? Color.White : unaffordable;
        requiredItemIcon.Sprite = key.item.itemIcon;
    }

    protected override void OnCreate()
    {
        openButton.ClickedEvent += OnTapOpenChest;
        oddsButton.ClickedEvent += OnTapShowOdds;
        openButton.Interactable = true;
    }

    protected override void OnStart()
    {
        UpdateState();
        InventoryManager.instance.InventoryChangedDelayedEvent += UpdateState;
        foreach (var currency in (ResourceType[])[ResourceType.WeaponChip, ResourceType.Gold, ResourceType.Diamond])
            ResourceManager.instance.GetResource(currency).ResourceChangedDelayedEvent += _ => UpdateState();
    }

    /// <summary>
    /// Covers three currencies; for another item, or a key with none, the tap ends without an
    /// offer.
    /// </summary>
    private static void OfferShortfall(ChestKeysSO.Key key)
    {
        switch ((key.item as ResourceItemDataSO)?.resourceType)
        {
            case (ResourceType.Gold or ResourceType.WeaponChip) and var type:
                ResourceOfferPopup.CalculateDiffAndShow(type, key.amount);
                break;
            case ResourceType.Diamond:
                DiamondOfferPopup.CalculateDiffAndShow(key.amount);
                break;
        }
    }

    private void OnTapOpenChest()
    {
        // The sequence lets taps through while it fades in, and a second opening would never be shown.
        if (ChestSequencePopup.instance.isShown) return;

        // The || stops at the first key that is paid, so one tap cannot take both.
        if (TrySpendKey(chestKeys.mainKey) || TrySpendKey(chestKeys.alternativeKey))
            ChestOpening.Run(chestOdds, itemDatabase, chestOpenMission, missionCount, withAds: false);
        else
            OfferShortfall(chestKeys.alternativeKey);
    }

    private void OnTapShowOdds() => ChestOddsPopup.instance.ShowOddsDetails(chestOdds);
}
