/*
 * Offers the drone with some extra items, and keeps ownership both in a static property and in
 * preferences. OnCreate sets the side button from storage at once, and after a short delay
 * UpdateBoughtState sets both copies, places the badge and may queue the automatic showing. A
 * purchase goes through the same method, so property, storage and button change together.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shop;

namespace Ruckzam.Game.Menus.Offers;

/// <summary>Offers the drone for good. It presents itself once, to a player who has called the drone by advertisement twice.</summary>
public sealed class DroneOfferPopup : BasePopup<DroneOfferPopup>
{
    public const string SAVE_NAME = "qv_drone_bought";
    public const string FORCED_SHOWN = "qv_drone_offer_shown";
    public const string CLAIM_COUNTER_KEY = "drone_claimed_counter";

    private const int OFFER_PRIORITY = 99999, THANKS_PRIORITY = 100;
    private const float LOAD_DELAY = 0.5f;

    public required IReadOnlyList<StaticItem<CommonItemDataSO>> additionalOffers;
    public required UiRect showButton;
    public required ItemGridView itemGrid;
    public required Button buyButton;

    private int helperClaimCounter;
    private LandingActionQueueManager.LandingAction? cachedAction;

    /// <summary>While it is set, the drone joins every level without an advertisement.</summary>
    public static bool isDroneBought { get; private set; }

    private static bool IsStoredAsBought => Preferences.GetInt(SAVE_NAME) == 1;

    public override void Show()
    {
        base.Show();
        NotificationManager.instance.ClearAllNotifications(showButton);
    }

    public void UpdateBoughtState(bool isBought)
    {
        isDroneBought = isBought;
        Preferences.SetInt(SAVE_NAME, isBought ? 1 : 0);
        showButton.Node.IsActive = !isBought;
        if (isBought) return;

        SideBadge.Put(showButton);
        // A stored claim count of 1 stops here; 2 goes on to queue the offer.
        if (Preferences.GetInt(FORCED_SHOWN) == 1 || helperClaimCounter <= 1) return;

        // Marked when queued, not when shown, so a later menu load does not queue it again.
        Preferences.SetInt(FORCED_SHOWN, 1);
        LandingActionQueueManager.instance.AddToQueue(Present, OFFER_PRIORITY);
    }

    public void OnProductActivated()
    {
        // Keeps a second activation from granting the extra items again.
        if (isDroneBought) return;

        UpdateBoughtState(true);
        Hide();
        // Queued after Hide, whose event has by then completed the offer's own queue entry, if it
        // had one.
        ShopCounter.QueueDisplay(ShopCounter.Grant(additionalOffers), ShopCounter.THANKS, THANKS_PRIORITY);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.ClickedEvent += OnProductActivated;
        helperClaimCounter = Preferences.GetInt(CLAIM_COUNTER_KEY);
        // An owner's button must not show while the delay runs.
        showButton.Node.IsActive = !IsStoredAsBought;
        // Storage is read again when the delay ends, so a purchase made in that half second is not
        // undone.
        CallAfter(LOAD_DELAY, () => UpdateBoughtState(IsStoredAsBought));
        PopupHiddenEvent += () => cachedAction?.Complete();
    }

    protected override void OnStart()
    {
        base.OnStart();
        itemGrid.CreateNewGrid(StaticItem<CommonItemDataSO>.GenerateFromList(additionalOffers), iconState: ItemIcon.State.Shine);
    }

    private void Present(LandingActionQueueManager.LandingAction handle)
    {
        cachedAction = handle;
        Show();
    }
}
