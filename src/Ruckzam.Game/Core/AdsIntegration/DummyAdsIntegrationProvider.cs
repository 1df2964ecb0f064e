namespace Ruckzam.Game.Core.AdsIntegration;

/// <summary>The provider for a build without advertisements: every request fails at once.</summary>
public sealed class DummyAdsIntegrationProvider : Component, IAdsIntegrationProvider
{
    public event IntegrationAdResultDelegate? AdFinishedEvent_ThreadUnsafe;

    public void ShowAd(AdRequest request) => AdFinishedEvent_ThreadUnsafe?.Invoke(request.adType, AdResult.Fail);

    public void SetBanner(bool active) { }
}
