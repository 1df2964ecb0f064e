/*
 * Calls the services hub in two ways: OnStart sends a batch of analytics events, and the public
 * methods wait for their buttons. Ad results and remote values end in Report, which overwrites one
 * label, so the latest result replaces the one before. The banner calls report nothing.
 */
using Ruckzam.Services.Hub;

namespace Ruckzam.Examples.PublisherServices;

/// <summary>Shows how a game calls the facades of the services hub.</summary>
public sealed class QuarixDemo : Component
{
    public required TextField remoteKey;
    public required Label outcome;

    private static Quarix Hub => Quarix.Instance;

    /// <summary>
    /// Asks for an ad first, and shows it from the success callback. Report itself is the failure
    /// callback of both calls, so an error text goes straight to the label.
    /// </summary>
    public void ShowRewarded() =>
        Hub.MEDIATION_HasRewarded(() => Hub.MEDIATION_ShowRewarded("demo", () => Report("Reward earned"), Report), Report);

    public void ShowInterstitial() =>
        Hub.MEDIATION_HasInterstitial(() => Hub.MEDIATION_ShowInterstitial(() => Report("Interstitial shown"), Report), Report);

    public void ShowBanner() => Hub.MEDIATION_ShowBanner();

    public void RemoveBanner() => Hub.MEDIATION_DestroyBanner();

    public void ReadRemoteValue() => Report($"{remoteKey.Text} = {Hub.REMOTECONFIG_Get(remoteKey.Text, "value")}");

    protected override void OnStart()
    {
        Hub.ANALYTICS_CustomEvent("WithValue", 1.5f);
        // NaN is passed where the event has no value to give.
        Hub.ANALYTICS_CustomEvent("WithoutValue", float.NaN);
        Hub.ANALYTICS_CustomEvent("WithParameters", new Dictionary<string, object?> { ["weapon"] = "rifle", ["level"] = 3 });
        Hub.ANALYTICS_CustomEvent($"{QuarixEventLabels.Quarix_Custom}:Labeled", new Dictionary<string, object?> { ["won"] = true });
        Hub.ANALYTICS_ProgressionEvents.LevelStart(1);
        Hub.ANALYTICS_ProgressionEvents.LevelFail(1);
        Hub.ANALYTICS_GameEconomyEvents.Earned_Soft_Currency(12, "gold", "levelComplete");
        Hub.ANALYTICS_ProgressionEvents.TutorialStart("BasicMovement");
    }

    private void Report(string text) => outcome.Text = text;
}
