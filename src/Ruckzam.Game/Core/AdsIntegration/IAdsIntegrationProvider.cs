namespace Ruckzam.Game.Core.AdsIntegration;

public delegate void IntegrationAdResultDelegate(AdType adType, AdResult adResult);

/// <summary>A component on the <see cref="AdsManager"/>'s object that serves its requests.</summary>
public interface IAdsIntegrationProvider
{
    /// <summary>Raised once for each request, on any thread, possibly before <see cref="ShowAd"/> returns.</summary>
    event IntegrationAdResultDelegate? AdFinishedEvent_ThreadUnsafe;

    void ShowAd(AdRequest request);

    void SetBanner(bool active);
}
