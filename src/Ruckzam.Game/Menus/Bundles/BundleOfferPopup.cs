/*
 * Fills its widgets from a ShopBundleController and stays tied to it through shownBundle while
 * open. ShowBundle subscribes to the bundle's bought and expired events, either of which calls
 * Hide, and Hide drops the subscriptions again. The buy button leaves the purchase to the bundle,
 * whose BoughtEvent then closes the popup.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Bundles;

/// <summary>Presents one bundle, and closes when that is taken or expires.</summary>
public sealed class BundleOfferPopup : BasePopup<BundleOfferPopup>
{
    public required ItemGridView itemGrid;
    public required Button buyButton;
    public required Label descText;
    public required Label costText;
    public required Label nameText;
    public required Image picture;

    private ShopBundleController? shownBundle;

    public void ShowBundle(ShopBundleController bundle)
    {
        Show();
        Follow(bundle);
        nameText.Text = bundle.bundleNameLabel.Text;
        // The index counts from 0, so a minLevelIndex of 4 reads as level 5.
        descText.Text = $"Congratulations for clearing level {bundle.minLevelIndex + 1}! Here's something to help you progress.";
        costText.Text = bundle.priceLabel;
        picture.Sprite = bundle.picture;
        itemGrid.CreateNewGrid(StaticItem<CommonItemDataSO>.GenerateFromList(bundle.bundleContents), iconState: ItemIcon.State.Shine);
    }

    public override void Hide()
    {
        base.Hide();
        Follow(null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Looks up shownBundle at the click, so one handler serves whichever bundle is shown;
        // after Hide it is null and a click does nothing.
        buyButton.ClickedEvent += () => shownBundle?.OnProductBought();
    }

    private void Follow(ShopBundleController? bundle)
    {
        // Detaching first keeps a single subscription per event when a second bundle is shown
        // without a Hide in between.
        shownBundle?.BoughtEvent -= OnSaleEnded;
        shownBundle?.ExpiredEvent -= OnSaleEnded;
        shownBundle = bundle;
        bundle?.BoughtEvent += OnSaleEnded;
        bundle?.ExpiredEvent += OnSaleEnded;
    }

    private void OnSaleEnded(ShopBundleController bundle) => Hide();
}
