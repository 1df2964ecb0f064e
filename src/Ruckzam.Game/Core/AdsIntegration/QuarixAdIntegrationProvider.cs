/*
 * Turns an ad request into hub calls and reports the outcome through AdFinishedEvent_ThreadUnsafe.
 * The readiness check leads either to the show call or to OnNotReady, and the show call ends in
 * OnShown or OnShowFailed. The local functions capture the request, so each answer carries its own
 * adType.
 */
using Ruckzam.Services.Hub;

namespace Ruckzam.Game.Core.AdsIntegration;

/// <summary>Serves advertisements through the services hub: it asks whether one is ready, then shows it.</summary>
public sealed class QuarixAdIntegrationProvider : Component, IAdsIntegrationProvider
{
    private readonly NamedLogger logger = new("QuarixProvider");

    public event IntegrationAdResultDelegate? AdFinishedEvent_ThreadUnsafe;

    private static Quarix Hub => Quarix.Instance;

    public void ShowAd(AdRequest request)
    {
        if (request.adType == AdType.Interstitial)
        {
            Hub.MEDIATION_HasInterstitial(() => Hub.MEDIATION_ShowInterstitial(OnShown, OnShowFailed), OnNotReady);
        }
        else if (request.adType == AdType.Rewarded)
        {
            Hub.MEDIATION_HasRewarded(() => Hub.MEDIATION_ShowRewarded(request.rwItem, OnShown, OnShowFailed), OnNotReady);
        }

        void OnShown() => AdFinishedEvent_ThreadUnsafe?.Invoke(request.adType, AdResult.Success);

        void OnShowFailed(string message) => AdFinishedEvent_ThreadUnsafe?.Invoke(request.adType, AdResult.Fail);

        void OnNotReady(string message)
        {
            logger.LogError($"Quarix {request.adType} Error: {message}");
            // The failure must be reported here too: without it AdsManager's slot for this type
            // would stay taken and refuse later requests.
            OnShowFailed(message);
        }
    }

    public void SetBanner(bool active)
    {
        if (active) Hub.MEDIATION_ShowBanner();
        else Hub.MEDIATION_DestroyBanner();
    }

    // Asking now makes both formats load before the first request.
    protected override void OnCreate()
    {
        Hub.MEDIATION_HasInterstitial(null, null);
        Hub.MEDIATION_HasRewarded(null, null);
    }
}
