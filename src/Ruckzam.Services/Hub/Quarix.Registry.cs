/*
 * Holds the static registry through which services are reached as delegates instead of by name. A
 * single slot serves an operation with one provider, such as attribution or mediation, and a later
 * assignment replaces the earlier one. A list serves an operation with several receivers, which
 * CallEach runs in list order, skipping null entries. AddSink enters one analytics sink into many
 * of the lists at once, while the remaining slots and lists are filled directly. The state is
 * shared by the whole process, so what registers first is also called first unless it inserts
 * itself elsewhere.
 */
using Ruckzam.Services.Configuration;
using Ruckzam.Services.Mediation;

namespace Ruckzam.Services.Hub;

/// <summary>Must call exactly one of the callbacks, either of which may be missing.</summary>
public delegate void AdOperationDelegate(Action? onSuccess, Action<string>? onFail);

/// <summary>
/// An implementation written with yield runs nothing when the delegate is merely invoked; its body
/// advances only as the caller steps through the enumerator.
/// </summary>
public delegate IEnumerator<Wait> AsyncStartupDelegate(StartupArguments arguments);

// The slots and lists that the wrappers fill when they are created. Nothing is ever taken out.
public sealed partial class Quarix
{
    /// <summary>
    /// Starts with an instance, so settings such as quarixlytics_debugMode can be read before
    /// anyone assigns it; the cache below starts as null and needs a check.
    /// </summary>
    public static QuarixConfigObject QuarixConfigObject { get; set; } = new();
    public static QuarixCache? QuarixCache { get; set; }

    // Until a consent wrapper says otherwise, nobody has agreed to anything.
    public static Func<Node, IEnumerator<Wait>>? FuncPrivacyGdpr { get; set; }
    /// <summary>
    /// Refuses whatever template it is asked about, null included, until replaced. This and the
    /// getters below have defaults and can be called at any time, unlike FuncPrivacyGdpr, which may
    /// be null.
    /// </summary>
    public static Func<string?, bool> FuncPrivacyGetConsentByDpsTemplateIdOrName { get; set; } = _ => false;
    public static Func<string> FuncPrivacyGetUserId { get; set; } = () => "";
    public static Func<bool> FuncPrivacyGetCcpaFlag { get; set; } = () => false;
    public static Func<bool> FuncPrivacyGetCoppaFlag { get; set; } = () => false;
    public static Func<bool> FuncPrivacyGetAttFlag { get; set; } = () => false;

    public static Action<StartupArguments>? ActionAttributionInit { get; set; }
    public static Action<AdRevenue>? ActionAttributionAdRevenueEventMediationSdk { get; set; }
    /// <summary>
    /// The lists have no setter, so their contents can change but the list itself cannot be
    /// swapped.
    /// </summary>
    public static List<Action<StartupArguments>?> ActionsSocialsInit { get; } = [];

    public static Action<StartupArguments>? ActionMediationInit { get; set; }
    /// <summary>
    /// Independent of ActionMediationInit: filling one of the two slots does not clear the other.
    /// </summary>
    public static AsyncStartupDelegate? ActionMediationInitAsync { get; set; }
    public static Action? ActionMediationShowBanner { get; set; }
    public static Action? ActionMediationDestroyBanner { get; set; }
    /// <summary>
    /// Returns nothing: the outcome arrives only through the callbacks, so a caller that passes
    /// neither learns nothing.
    /// </summary>
    public static AdOperationDelegate? ActionMediationHasInterstitial { get; set; }
    public static AdOperationDelegate? ActionMediationShowInterstitial { get; set; }
    public static AdOperationDelegate? ActionMediationHasRewarded { get; set; }
    /// <summary>
    /// Takes a string ahead of the two optional callbacks, which AdOperationDelegate has no room
    /// for.
    /// </summary>
    public static Action<string, Action?, Action<string>?>? ActionMediationShowRewarded { get; set; }

    public static List<Action<StartupArguments>?> ActionsAnalyticsInit { get; } = [];
    public static List<AsyncStartupDelegate?> ActionsAnalyticsInitAsync { get; } = [];
    /// <summary>
    /// Handlers must expect NaN, which stands for an event without a value.
    /// </summary>
    public static List<Action<string, float>?> ActionsAnalyticsCustomEvent { get; } = [];
    /// <summary>
    /// AddSink does not fill this list, so handlers for events with parameters have to be added
    /// directly. They all receive the same dictionary instance, so a change made by one is seen by
    /// those after it.
    /// </summary>
    public static List<Action<string, Dictionary<string, object?>>?> ActionsAnalyticsCustomEventDictionary { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsAddDisplayEvent { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsIAP { get; } = [];
    public static List<Action<int>?> ActionsAnalyticsLevelStart { get; } = [];
    public static List<Action<int>?> ActionsAnalyticsLevelComplete { get; } = [];
    public static List<Action<int>?> ActionsAnalyticsLevelFail { get; } = [];
    public static List<Action<int>?> ActionsAnalyticsMinutePlayed { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsTutorialStart { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsTutorialComplete { get; } = [];
    public static List<Action?> ActionsAnalyticsFirstInterstitial { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsFirstRewarded { get; } = [];
    public static List<Action?> ActionsAnalyticsFirstBanner { get; } = [];
    public static List<Action<string?>?> ActionsAnalyticsFirstPurchase { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsAreaUnlocked { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsCharacterUnlocked { get; } = [];
    public static List<Action<string>?> ActionsAnalyticsFeatureUnlocked { get; } = [];
    public static List<Action<string, int, string, string>?> ActionsAnalyticsGameEconomyChanged { get; } = [];
    /// <summary>
    /// QuarixAppController passes true on each return to the foreground. Order matters here:
    /// QuarixLifetime inserts itself at the front so that play time is running again before the
    /// later handlers are called.
    /// </summary>
    public static List<Action<bool>?> ActionsAnalyticsOnAppBecomeActive { get; } = [];
    public static List<Action?> ActionsAnalyticsOnAppEnterBackground { get; } = [];

    /// <summary>
    /// The method groups are bound to the sink, so the lists keep it alive. Adding the same sink
    /// twice delivers every event to it twice. The start-up, parameter, display, purchase and app
    /// state lists are not touched here, and a method newly added to the sink interface is not
    /// called until it gets its own line.
    /// </summary>
    public static void AddSink(IAnalyticsSink sink)
    {
        ActionsAnalyticsCustomEvent.Add(sink.CustomEvent);
        ActionsAnalyticsLevelStart.Add(sink.LevelStart);
        ActionsAnalyticsLevelComplete.Add(sink.LevelComplete);
        ActionsAnalyticsLevelFail.Add(sink.LevelFail);
        ActionsAnalyticsMinutePlayed.Add(sink.MinutePlayed);
        ActionsAnalyticsTutorialStart.Add(sink.TutorialStart);
        ActionsAnalyticsTutorialComplete.Add(sink.TutorialComplete);
        ActionsAnalyticsFirstInterstitial.Add(sink.FirstInterstitial);
        ActionsAnalyticsFirstRewarded.Add(sink.FirstRewarded);
        ActionsAnalyticsFirstBanner.Add(sink.FirstBanner);
        ActionsAnalyticsFirstPurchase.Add(sink.FirstPurchase);
        ActionsAnalyticsAreaUnlocked.Add(sink.AreaUnlocked);
        ActionsAnalyticsCharacterUnlocked.Add(sink.CharacterUnlocked);
        ActionsAnalyticsFeatureUnlocked.Add(sink.FeatureUnlocked);
        ActionsAnalyticsGameEconomyChanged.Add(sink.GameEconomyChanged);
    }

    /// <summary>The telemetry client's own slots. They stay empty while telemetry is switched off.</summary>
    public static class Quarixlytics
    {
        public static AsyncStartupDelegate? ActionAnalyticsInitQuarixlyticsAsync { get; set; }
        public static Func<IEnumerator<Wait>>? FunctionRemoteConfigsRefresh { get; set; }
        /// <summary>
        /// Receives the key and the caller's default. The result may be null or of another type:
        /// REMOTECONFIG_Get converts it, a long 3 to 3f for instance, and falls back to the default
        /// when that fails.
        /// </summary>
        public static Func<string, object?, object?>? FunctionRemoteConfigsGet { get; set; }
        public static Action<AdImpressionReport>? ActionQuarixlyticsOnAdRevenueEarnedMediation { get; set; }
        public static Action<AdImpressionReport>? ActionQuarixlyticsOnAdDisplaySuccessMediation { get; set; }
        public static Action<AdFailureReport>? ActionQuarixlyticsOnAdDisplayFailMediation { get; set; }

        /// <summary>Key, value and type.</summary>
        public static Action<string, string, string>? ActionQuarixlyticsOnAttributionChanged { get; set; }

        /// <summary>The tracking type's name, the tracker's id and its records.</summary>
        public static Action<string, string, List<Dictionary<string, object?>>>? ActionAnalyticsPerformance { get; set; }

        public static Action<string, Dictionary<string, object?>>? ActionQuarixlyticsIAP { get; set; }
        /// <summary>
        /// A single slot, not a list, despite the plural in its name. QuarixLifetime invokes it
        /// after a long absence.
        /// </summary>
        public static Action? ActionsAnalyticSessionTimeout { get; set; }
        public static List<Action?> ActionOnSessionRestart { get; } = [];
    }
}
