/*
 * Runs an ad pass offer whose progress lives in preferences, so that it spans menu loads. While
 * the state is Waiting, it listens for a finished rewarded advertisement and then stores the show
 * flag. An OnStart that finds the flag queues Present, which opens the popup, turns on the side
 * button and moves the state to Offered. Taking the offer grants the items and moves it to Closed.
 */
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shop;

namespace Ruckzam.Game.Menus.Offers;

/// <summary>Offers ad passes, at the menu load after the player's first rewarded advertisement and by a button from then on.</summary>
public sealed class AdPassOfferPopup : BasePopup<AdPassOfferPopup>
{
    /// <summary>
    /// Saved by number (Waiting 0, Offered 1, Closed 2), so reordering the members would change
    /// what stored states mean.
    /// </summary>
    public enum OfferState { Waiting, Offered, Closed }

    public const string OFFER_STATE_KEY = "adPassOfferState";
    public const string OFFER_DEADLINE_KEY = "adPassOfferDeadline";
    public const string OFFER_SHOW_KEY = "adPassOfferShow";

    private const int LANDING_PRIORITY = 9999;
    private const int DEADLINE_HOURS = 12;

    public required StaticItem<CommonItemDataSO> adPassOffer;
    public required ItemGridView gridView;
    public required Node offerButton;
    public required Button buyButton;
    public required Label offerTimer;

    /// <summary>
    /// Carries the news from the advertisement's thread to OnUpdate, so the callback itself touches
    /// neither preferences nor nodes.
    /// </summary>
    private volatile bool adTriggered;
    private IAdsIntegrationProvider? provider;
    /// <summary>
    /// Null until Present runs, hence the null check when a hide completes it.
    /// </summary>
    private LandingActionQueueManager.LandingAction? action;

    public OfferState offerState { get; private set; }

    /// <summary>Recorded, but not enforced: the offer stands until it is taken.</summary>
    public DateTime offerDeadline { get; private set; }

    public void UpdateOfferState(OfferState newState)
    {
        offerState = newState;
        Preferences.SetInt(OFFER_STATE_KEY, (int)newState);
    }

    /// <summary>Runs on any thread. A failed advertisement counts too.</summary>
    public void OnAdFinished_ThreadUnsafe(AdType adType, AdResult adResult)
    {
        if (adType == AdType.Rewarded) adTriggered = true;
    }

    public void OnOfferBought()
    {
        // Keeps a repeated tap from granting the items twice.
        if (offerState == OfferState.Closed) return;

        ResourceDisplayPopup.instance.ShowItems(ShopCounter.Grant(adPassOffer), ShopCounter.THANKS);
        UpdateOfferState(OfferState.Closed);
        offerButton.IsActive = false;
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        offerState = (OfferState)Preferences.GetInt(OFFER_STATE_KEY);
        offerDeadline = StoredDate.Get(OFFER_DEADLINE_KEY) ?? Clock.Now;
        buyButton.ClickedEvent += OnOfferBought;
        offerTimer.Text = "";
    }

    protected override void OnStart()
    {
        base.OnStart();
        offerButton.IsActive = offerState == OfferState.Offered;
        gridView.CreateNewGrid([adPassOffer.GenerateItem()], iconState: ItemIcon.State.Shine);
        if (Preferences.GetInt(OFFER_SHOW_KEY) == 1) LandingActionQueueManager.instance.AddToQueue(Present, LANDING_PRIORITY);
        PopupHiddenEvent += () => action?.Complete();
        if (offerState != OfferState.Waiting) return;

        provider = AdsManager.instance?.provider;
        provider?.AdFinishedEvent_ThreadUnsafe += OnAdFinished_ThreadUnsafe;
    }

    protected override void OnUpdate()
    {
        if (offerState != OfferState.Waiting || !adTriggered) return;

        adTriggered = false;
        Preferences.SetInt(OFFER_SHOW_KEY, 1);
        // One advertisement is enough, so later ones need no listener.
        StopListening();
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening() => provider?.AdFinishedEvent_ThreadUnsafe -= OnAdFinished_ThreadUnsafe;

    private void Present(LandingActionQueueManager.LandingAction handle)
    {
        action = handle;
        Show();
        offerButton.IsActive = true;
        // Counted from the showing, not from the advertisement: shown at 09:00, it stores 21:00.
        offerDeadline = Clock.Now.AddHours(DEADLINE_HOURS);
        StoredDate.Set(OFFER_DEADLINE_KEY, offerDeadline);
        UpdateOfferState(OfferState.Offered);
        // Cleared only once the popup has been shown. If the menu is left before the queue gets
        // here, the flag is still 1 and the next load queues the offer again.
        Preferences.SetInt(OFFER_SHOW_KEY, 0);
    }
}
