/*
 * Fills one pack's labels from DiamondOfferManager at start, hands the pack to that manager on a
 * tap, and drops its bonus line when PurchasedEvent reports that a pack, this one or another, was
 * taken.
 */
namespace Ruckzam.Game.Menus.Shop;

/// <summary>Shows a pack of diamonds. The button below it takes the pack.</summary>
public sealed class DiamondOfferButton : Component
{
    public required DiamondPackSO diamondProduct;
    public required Label priceText;
    public required Label countText;
    public required Label bonusText;
    public required Node bonusHolder;

    protected override void OnCreate() => Node.GetInChildren<Button>().ClickedEvent += OnTapBuy;

    protected override void OnStart()
    {
        var packs = DiamondOfferManager.instance;
        var amount = packs.GetAmount(diamondProduct);
        countText.Text = $"{amount}";
        priceText.Text = diamondProduct.priceLabel;
        bonusHolder.IsActive = packs.TryGetBonusRatio(out var bonus);
        // A ratio of 1 on 80 diamonds reads "+80". The cast drops any fraction, as the grant does.
        bonusText.Text = $"1st Buy: +{(int)(amount * bonus)}!";
        packs.PurchasedEvent += _ => bonusHolder.IsActive = false;
    }

    private void OnTapBuy()
    {
        if (!ShopCounter.IsBusy) DiamondOfferManager.instance.OnPurchaseCompleted(diamondProduct);
    }
}
