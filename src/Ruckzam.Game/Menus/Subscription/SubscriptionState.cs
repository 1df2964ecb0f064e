using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Menus.Subscription;

/// <param name="expirationDate">The next renewal.</param>
public readonly record struct SubscriptionDetails(bool isActive, TimeSpan remainingSpan, DateTime expirationDate);

/// <summary>Every player's subscription begins at the first menu load, and renews every 30 days from then.</summary>
public sealed class SubscriptionState
{
    public const string RENEWAL_KEY = "sub_renewal_date";
    public const int PERIOD_DAYS = 30;

    private DateTime renewalDate;

    public SubscriptionDetails Details => new(isActive: true, renewalDate - Clock.Now, renewalDate);

    /// <summary>Returns whether it begins only now. A date that cannot be read starts a new period, not a new subscription.</summary>
    public bool Load()
    {
        var begins = !Preferences.Has(RENEWAL_KEY);
        if (StoredDate.Get(RENEWAL_KEY) is { } stored) renewalDate = stored;
        else MoveTo(Clock.Now.AddDays(PERIOD_DAYS));
        return begins;
    }

    /// <summary>Renews once, however many periods have passed.</summary>
    public bool TryRenew()
    {
        var overdue = Clock.Now - renewalDate;
        if (overdue < TimeSpan.Zero) return false;

        MoveTo(renewalDate.AddDays((overdue.Days / PERIOD_DAYS + 1) * PERIOD_DAYS));
        return true;
    }

    private void MoveTo(DateTime date) => StoredDate.Set(RENEWAL_KEY, renewalDate = date);
}
