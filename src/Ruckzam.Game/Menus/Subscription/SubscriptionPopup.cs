/*
 * Grants the subscription's rewards and keeps the daily timer with its push notification. OnCreate
 * restores the stored daily time, OnStart loads the SubscriptionState and pays the first bonus if
 * the subscription begins now, and each physics step checks for a renewal and then for the daily
 * bonus. Items enter the inventory at once, while their display waits in the landing queue.
 */
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Reminders;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Settings;
using Ruckzam.Game.Menus.Shop;

namespace Ruckzam.Game.Menus.Subscription;

/// <summary>Pays the subscription's bonuses: at its start, at each renewal, and once a day.</summary>
public sealed class SubscriptionPopup : BasePopup<SubscriptionPopup>
{
    public const string SAVE_KEY = "sub_daily_timer";

    /// <summary>
    /// Static, so the id outlives this component within a run, and a new instance doesn't schedule
    /// a second notification.
    /// </summary>
    private static int dailyPushID = LocalNotificationManager.NO_NOTIFICATION;

    public required IReadOnlyList<StaticItem<CommonItemDataSO>> dailyBonus;
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> renewalBonus;
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> firstPurchaseBonus;
    public required SubInfoView infoView;
    public required Button infoButton;

    private readonly SubscriptionState state = new();

    // Long past, and so due, unless a readable time is stored.
    private DateTime nextDailyTime;

    public SubscriptionDetails details => state.Details;

    public static void ClearDailyNotification()
    {
        LocalNotificationManager.ClearNotification(dailyPushID);
        dailyPushID = LocalNotificationManager.NO_NOTIFICATION;
    }

    public static void GrantItems(IEnumerable<StaticItem<CommonItemDataSO>> itemsToGrant, string label) =>
        ShopCounter.QueueDisplay(ShopCounter.Grant(itemsToGrant), label, priority: 0);

    public override void Show()
    {
        base.Show();
        infoView.Node.IsActive = details.isActive;
    }

    public DateTime GetNextDailyTime() => nextDailyTime;

    public void UpdateNextDailyTime()
    {
        // Normally the next midnight, not 24 hours on: after a bonus at 23:50 the next is due ten
        // minutes later.
        nextDailyTime = DebuggerState.IsDebuggingEnabled() ? Clock.Now.AddMinutes(2) : Clock.Now.Date.AddDays(1);
        StoredDate.Set(SAVE_KEY, nextDailyTime);
    }

    public void TryScheduleDailyNotification()
    {
        if (dailyPushID != LocalNotificationManager.NO_NOTIFICATION) return;

        dailyPushID = LocalNotificationManager.ScheduleNotification(
            "Subscription Rewards", "Your daily subscription rewards are ready!", nextDailyTime);
    }

    public void OnSubBought()
    {
        Hide();
        GrantItems(firstPurchaseBonus, "Thank you for your subsctiption!");
        // Moves the daily time ahead, so the daily bonus doesn't follow at once on the first one.
        AwaitNextDaily();
    }

    public void OnSubRenewed()
    {
        Hide();
        GrantItems(renewalBonus, "Thank you for your renewal!");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        infoButton.ClickedEvent += PrivacyPolicy.Open;
        if (StoredDate.Get(SAVE_KEY) is not { } stored) return;

        nextDailyTime = stored;
        TryScheduleDailyNotification();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (state.Load()) OnSubBought();
    }

    protected override void OnPhysicsStep()
    {
        if (state.TryRenew()) OnSubRenewed();
        if (!details.isActive || nextDailyTime >= Clock.Now) return;

        // Moved before the grant, so the next step finds the time ahead of the clock. Missed days
        // are not made up: after three days away one bonus is paid.
        AwaitNextDaily();
        GrantItems(dailyBonus, "Here's your daily rewards from your subscription!");
    }

    private void AwaitNextDaily()
    {
        UpdateNextDailyTime();
        // Cleared first, because TryScheduleDailyNotification does nothing while an id is held.
        ClearDailyNotification();
        TryScheduleDailyNotification();
    }
}
