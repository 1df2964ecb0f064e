/*
 * Announces start-up progress through one static event per step, and pairs each step's percentage
 * with its text in a lookup table. A listener can subscribe to a single event, or to the whole set
 * through AddProgressListener, which hands a small combining function to ChangeProgressListeners.
 * The events, the table and the assignment list in ChangeProgressListeners each spell out every
 * step separately. A new step therefore needs an entry in all three, in the same position.
 */
using static Ruckzam.Services.Hub.LoadingDictionaryKey;

namespace Ruckzam.Services.Hub;

/// <summary>The progress is in percent.</summary>
public delegate void ProgressDelegate(float progress, string description);

// What the start-up pipeline announces, in the order in which it does.
public sealed partial class Quarix
{
    /// <summary>
    /// Each event is null while nobody listens, so raising one needs a null check. Being static,
    /// they keep their subscribers reachable until these are removed.
    /// </summary>
    public static event ProgressDelegate? OnSdkInitializationStart;
    public static event ProgressDelegate? OnPrivacyInitializationStart;
    public static event ProgressDelegate? OnPrivacyGdprStart;
    public static event ProgressDelegate? OnPrivacyGdprEnd;
    public static event ProgressDelegate? OnPrivacyAttStart;
    public static event ProgressDelegate? OnPrivacyAttEnd;
    public static event ProgressDelegate? OnPrivacyInitializationEnd;
    public static event ProgressDelegate? OnSocialsInitializationStart;
    public static event ProgressDelegate? OnSocialsInitializationEnd;
    public static event ProgressDelegate? OnQuarixlyticsInitializationStart;
    /// <summary>
    /// The remote config pair lies inside the Quarixlytics pair, so its 55 and 60 percent fall
    /// between 50 and 65.
    /// </summary>
    public static event ProgressDelegate? OnRemoteConfigInitializationStart;
    public static event ProgressDelegate? OnRemoteConfigInitializationEnd;
    public static event ProgressDelegate? OnQuarixlyticsInitializationEnd;
    public static event ProgressDelegate? OnAnalyticsInitializationStart;
    public static event ProgressDelegate? OnAnalyticsInitializationEnd;
    public static event ProgressDelegate? OnAttributionInitializationStart;
    public static event ProgressDelegate? OnAttributionInitializationEnd;
    public static event ProgressDelegate? OnMediationInitializationStart;
    public static event ProgressDelegate? OnMediationInitializationEnd;
    public static event ProgressDelegate? OnSdkInitializationEnd;

    /// <summary>
    /// Twenty entries share the 100 percent evenly, five each: RemoteConfigStart is the eleventh,
    /// so it stands at 11 * 5 = 55. An added step means renumbering those after it if the bar is to
    /// stay even and still end at 100. Looking up a key that has no entry with the indexer throws.
    /// </summary>
    public static IReadOnlyDictionary<LoadingDictionaryKey, LoadingDictionaryValue> LoadingDictionary { get; } =
        new Dictionary<LoadingDictionaryKey, LoadingDictionaryValue>
        {
            [InitializationStart] = new(5, "Initialization - Start"),
            [PrivacyStart] = new(10, "Privacy - Start"),
            [PrivacyGdprStart] = new(15, "Privacy - GDPR - Start"),
            [PrivacyGdprEnd] = new(20, "Privacy - GDPR - End"),
            [PrivacyAttStart] = new(25, "Privacy - ATT - Start"),
            [PrivacyAttEnd] = new(30, "Privacy - ATT - End"),
            [PrivacyEnd] = new(35, "Privacy - End"),
            [SocialsStart] = new(40, "Socials - Start"),
            [SocialsEnd] = new(45, "Socials - End"),
            [QuarixlyticsStart] = new(50, "Quarixlytics - Start"),
            [RemoteConfigStart] = new(55, "Remote Config - Start"),
            [RemoteConfigEnd] = new(60, "Remote Config - End"),
            [QuarixlyticsEnd] = new(65, "Quarixlytics - End"),
            [AnalyticsStart] = new(70, "Analytics - Start"),
            [AnalyticsEnd] = new(75, "Analytics - End"),
            [AttributionStart] = new(80, "Attribution - Start"),
            [AttributionEnd] = new(85, "Attribution - End"),
            [MediationStart] = new(90, "Mediation - Start"),
            [MediationEnd] = new(95, "Mediation - End"),
            [InitializationEnd] = new(100, "Initialization - End"),
        };

    /// <summary>Listens to all the progress events.</summary>
    public static void AddProgressListener(ProgressDelegate listener) => ChangeProgressListeners(listeners => listeners + listener);

    /// <summary>
    /// Delegates match by target and method, so pass the same method or the same stored delegate
    /// that was added; a lambda written out again does not match. Removing a listener that is not
    /// there changes nothing, and one that was added twice needs two removals.
    /// </summary>
    public static void RemoveProgressListener(ProgressDelegate listener) =>
        ChangeProgressListeners(listeners => listeners - listener);

    /// <summary>
    /// Delegates are immutable, so the function returns a new combined one, or null once the last
    /// listener is gone, and the result has to be assigned back to its event. An event left out
    /// here would never reach listeners added through AddProgressListener, and the compiler would
    /// not complain.
    /// </summary>
    private static void ChangeProgressListeners(Func<ProgressDelegate?, ProgressDelegate?> change)
    {
        OnSdkInitializationStart = change(OnSdkInitializationStart);
        OnPrivacyInitializationStart = change(OnPrivacyInitializationStart);
        OnPrivacyGdprStart = change(OnPrivacyGdprStart);
        OnPrivacyGdprEnd = change(OnPrivacyGdprEnd);
        OnPrivacyAttStart = change(OnPrivacyAttStart);
        OnPrivacyAttEnd = change(OnPrivacyAttEnd);
        OnPrivacyInitializationEnd = change(OnPrivacyInitializationEnd);
        OnSocialsInitializationStart = change(OnSocialsInitializationStart);
        OnSocialsInitializationEnd = change(OnSocialsInitializationEnd);
        OnQuarixlyticsInitializationStart = change(OnQuarixlyticsInitializationStart);
        OnRemoteConfigInitializationStart = change(OnRemoteConfigInitializationStart);
        OnRemoteConfigInitializationEnd = change(OnRemoteConfigInitializationEnd);
        OnQuarixlyticsInitializationEnd = change(OnQuarixlyticsInitializationEnd);
        OnAnalyticsInitializationStart = change(OnAnalyticsInitializationStart);
        OnAnalyticsInitializationEnd = change(OnAnalyticsInitializationEnd);
        OnAttributionInitializationStart = change(OnAttributionInitializationStart);
        OnAttributionInitializationEnd = change(OnAttributionInitializationEnd);
        OnMediationInitializationStart = change(OnMediationInitializationStart);
        OnMediationInitializationEnd = change(OnMediationInitializationEnd);
        OnSdkInitializationEnd = change(OnSdkInitializationEnd);
    }
}
