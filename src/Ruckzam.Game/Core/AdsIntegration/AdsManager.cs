using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Core.AdsIntegration;

/// <summary>The game's one door to advertisements. It keeps one request of each type open, and answers on the main thread.</summary>
public sealed partial class AdsManager : MonoSingleton<AdsManager>
{
    private readonly AdHandler interstitialHandler = new(AdType.Interstitial);
    private readonly AdHandler rewardedHandler = new(AdType.Rewarded);

    /// <summary>Raised after the requester's callback; not for a refused request.</summary>
    public event AdResultConfirmedDelegate? AdResultConfirmedEvent;

    /// <summary>The instance's <see cref="AdResultConfirmedEvent"/>, if there is an instance.</summary>
    public static event AdResultConfirmedDelegate AdResultConfirmedCallback
    {
        add => instance?.AdResultConfirmedEvent += value;
        remove => instance?.AdResultConfirmedEvent -= value;
    }

    public IAdsIntegrationProvider provider { get; private set; } = null!;

    /// <summary>
    /// The callback gets one result: in a later update, or at once when the request is refused or there is no manager.
    /// </summary>
    public static void ShowAd(AdRequest request, AdResultDelegate? callback)
    {
        if (instance is null)
        {
            AdsLogger.Log("AdsManager instance is null, assuming success.");
            callback?.Invoke(AdResult.Success);
            return;
        }

        instance.ShowAdInternal(request, callback);
        HapticManager.ReleaseHaptic();
    }

    public static void SetBanner(bool active)
    {
        if (instance is null) AdsLogger.Log("AdsManager instance is null, ignoring banner request.");
        else instance.provider.SetBanner(active);
    }

    public AdHandler? GetAdHandler(AdType adType) => adType switch
    {
        AdType.Interstitial => interstitialHandler,
        AdType.Rewarded => rewardedHandler,
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray()) return;

        provider = Node.Get<IAdsIntegrationProvider>();
        provider.AdFinishedEvent_ThreadUnsafe += OnAdFinished_ThreadUnsafe;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        Handle(interstitialHandler);
        Handle(rewardedHandler);
    }

    private void ShowAdInternal(AdRequest request, AdResultDelegate? callback)
    {
        if (GetAdHandler(request.adType) is not { } handler || !handler.IsAvailable())
        {
            AdsLogger.Log($"Ad is already processing, can't show it yet: {request.adType}");
            callback?.Invoke(AdResult.Fail);
            return;
        }

        handler.Prepare(callback, request);
        provider.ShowAd(request);
        AdsLogger.Log($"Sent ad request to provider: {request.adType}");
    }

    private void OnAdFinished_ThreadUnsafe(AdType adType, AdResult adResult) => GetAdHandler(adType)?.SetResultForHandling(adResult);

    private void Handle(AdHandler handler)
    {
        if (handler.TryHandle(out var request, out var result)) TriggerAdEvent(request, result);
    }

    private void TriggerAdEvent(AdRequest request, AdResult result)
    {
        AdResultConfirmedEvent?.Invoke(request, result);
        HapticManager.InitilaizeHaptic();
        AudioManager.instance?.ResetAudioSettings();
    }
}
