/*
 * Offers banner, interstitial and rewarded ads on top of an IMediationKit. OnCreate publishes the
 * methods as delegates on Quarix; InitializeAsync then passes on the privacy choices, fills in the
 * unit ids and starts the kit, and has to run before ads are requested. Has arms a unit's load
 * pair and Show its show pair, and the kit's events settle them while this component is enabled.
 * In the editor the kit is bypassed: Has and Show succeed at once, and the banner calls do
 * nothing.
 */
using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Mediation;

/// <summary>Turns the mediation kit's events into Has and Show calls that each end in one callback.</summary>
public sealed partial class QuarixMediationSdk : Component, IQuarixThirdPartySdkAsyncInitialization, IMediationListener
{
    public const string CONSENT_TEMPLATE_ID = "mediation";

    /// <summary>Names the mediation service in event keys and reports.</summary>
    public const string TAG = "LOCAL";

    public required IMediationKit kit;

    private readonly AdUnit _banner = new(AdFormat.Banner);
    private readonly AdUnit _interstitial = new(AdFormat.Interstitial);
    private readonly AdUnit _rewarded = new(AdFormat.Rewarded);
    private bool _initialized;
    private string _countryCode = "";

    public string DpsTemplateIdOrName() => CONSENT_TEMPLATE_ID;

    public IEnumerator<Wait> InitializeAsync(StartupArguments arguments)
    {
        // Leaves the unit ids empty, which does no harm because the public ad methods make the
        // same editor check before they use an id.
        if (App.IsEditor) yield break;

        Say(".Initialize start");
        var hasConsent = arguments.funcPrivacyGetConsentByDpsTemplateIdOrName(CONSENT_TEMPLATE_ID);
        // The user id is handed over only with consent, while both privacy flags are set either
        // way. All of this happens before Initialize, so the kit starts with the choices in place.
        if (hasConsent) kit.SetUserId(arguments.funcPrivacyGetUserId());
        kit.SetHasUserConsent(hasConsent);
        kit.SetDoNotSell(arguments.funcPrivacyGetCcpaFlag());

        var config = Quarix.QuarixConfigObject;
        _banner.id = config.mediation_adUnitAndroidBanner;
        _interstitial.id = config.mediation_adUnitAndroidInterstitial;
        _rewarded.id = config.mediation_adUnitAndroidRewarded;
        // The country code is read only here because it may be empty until the kit has started.
        // The callback may run before Initialize returns, as LocalMediationKit's does, and then
        // the loop below waits for no frame.
        kit.Initialize(config.mediation_sdkKey, () => (_countryCode, _initialized) = (kit.CountryCode, true));

        while (!_initialized) yield return Wait.Frame;
        Say(".Initialize end");
    }

    /// <summary>The banner appears once it has loaded.</summary>
    public void ShowBanner()
    {
        if (App.IsEditor) return;
        Say(".ShowBanner");
        kit.SetBannerExtraParameter(_banner.id, "adaptive_banner", "false");
        kit.SetBannerBackgroundColor(_banner.id, Color.White);
        // Comes last, because LocalMediationKit applies the background colour while it creates the
        // banner. The loaded event that follows makes it visible.
        kit.CreateBanner(_banner.id);
    }

    public void DestroyBanner()
    {
        if (App.IsEditor) return;
        Say(".DestroyBanner");
        kit.DestroyBanner(_banner.id);
    }

    public void HasInterstitial(Action? onSuccess, Action<string>? onFail) => Has(_interstitial, onSuccess, onFail);

    public void HasRewarded(Action? onSuccess, Action<string>? onFail) => Has(_rewarded, onSuccess, onFail);

    public void ShowInterstitial(Action? onSuccess, Action<string>? onFail) => Show(_interstitial, null, onSuccess, onFail);

    public void ShowRewarded(string placement, Action? onSuccess, Action<string>? onFail) =>
        Show(_rewarded, placement, onSuccess, onFail);

    protected override void OnCreate()
    {
        // Assigned rather than added, so each delegate has one target and a component created
        // later takes over from this one.
        Quarix.ActionMediationInitAsync = InitializeAsync;
        Quarix.ActionMediationShowBanner = ShowBanner;
        Quarix.ActionMediationDestroyBanner = DestroyBanner;
        Quarix.ActionMediationHasInterstitial = HasInterstitial;
        Quarix.ActionMediationShowInterstitial = ShowInterstitial;
        Quarix.ActionMediationHasRewarded = HasRewarded;
        Quarix.ActionMediationShowRewarded = ShowRewarded;
    }

    protected override void OnEnable() => kit.Listener = App.IsEditor ? null : this;

    protected override void OnDisable() => kit.Listener = null;

    private void Has(AdUnit unit, Action? onSuccess, Action<string>? onFail)
    {
        if (App.IsEditor)
        {
            onSuccess?.Invoke();
            return;
        }

        Say($"Has{unit.format} start");
        // Armed before Load, because LocalMediationKit raises OnAdLoaded inside that call; armed
        // afterwards, the callbacks would miss it. A second Has for the same unit replaces
        // callbacks that are still waiting.
        unit.load.Arm(onSuccess, onFail);
        if (kit.IsReady(unit.format, unit.id))
        {
            Say($"Has{unit.format} end was ready");
            unit.load.Succeed();
        }
        else
        {
            Say($"Has{unit.format} end loading");
            kit.Load(unit.format, unit.id);
        }
    }

    /// <summary>
    /// Never loads by itself: an ad that is not ready is refused through onFail. Success means a
    /// reward for a rewarded ad and closing for an interstitial.
    /// </summary>
    private void Show(AdUnit unit, string? placement, Action? onSuccess, Action<string>? onFail)
    {
        if (App.IsEditor)
        {
            onSuccess?.Invoke();
            return;
        }

        Say($".Show{unit.format} start{(placement is null ? "" : $", placement: {placement}")}");
        // Armed before the readiness check, so that a refusal and an event raised within kit.Show
        // both find the callbacks.
        unit.show.Arm(onSuccess, onFail);
        if (kit.IsReady(unit.format, unit.id))
        {
            kit.Show(unit.format, unit.id, placement);
            Say($".Show{unit.format} end showing");
        }
        else
        {
            var refusal = $"{Node.Name}.Show{unit.format} end error: you must invoke Has{unit.format} first!";
            Log.Error(refusal);
            unit.show.Fail(refusal);
        }
    }

    private void Say(string line) => Log.Info(Node.Name + line);

    /// <summary>
    /// Loading and showing have separate pairs, so the next ad can be requested while the present
    /// one is still on screen.
    /// </summary>
    private sealed class AdUnit(AdFormat format)
    {
        public readonly AdFormat format = format;
        public readonly PendingCallbacks load = new();
        public readonly PendingCallbacks show = new();
        public string id = "";
    }
}
