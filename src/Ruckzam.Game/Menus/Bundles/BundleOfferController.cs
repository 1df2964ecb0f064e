/*
 * Keeps at most one bundle promoted, in activeBundle, and mirrors it on the offer button. An
 * unlock, or the id stored under LAST_BUNDLE_KEY at start, leads to Promote, which moves the event
 * subscriptions, the button, the picture and the stored id together. Each physics step then copies
 * a changed countdown into the label, and a purchase or an expiry clears the offer through
 * Promote(null). An unlock also queues a landing action that opens BundleOfferPopup and completes
 * once that is closed.
 */
using Ruckzam.Game.Menus.Landing;

namespace Ruckzam.Game.Menus.Bundles;

/// <summary>Promotes the newest bundle with a landing popup and a button on the main screen. It starts after the bundles.</summary>
public sealed class BundleOfferController : Component
{
    public const string LAST_BUNDLE_KEY = "last_bundle_offer_id";

    private const int LANDING_PRIORITY = 99999;

    public required Node offerButtonHolder;
    public required Button offerButton;
    public required Label offerLabel;
    public required Image offerPicture;

    private List<ShopBundleController> bundleList = [];
    private ShopBundleController? activeBundle;
    private string? shownTime;

    public ShopBundleController? FindBundleByID(string id) => bundleList.Find(bundle => bundle.id.GetIdentifier() == id);

    /// <summary>Only a bundle on sale is promoted: nothing would ever take another's button away.</summary>
    public void ShowBundleAsOffer(ShopBundleController bundle)
    {
        if (bundle.isOnSale) Promote(bundle);
    }

    public void OnBundleUnlocked(ShopBundleController bundle)
    {
        ShowBundleAsOffer(bundle);
        LandingActionQueueManager.instance.AddToQueue(action => StartRoutine(LandingRoutine(bundle, action)), LANDING_PRIORITY);
    }

    public void OnBundleBought(ShopBundleController bundle) => Promote(null);

    public void OnBundleExpired(ShopBundleController bundle) => Promote(null);

    public void OnTapOffer() => Offer(activeBundle);

    protected override void OnCreate()
    {
        offerButton.ClickedEvent += OnTapOffer;
        offerButtonHolder.IsActive = false;
    }

    protected override void OnStart()
    {
        // Inactive nodes count too: a bundle that is not on sale, or that the carousel hides, has
        // its node switched off.
        bundleList = ShopBundleDisplayer.instance.Node.FindAllInChildren<ShopBundleController>(includeInactive: true);
        foreach (var bundle in bundleList) bundle.UnlockedEvent += OnBundleUnlocked;
        // Relies on the bundles having set isOnSale in their own start. A stored bundle that is no
        // longer on sale leaves the button hidden.
        if (FindBundleByID(Preferences.GetString(LAST_BUNDLE_KEY)) is { } promoted) ShowBundleAsOffer(promoted);
    }

    protected override void OnPhysicsStep()
    {
        // Promote resets shownTime to null, so the first step with a new bundle writes the label;
        // later steps write only when the countdown text changes.
        if (activeBundle is null || activeBundle.timerLabel.Text == shownTime) return;

        shownTime = activeBundle.timerLabel.Text;
        offerLabel.Text = $"{activeBundle.bundleNameLabel.Text}\n{shownTime}";
    }

    private void Promote(ShopBundleController? bundle)
    {
        // The handlers leave the old bundle before the new one gets them. Promoting the same
        // bundle twice therefore does not double them, and the expiry of a replaced bundle cannot
        // clear its successor's button.
        activeBundle?.BoughtEvent -= OnBundleBought;
        activeBundle?.ExpiredEvent -= OnBundleExpired;
        activeBundle = bundle;
        bundle?.BoughtEvent += OnBundleBought;
        bundle?.ExpiredEvent += OnBundleExpired;
        offerButtonHolder.IsActive = bundle is not null;
        offerPicture.Sprite = bundle?.picture;
        (offerLabel.Text, shownTime) = ("", null);
        Preferences.SetString(LAST_BUNDLE_KEY, bundle?.id.GetIdentifier() ?? "");
    }

    private static void Offer(ShopBundleController? bundle)
    {
        // The pattern also fails on null, so a tap with nothing promoted does nothing.
        if (bundle is { isOnSale: true }) BundleOfferPopup.instance.ShowBundle(bundle);
    }

    // Each unlock greets with its own bundle, though the button promotes the newest; one no longer on sale ends at once.
    private IEnumerator<Wait> LandingRoutine(ShopBundleController bundle, LandingActionQueueManager.LandingAction action)
    {
        Offer(bundle);
        while (BundleOfferPopup.instance.isShown) yield return Wait.Frame;
        action.Complete();
    }
}
