/*
 * Connects the hub with the attribution kit in both directions. OnCreate registers the handlers
 * through which the hub starts the kit and reports paid advertisements. The kit in turn calls the
 * listener methods, and Forward passes their text to the telemetry action.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Mediation;

namespace Ruckzam.Services.Attribution;

/// <summary>Starts the attribution kit, passes its findings on to telemetry and reports advertising revenue to it.</summary>
public sealed class QuarixAttribution : Component, IQuarixThirdPartySdk, IConversionDataListener
{
    public const string CONSENT_TEMPLATE_ID = "attribution";

    public required IAttributionKit kit;

    public string DpsTemplateIdOrName() => CONSENT_TEMPLATE_ID;

    public void Initialize(StartupArguments arguments)
    {
        // In the editor the kit is neither initialized nor started.
        if (App.IsEditor) return;

        Say("Initialize start");
        var hasConsent = arguments.funcPrivacyGetConsentByDpsTemplateIdOrName(CONSENT_TEMPLATE_ID);
        var config = Quarix.QuarixConfigObject;
        // The listener is this component or null, depending on the configuration. With null, the
        // four conversion and app-open callbacks stay silent.
        kit.Initialize(config.attribution_devKey, appId: null, config.attribution_getConversionData ? this : null);
        kit.SetDebugMode(config.attribution_debugMode);
        // Identity is settled before Start, so the kit begins either with the user id or
        // anonymized. Lack of consent does not keep it from starting.
        if (hasConsent) kit.SetCustomerUserId(arguments.funcPrivacyGetUserId());
        else kit.AnonymizeUser(true);

        Say("StartKit start");
        kit.Start();
        Say("StartKit end");
        Say("Initialize end");
    }

    public void OnConversionDataSuccess(string conversionData) => Forward("onConversionDataSuccess", conversionData);

    public void OnConversionDataFail(string error) => Forward("onConversionDataFail", error);

    public void OnAppOpenAttribution(string attributionData) => Forward("onAppOpenAttribution", attributionData);

    public void OnAppOpenAttributionFailure(string error) => Forward("onAppOpenAttributionFailure", error);

    public void OnPurchaseRevenueValidated(string validationInfo)
    {
        Say($"didReceivePurchaseRevenueValidationInfo {validationInfo}");
        kit.WriteLog("didReceivePurchaseRevenueValidationInfo", validationInfo);
    }

    public void LogInAppEvent(InAppEvent kind, Dictionary<string, string> values) => kit.LogEvent(kind, values);

    protected override void OnCreate()
    {
        Quarix.ActionAttributionInit = Initialize;
        Quarix.ActionAttributionAdRevenueEventMediationSdk = ReportAdRevenue;
    }

    private void ReportAdRevenue(AdRevenue paid)
    {
        Say($"{nameof(ReportAdRevenue)} {paid}");
        Say("LogAdRevenue start");
        // The network is the one that paid for the advertisement, while the mediation name is the
        // fixed tag of the mediation component.
        kit.LogAdRevenue(paid.monetizationNetwork, QuarixMediationSdk.TAG, paid.revenueCurrency, paid.eventRevenue, new()
        {
            ["country"] = paid.country,
            ["ad_unit"] = paid.adUnitId,
            ["ad_type"] = paid.adType,
            ["placement"] = paid.placement,
        });
        Say("LogAdRevenue end");
    }

    private void Forward(string type, string value)
    {
        Say($"{type} {value}");
        // The type goes out twice, within the event name and alone: a failure arrives as
        // "q_attribution_onConversionDataFail" and "onConversionDataFail". Without a subscriber
        // only the log line remains.
        Quarix.Quarixlytics.ActionQuarixlyticsOnAttributionChanged?.Invoke($"q_attribution_{type}", value, type);
    }

    private void Say(string line) => Log.Info($"{Node.Name}.{line}");
}
