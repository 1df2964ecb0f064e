/*
 * Mirrors three flags between properties and the preferences. OnStart publishes the object on the
 * hub and loads the flags; after that the hub's code reads a flag, and setting it writes through
 * to the preferences at once.
 */
using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Configuration;

/// <summary>Remembers what has happened at least once since the install, so that each first-time event is raised once.</summary>
public sealed class QuarixCache : Component
{
    public const string REWARDED_CACHE_KEY = "Q_RwShowed";
    public const string INTER_CACHE_KEY = "Q_InterShowed";
    public const string PURCHASE_CACHE_KEY = "Q_PurchaseMade";

    public bool HasRewardedShowed { get; set => field = Store(REWARDED_CACHE_KEY, value); }
    public bool HasInterstitialShowed { get; set => field = Store(INTER_CACHE_KEY, value); }
    public bool HasPurchaseMade { get; set => field = Store(PURCHASE_CACHE_KEY, value); }

    protected override void OnStart()
    {
        Quarix.QuarixCache = this;
        Load();
    }

    private void Load()
    {
        // A missing key reads as 0, so a new install starts with false. Assigning runs the setter,
        // which writes the same state back.
        HasRewardedShowed = Preferences.GetInt(REWARDED_CACHE_KEY, 0) == 1;
        HasInterstitialShowed = Preferences.GetInt(INTER_CACHE_KEY, 0) == 1;
        HasPurchaseMade = Preferences.GetInt(PURCHASE_CACHE_KEY, 0) == 1;
    }

    private static bool Store(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        return value;
    }
}
