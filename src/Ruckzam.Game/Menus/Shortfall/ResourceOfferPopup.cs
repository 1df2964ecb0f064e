/*
 * Turns a shortage of gold or weapon chips into a price in diamonds and carries out the exchange.
 * CalculateDiffAndShow works out the shortage, and ShowRequired stores it with its type and
 * displays both sides. OnTapConvert computes the price again from that stored pair, so it takes
 * what was shown. When the diamonds can't be taken, it passes the price on to DiamondOfferPopup.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Shortfall;

/// <summary>Offers missing gold or weapon chips for diamonds.</summary>
public sealed class ResourceOfferPopup : BasePopup<ResourceOfferPopup>
{
    private const float ARROW_SWING = 10;

    public required float coinsPerDiamond;
    public required float chipsPerDiamond;
    public required GameItemView coinView;
    public required GameItemView diamondView;
    public required Label needText;
    public required UiRect arrowRect;

    /// <summary>
    /// Set by ShowRequired for OnTapConvert, which gets no arguments of its own.
    /// </summary>
    private int lastRequiredAmount;
    private ResourceType lastRequiredType;

    /// <summary>Does nothing when enough is held.</summary>
    public static void CalculateDiffAndShow(ResourceType type, int required)
    {
        var held = ResourceManager.instance.GetResource(type).resourceCount;
        if (held < required) instance.ShowRequired(type, required - held);
    }

    /// <summary>Halves go to the even neighbour, and a small amount is free.</summary>
    public int CalculateRequiredDiamonds(ResourceType type, int coins)
    {
        // At 100 coins per diamond, 250 coins cost 2 diamonds, 350 cost 4 and 50 cost 0.
        if (type is ResourceType.Gold or ResourceType.WeaponChip)
            return (int)MathF.Round(coins / (type == ResourceType.Gold ? coinsPerDiamond : chipsPerDiamond));

        // An unsupported type is logged and priced at 1, so the caller still gets a number to
        // show.
        Log.Error($"Can't offer resource: {type}");
        return 1;
    }

    public void ShowRequired(ResourceType resourceType, int requiredCount)
    {
        Show();
        (lastRequiredAmount, lastRequiredType) = (requiredCount, resourceType);
        var diamonds = CalculateRequiredDiamonds(resourceType, requiredCount);
        needText.Text = $"You need <color=yellow>{requiredCount}</color> {resourceType}s. "
            + $"You can exchange for <color=green>{diamonds}</color> Diamonds.";
        coinView.Initialize(ItemOf(resourceType, requiredCount), true);
        diamondView.Initialize(ItemOf(ResourceType.Diamond, diamonds), true);
    }

    public void OnTapConvert()
    {
        // A second tap can arrive before the fade has taken the button away.
        if (!isShown) return;

        var diamonds = CalculateRequiredDiamonds(lastRequiredType, lastRequiredAmount);
        // The diamonds go first, and nothing is added unless they were taken. On failure the
        // method returns without hiding this popup or changing the stored pair.
        if (!InventoryManager.instance.TryRemoveFromInventory(ItemOf(ResourceType.Diamond, diamonds)))
        {
            DiamondOfferPopup.CalculateDiffAndShow(diamonds);
            return;
        }

        InventoryManager.instance.AddToInventory(ItemOf(lastRequiredType, lastRequiredAmount));
        ToastMessagePopup.instance.ShowAnimated($"Enjoy your {lastRequiredType}s!", 2);
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The arrow swings from -10 to 10 and back, half a second each way.
        Tween.Value(this, -ARROW_SWING, ARROW_SWING, 0.5f, x => arrowRect.AnchoredX = x)
            .Eased(Ease.InCubic).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    private static RuntimeItem ItemOf(ResourceType type, int amount) =>
        InventoryManager.instance.itemDatabase.GenerateResourceItem(type, amount);
}
