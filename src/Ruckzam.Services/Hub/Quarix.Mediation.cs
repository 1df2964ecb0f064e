/*
 * Passes each advertising call to the delegate that a mediation wrapper has registered for it, by
 * way of Mediate, which adds the log lines, the editor shortcut and the answer when nothing is
 * registered. The two show methods for full-screen ads first raise a once-per-install analytics
 * event, using the flags in QuarixCache.
 */
namespace Ruckzam.Services.Hub;

// The advertising facade. Every operation that takes callbacks ends in exactly one of them.
public sealed partial class Quarix
{
    public void MEDIATION_ShowBanner() => Mediate(nameof(MEDIATION_ShowBanner), ActionMediationShowBanner);

    public void MEDIATION_DestroyBanner() => Mediate(nameof(MEDIATION_DestroyBanner), ActionMediationDestroyBanner);

    public void MEDIATION_HasInterstitial(Action? onSuccess, Action<string>? onFail) =>
        Mediate(nameof(MEDIATION_HasInterstitial), ActionMediationHasInterstitial, onSuccess, onFail);

    public void MEDIATION_HasRewarded(Action? onSuccess, Action<string>? onFail) =>
        Mediate(nameof(MEDIATION_HasRewarded), ActionMediationHasRewarded, onSuccess, onFail);

    public void MEDIATION_ShowInterstitial(Action? onSuccess, Action<string>? onFail)
    {
        // The pattern also fails while QuarixCache is null, in which case the ad is still
        // requested but no first-time event is raised. The flag is set on the request, whatever
        // becomes of the ad.
        if (!App.IsEditor && QuarixCache is { HasInterstitialShowed: false })
        {
            QuarixCache.HasInterstitialShowed = true;
            _analyticsProgressionEvents.ANALYTICS_FirstInterstitial();
        }

        Mediate(nameof(MEDIATION_ShowInterstitial), ActionMediationShowInterstitial, onSuccess, onFail);
    }

    /// <summary>Success means that the reward was earned.</summary>
    public void MEDIATION_ShowRewarded(string? placement, Action? onSuccess, Action<string>? onFail)
    {
        // Checked ahead of the editor shortcut, so a missing placement fails in the editor as
        // well.
        if (string.IsNullOrEmpty(placement))
        {
            var refusal = $"{Node.Name}.MEDIATION_ShowRewarded: placement is null or empty. "
                + "Provide a meaningful and accurate placement identifier";
            Log.Error(refusal);
            onFail?.Invoke(refusal);
            return;
        }

        if (!App.IsEditor && QuarixCache is { HasRewardedShowed: false })
        {
            QuarixCache.HasRewardedShowed = true;
            _analyticsProgressionEvents.ANALYTICS_FirstRewarded(placement);
        }

        // Binds the placement so that the call fits the two-callback delegate. An unregistered
        // slot has to stay null, because Mediate recognises a missing service by that.
        AdOperationDelegate? slot = ActionMediationShowRewarded is { } show
            ? (shown, failed) => show(placement, shown, failed) : null;
        Mediate(nameof(MEDIATION_ShowRewarded), slot, onSuccess, onFail, $", placement: {placement}");
    }

    /// <summary>
    /// The wrapping lambda is never null, so a banner call without a registered service does
    /// nothing and reports no failure.
    /// </summary>
    private void Mediate(string operation, Action? slot) => Mediate(operation, (_, _) => slot?.Invoke(), null, null);

    private void Mediate(string operation, AdOperationDelegate? slot, Action? onSuccess, Action<string>? onFail, string detail = "")
    {
        // The editor shows no ads and reports success at once, so game code can run its reward
        // path there.
        if (App.IsEditor)
        {
            onSuccess?.Invoke();
            return;
        }

        Log.Info($"{Node.Name}.{operation} start{detail}");
        // The slot may keep the callbacks for later, so the "end" line below marks the return of
        // the call, not the end of the ad.
        if (slot is null) onFail?.Invoke($"{Node.Name}.{operation}: no mediation service is registered");
        else slot(onSuccess, onFail);
        Log.Info($"{Node.Name}.{operation} end");
    }
}
