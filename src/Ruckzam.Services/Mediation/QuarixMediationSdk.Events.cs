/*
 * Routes the kit's events to the callbacks that the Has and Show calls have armed. Load events
 * settle a unit's load pair; reward, hidden and display-failure events settle its show pair.
 * Settling empties the pair, so of several events for one show only the first reaches the caller.
 * Displays and failed displays are reported for rewarded ads only, paid impressions for each
 * format.
 */
using Ruckzam.Services.Hub;
using Slots = Ruckzam.Services.Hub.Quarix.Quarixlytics;

namespace Ruckzam.Services.Mediation;

// The kit's events: they answer the pending calls and feed the display and revenue reports.
public sealed partial class QuarixMediationSdk
{
    private const string HIDDEN_WITHOUT_REWARD = "Manually failing as a failsafe, as we received ad hidden event before others, "
        + "which is an unexpected behaviour; but can happen sometimes";

    void IMediationListener.OnAdLoaded(AdFormat format)
    {
        Say($".OnAdLoadedEvent{format}");
        // No caller waits for a banner's load, so loading leads straight to showing it.
        if (format == AdFormat.Banner) kit.ShowBanner(_banner.id);
        else UnitOf(format).load.Succeed();
    }

    void IMediationListener.OnAdLoadFailed(AdFormat format, AdError error)
    {
        Say($".OnAdLoadFailedEvent{format}, code: {error.code}, description: {error.description}");
        // A banner's load pair is never armed, so its failure is only logged.
        UnitOf(format).load.Fail(error.ToString());
    }

    void IMediationListener.OnAdDisplayed(AdFormat format, AdInfo ad)
    {
        Say($".OnAdDisplayedEvent{format}");
        if (format != AdFormat.Rewarded) return;
        ReportDisplay(ad, ":Success");
        Slots.ActionQuarixlyticsOnAdDisplaySuccessMediation?.Invoke(new AdImpressionReport(TAG, ad));
    }

    void IMediationListener.OnAdDisplayFailed(AdFormat format, AdError error, AdInfo? ad)
    {
        Say(format == AdFormat.Rewarded
            ? $".OnAdDisplayFailedEventRewarded, code :  {error.code}, description : {error.description}"
            : $".OnAdDisplayFailedEvent{format}, code: {error.code}, description: {error.description}");
        UnitOf(format).show.Fail(error.ToString());
        if (format != AdFormat.Rewarded) return;

        // The kit may name no ad. The blank one has the placement "-", so the event key then ends
        // in "-:Fail".
        ad ??= new AdInfo();
        ReportDisplay(ad, ":Fail");
        Slots.ActionQuarixlyticsOnAdDisplayFailMediation?.Invoke(new AdFailureReport(TAG, ad, error));
    }

    void IMediationListener.OnAdRevenuePaid(AdFormat format, AdInfo ad)
    {
        Say($".OnAdRevenuePaidEvent{format} adInfo:{ad.adType} {ad.adUnitId} {ad.placement} from {ad.network}");
        Slots.ActionQuarixlyticsOnAdRevenueEarnedMediation?.Invoke(new AdImpressionReport(TAG, ad));
        // The country code was read when the kit started and is empty until then.
        Quarix.ActionAttributionAdRevenueEventMediationSdk?.Invoke(
            new AdRevenue(ad.network, ad.revenue, ad.adType, ad.adUnitId, _countryCode, ad.placement, "USD"));
    }

    void IMediationListener.OnAdReceivedReward(int amount, string label)
    {
        Say($".OnAdReceivedRewardEventRewarded, amount = {amount} name = {label}");
        // This empties the pair, so the hidden event that follows finds nothing left to fail. Had
        // the hidden event come first, the caller would already have its failure and this call
        // would do nothing.
        _rewarded.show.Succeed();
    }

    // An interstitial has done its work once it is closed. A rewarded one that is still pending earned no reward.
    void IMediationListener.OnAdHidden(AdFormat format)
    {
        Say($".OnAdHiddenEvent{format}");
        if (format == AdFormat.Rewarded) _rewarded.show.Fail(HIDDEN_WITHOUT_REWARD);
        else UnitOf(format).show.Succeed();
    }

    void IMediationListener.OnAdNotice(AdFormat format, AdNotice notice) => Say($".OnAd{notice}Event{format}");

    /// <summary>
    /// For the placement "shop" and a success, the key ends in
    /// ":LOCAL:AdDisplay:Rewarded:shop:Success".
    /// </summary>
    private static void ReportDisplay(AdInfo ad, string outcome) => Quarix.ActionsAnalyticsAddDisplayEvent.CallEach(
        sink => sink($"{QuarixEventLabels.Quarix_Custom}:{TAG}:AdDisplay:Rewarded:{ad.placement}{outcome}"));

    private AdUnit UnitOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => _interstitial,
        AdFormat.Rewarded => _rewarded,
        _ => _banner,
    };
}
