/*
 * Looks up a pack's amount for the buttons and grants it into the inventory, with a bonus while a
 * stored flag is still 0, then shows the diamonds, raises PurchasedEvent and sets the flag.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>Grants the packs of diamonds. The first that a player ever takes pays double.</summary>
public sealed class DiamondOfferManager : MonoSingleton<DiamondOfferManager>
{
    public const string BONUS_CLAIMED_KEY = "first_time_dia_bonus";

    public required IReadOnlyList<Offer> offers;

    public event Action<Offer>? PurchasedEvent;

    /// <summary>-1 for a pack that is not on offer.</summary>
    public int GetAmount(DiamondPackSO diamondProduct) => FindOffer(diamondProduct)?.amount ?? -1;

    public bool TryGetBonusRatio(out float bonus)
    {
        bonus = 1;
        return Preferences.GetInt(BONUS_CLAIMED_KEY) == 0;
    }

    public void OnPurchaseCompleted(DiamondPackSO product)
    {
        if (FindOffer(product) is not { } offer) return;

        var amount = offer.amount;
        // The ratio is 1 even when the bonus is gone, so the returned bool decides. A pack of 80
        // gives 80 + 80 = 160 the first time and 80 afterwards.
        if (TryGetBonusRatio(out var bonus)) amount += (int)(bonus * amount);

        var inventory = InventoryManager.instance;
        var diamonds = inventory.itemDatabase.GenerateResourceItem(ResourceType.Diamond, amount);
        inventory.AddToInventory(diamonds);
        ResourceDisplayPopup.instance.ShowItems([diamonds], $"{ShopCounter.THANKS} Enjoy your diamonds.");
        PurchasedEvent?.Invoke(offer);
        // One flag serves all packs, so taking a small one uses up the bonus for the large ones
        // too.
        Preferences.SetInt(BONUS_CLAIMED_KEY, 1);
    }

    private Offer? FindOffer(DiamondPackSO product) => offers.FirstOrDefault(offer => offer.product == product);

    public sealed record Offer(int amount, DiamondPackSO product);
}
