/*
 * AwakeImpl starts one routine that runs the whole boot in order: privacy, socials, Quarixlytics
 * with remote configs, analytics, attribution, mediation. HandleInitializationStep wraps each
 * stage, and the boot as a whole, with a start and an end announcement that feed the progress
 * listeners. Privacy comes first because the later stages receive StartupArguments, whose
 * delegates answer from the settled consent. In the editor the stages still run and announce
 * themselves, but call no wrapper. Wrappers must have registered before their stage is reached.
 */
using static Ruckzam.Services.Hub.LoadingDictionaryKey;

namespace Ruckzam.Services.Hub;

// The start-up pipeline. It does no service work itself and has no time-outs: each step calls what the wrappers registered.
public sealed partial class Quarix
{
    private static Wait Pause => Wait.Seconds(0.1f);

    /// <summary>True once the last step has run.</summary>
    public bool Initialized { get; private set; }

    /// <summary>
    /// Built anew at each read, so it carries the privacy delegates registered at that moment.
    /// </summary>
    private StartupArguments Arguments => new(FuncPrivacyGetUserId, FuncPrivacyGetConsentByDpsTemplateIdOrName,
        FuncPrivacyGetCcpaFlag, FuncPrivacyGetCoppaFlag, FuncPrivacyGetAttFlag, Node);

    protected override void AwakeImpl()
    {
        Log.Info($"{Node.Name}.AwakeImpl Initializing Quarix SDK");
        StartRoutine(Initialize());
    }

    /// <summary>
    /// The arguments are evaluated as AwakeImpl calls this, so listeners of the two overall events
    /// must be subscribed by then. The body of HandleInitialization runs only once the step waits
    /// for it.
    /// </summary>
    private IEnumerator<Wait> Initialize() => HandleInitializationStep(nameof(Initialize), HandleInitialization(),
        OnSdkInitializationStart, OnSdkInitializationEnd, InitializationStart, InitializationEnd);

    /// <summary>A step keeps the listeners that its two events had when it began.</summary>
    private IEnumerator<Wait> HandleInitializationStep(string stepName, IEnumerator<Wait> enumerator,
        ProgressDelegate? actionStart, ProgressDelegate? actionEnd,
        LoadingDictionaryKey loadingDictionaryKeyStart, LoadingDictionaryKey loadingDictionaryKeyEnd)
    {
        // Each step costs at least the two pauses here. Socials in the editor, for example, takes
        // about 0.3 seconds with the one of its own.
        Announce($"{stepName} start", actionStart, LoadingDictionary[loadingDictionaryKeyStart]);
        yield return Pause;
        yield return Wait.For(enumerator);
        Announce($"{stepName} end", actionEnd, LoadingDictionary[loadingDictionaryKeyEnd]);
        yield return Pause;
    }

    private void Announce(string line, ProgressDelegate? listeners, LoadingDictionaryValue row)
    {
        Log.Info($"{Node.Name}.{line}");
        listeners?.Invoke(row.Progress, row.Description);
    }

    private IEnumerator<Wait> HandleInitialization()
    {
        yield return Pause;
        // The events are read as each step is created, not at the start of the boot, so a listener
        // may still join a stage that has not begun.
        yield return Wait.For(HandleInitializationStep(nameof(HandlePrivacy), HandlePrivacy(),
            OnPrivacyInitializationStart, OnPrivacyInitializationEnd, PrivacyStart, PrivacyEnd));
        yield return Wait.For(HandleInitializationStep(nameof(HandleSocials), HandleSocials(),
            OnSocialsInitializationStart, OnSocialsInitializationEnd, SocialsStart, SocialsEnd));
        yield return Wait.For(HandleInitializationStep(nameof(HandleQuarixlytics), HandleQuarixlytics(),
            OnQuarixlyticsInitializationStart, OnQuarixlyticsInitializationEnd, QuarixlyticsStart, QuarixlyticsEnd));
        yield return Wait.For(HandleInitializationStep(nameof(HandleAnalytics), HandleAnalytics(),
            OnAnalyticsInitializationStart, OnAnalyticsInitializationEnd, AnalyticsStart, AnalyticsEnd));
        yield return Wait.For(HandleInitializationStep(nameof(HandleAttribution), HandleAttribution(),
            OnAttributionInitializationStart, OnAttributionInitializationEnd, AttributionStart, AttributionEnd));
        yield return Wait.For(HandleInitializationStep(nameof(HandleMediation), HandleMediation(),
            OnMediationInitializationStart, OnMediationInitializationEnd, MediationStart, MediationEnd));
        yield return Pause;
        // Set before the outer step announces the end, so listeners of OnSdkInitializationEnd
        // already see true.
        Initialized = true;
    }

    private IEnumerator<Wait> HandlePrivacy()
    {
        yield return Wait.For(HandleInitializationStep(nameof(HandlePrivacyGdpr), HandlePrivacyGdpr(),
            OnPrivacyGdprStart, OnPrivacyGdprEnd, PrivacyGdprStart, PrivacyGdprEnd));
        yield return Wait.For(HandleInitializationStep(nameof(HandlePrivacyAtt), HandlePrivacyAtt(),
            OnPrivacyAttStart, OnPrivacyAttEnd, PrivacyAttStart, PrivacyAttEnd));
    }

    private IEnumerator<Wait> HandlePrivacyGdpr()
    {
        yield return Pause;
        // The hub's node is passed along so that the consent wrapper can move its kit under it.
        // Without a registered delegate the step ends and the boot goes on.
        if (!App.IsEditor && FuncPrivacyGdpr is { } ask) yield return Wait.For(ask(Node));
    }

    private static IEnumerator<Wait> HandlePrivacyAtt()
    {
        // Asks nothing; the step only keeps its place in the progress announcements.
        yield return Pause;
    }

    private IEnumerator<Wait> HandleSocials()
    {
        yield return Pause;
        if (!App.IsEditor) ActionsSocialsInit.CallEach(start => start(Arguments));
    }

    private IEnumerator<Wait> HandleQuarixlytics()
    {
        yield return Pause;
        // The service is started and waited for before the remote configs are refreshed. That
        // refresh is a nested step, so its announcements fall between the start and the end of
        // this one.
        if (!App.IsEditor && Quarixlytics.ActionAnalyticsInitQuarixlyticsAsync is { } start) yield return Wait.For(start(Arguments));
        yield return Wait.For(HandleInitializationStep(nameof(HandleRemoteConfigs), HandleRemoteConfigs(),
            OnRemoteConfigInitializationStart, OnRemoteConfigInitializationEnd, RemoteConfigStart, RemoteConfigEnd));
    }

    private static IEnumerator<Wait> HandleRemoteConfigs()
    {
        yield return Pause;
        if (!App.IsEditor && Quarixlytics.FunctionRemoteConfigsRefresh is { } refresh) yield return Wait.For(refresh());
    }

    private IEnumerator<Wait> HandleAnalytics()
    {
        yield return Pause;
        if (App.IsEditor) yield break;
        // Synchronous back-ends go first, one at a time in list order. The pause after each lets
        // frames pass between them, and a null entry is skipped but still paused for.
        foreach (var start in ActionsAnalyticsInit)
        {
            start?.Invoke(Arguments);
            yield return Pause;
        }

        foreach (var start in ActionsAnalyticsInitAsync)
        {
            // Each routine has to end before the next starts, so one slow back-end delays the
            // others and all later stages.
            if (start is not null) yield return Wait.For(start(Arguments));
            yield return Pause;
        }
    }

    private IEnumerator<Wait> HandleAttribution()
    {
        yield return Pause;
        // Attribution has a single slot, not a list; when it is empty the step only pauses.
        if (!App.IsEditor) ActionAttributionInit?.Invoke(Arguments);
    }

    private IEnumerator<Wait> HandleMediation()
    {
        yield return Pause;
        if (App.IsEditor) yield break;
        // Both kinds of start-up may be registered. The synchronous one runs first, and the boot
        // then waits for the other.
        ActionMediationInit?.Invoke(Arguments);
        if (ActionMediationInitAsync is { } start) yield return Wait.For(start(Arguments));
    }
}
