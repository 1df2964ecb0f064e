/*
 * Opens a telemetry session at boot, holds its identifiers and the remote values, and decides
 * whether requests may go out. OnCreate hands the methods to the hub's lists and slots.
 * InitializeAsync then gathers the SessionFacts and runs NewSession, whose callbacks set _session
 * and the two state flags. ShouldExecute reads those flags before an event, a session restart or a
 * config refresh.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Json;
using Slots = Ruckzam.Services.Hub.Quarix.Quarixlytics;

namespace Ruckzam.Services.Telemetry;

/// <summary>
/// The client of the publisher's telemetry service. Nothing is queued or retried: events are dropped until a session has
/// opened, and for the rest of the run once a session start has failed. Consent gates only the advertising id.
/// </summary>
[ExecutionOrder(-1)]
public sealed partial class QuarixQuarixlytics : Component, IQuarixThirdPartySdkAsyncInitialization, IAnalyticsSink
{
    public const string CONSENT_NAME = "Quarixlytics";

    public required IAdvertisingIdKit advertisingIdKit;

    /// <summary>
    /// Means that a session start has finished, well or badly; _initializedWithErrors tells which.
    /// Only the pair (true, false) lets requests out.
    /// </summary>
    private bool _initialized;
    private bool _initializedWithErrors;
    /// <summary>
    /// Set before the first NewSession and reused by restarts, which therefore repeat the consent
    /// result and advertising id found at boot.
    /// </summary>
    private SessionFacts? _facts;
    private QuarixlyticsResponseNewSession _session = new();
    private QuarixlyticsResponseHandleRemoteConfig _remoteConfig = new();

    /// <summary>
    /// Read afresh on each use, so switching the config off during a run also stops later requests.
    /// In the editor the config is not consulted.
    /// </summary>
    private static bool IsSwitchedOn => !App.IsEditor && Quarix.QuarixConfigObject.quarixlytics_isEnabled;

    public string DpsTemplateIdOrName() => CONSENT_NAME;

    public IEnumerator<Wait> InitializeAsync(StartupArguments arguments)
    {
        _initialized = false;
        if (!IsSwitchedOn) yield break;

        Say(".InitializeAsync start");
        var hasConsent = arguments.funcPrivacyGetConsentByDpsTemplateIdOrName(CONSENT_NAME);
        // Without consent the device is asked neither question, and the advertising id stays null.
        var isLimited = hasConsent && AskDevice(advertisingIdKit.IsTrackingLimited);
        _facts = new SessionFacts
        {
            gameId = Quarix.QuarixConfigObject.quarixlytics_gameId,
            advertisingTrackingEnabled = !isLimited,
            advertisingId = hasConsent && !isLimited ? AskDevice(advertisingIdKit.GetAdvertisingId) : null,
        };

        yield return Wait.For(NewSession(_facts, isFirstOpen: true));
        // Both callbacks of NewSession set _initialized, so a failed start ends this loop too and
        // cannot hold up the boot for good. The wait is at least 0.1 seconds.
        do yield return Wait.Seconds(0.1f);
        while (!_initialized);
        Say(".InitializeAsync end");
    }

    /// <summary>Until the new session's reply arrives, events still carry the old identifiers.</summary>
    public void RestartSessionOnSessionTimeout()
    {
        // The facts cannot be null here: ShouldExecute needs _initialized, which becomes true only
        // after InitializeAsync has stored them.
        if (ShouldExecute()) StartRoutine(NewSession(_facts!, isFirstOpen: false));
    }

    public IEnumerator<Wait> RefreshRemoteConfigs()
    {
        if (!ShouldExecute()) yield break;

        Say(".RefreshRemoteConfigs");
        yield return Wait.For(QuarixlyticsApi.HandleRemoteConfig(_session, _facts!.platform, _facts.buildVersion,
            reply =>
            {
                Say($".RefreshRemoteConfigs success T: {reply.T} , ExID: {reply.ExID} , ExIDX: {reply.ExIDX} , "
                    + $"Rc: {JsonText.Write(reply.Rc)}");
                // The reply replaces the earlier values as a whole, with no merging. After a
                // failure the earlier values stay in use.
                _remoteConfig = reply;
            },
            failure => Say($".RefreshRemoteConfigs error error: {failure.Error}")));
    }

    /// <summary>
    /// The default covers a missing key and the time before the first reply. A key that is present
    /// with a null value gives null, not the default.
    /// </summary>
    public object? GetRemoteConfig(string key, object? defaultValue) =>
        _remoteConfig.Rc is { } values && values.TryGetValue(key, out var value) ? value : defaultValue;

    protected override void OnCreate()
    {
        // When switched off, the component registers nothing, so the hub never calls it.
        if (!IsSwitchedOn) return;

        Quarix.AddSink(this);
        Quarix.ActionsAnalyticsCustomEventDictionary.Add(CustomEvent);
        Quarix.ActionsAnalyticsOnAppBecomeActive.Add(HandleFocusRegain);
        Quarix.ActionsAnalyticsOnAppEnterBackground.Add(HandleFocusLost);
        // Unlike the lists above, a slot holds what was assigned last, so this replaces any
        // earlier handler.
        Slots.ActionAnalyticsInitQuarixlyticsAsync = InitializeAsync;
        Slots.FunctionRemoteConfigsRefresh = RefreshRemoteConfigs;
        Slots.FunctionRemoteConfigsGet = GetRemoteConfig;
        Slots.ActionQuarixlyticsOnAttributionChanged = OnAttributionChanged;
        Slots.ActionQuarixlyticsOnAdRevenueEarnedMediation = OnAdRevenueEarnedMediation;
        Slots.ActionQuarixlyticsOnAdDisplaySuccessMediation = OnAdDisplaySuccessMediation;
        Slots.ActionQuarixlyticsOnAdDisplayFailMediation = OnAdDisplayFailMediation;
        Slots.ActionsAnalyticSessionTimeout = RestartSessionOnSessionTimeout;
        Slots.ActionAnalyticsPerformance = PerformanceMetricsEvent;
        Slots.ActionQuarixlyticsIAP = PurchaseEvent;
    }

    /// <summary>A failing advertising-identifier service counts as "not limited" and "no id".</summary>
    private static T? AskDevice<T>(Func<T> question)
    {
        try
        {
            return question();
        }
        catch (Exception)
        {
            return default;
        }
    }

    private bool ShouldExecute() => _initialized && !_initializedWithErrors && IsSwitchedOn;

    private IEnumerator<Wait> NewSession(SessionFacts facts, bool isFirstOpen)
    {
        if (!isFirstOpen) yield return Wait.Seconds(0.2f);
        yield return Wait.For(QuarixlyticsApi.NewSession(facts, isFirstOpen,
            reply =>
            {
                Say($".InitializeAsync NewSession GaID: {reply.GaID} , BuID: {reply.BuID} , DeID: {reply.DeID} , "
                    + $"GeID: {reply.GeID} , SeID: {reply.SeID} , SeNo: {reply.SeNo}");
                // The order matters: the new identifiers and flags must be in place before the
                // restart handlers run, so that events sent by those handlers pass ShouldExecute
                // and carry the new session.
                _session = reply;
                (_initialized, _initializedWithErrors) = (true, false);
                if (!isFirstOpen) Slots.ActionOnSessionRestart.CallEach(handler => handler());
            },
            failure =>
            {
                // _initialized becomes true here as well, which releases the loop in
                // InitializeAsync, while the second flag makes ShouldExecute refuse. _session is
                // left as it was.
                Say($".InitializeAsync NewSession GaID: Error: {failure.Error}");
                (_initialized, _initializedWithErrors) = (true, true);
            }));
    }

    private void Say(string line) => Log.Info(Node.Name + line);
}
