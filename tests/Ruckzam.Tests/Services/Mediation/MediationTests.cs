/*
 * Checks that mediation calls end in one callback, both with no services booted and with an ad kit
 * that fails. The second test detaches the local kit and calls its listener directly, so its steps
 * build on each other: the failed show uses up the loaded ad, which makes the next show fail and
 * the following load request wait.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Mediation;

namespace Ruckzam.Tests.Services.Mediation;

public class MediationTests
{
    [Fact]
    public void An_empty_slot_fails_the_call() => Fresh.Run(game =>
    {
        game.Open();
        var (hub, failures) = (Quarix.Instance, new List<string>());

        // The success callbacks are null, so the four calls can be heard only through their
        // failure callbacks, once each.
        hub.MEDIATION_HasRewarded(null, failures.Add);
        hub.MEDIATION_ShowRewarded("shop", null, failures.Add);
        hub.MEDIATION_HasInterstitial(null, failures.Add);
        hub.MEDIATION_ShowInterstitial(null, failures.Add);

        Assert.Equal(4, failures.Count);
    });

    [Fact]
    public void Failures_of_the_kit_end_in_one_callback_and_are_reported() => Fresh.Run(game =>
    {
        game.BootServices();
        var (hub, outcomes, reports) = (Quarix.Instance, new List<string>(), new List<string>());
        Quarix.Quarixlytics.ActionQuarixlyticsOnAdDisplayFailMediation =
            report => reports.Add(string.Join(' ', report.ToParameters().Select(parameter => parameter.value)));

        // The kit is cut off from the wrapper, and the test speaks for it.
        var kit = Stage.FindAll<LocalMediationKit>()[0];
        var wrapper = kit.Listener!;
        kit.Listener = null;

        hub.MEDIATION_ShowRewarded("shop", () => outcomes.Add("rewarded"), outcomes.Add);
        wrapper.OnAdDisplayFailed(AdFormat.Rewarded, new AdError("Broken", "no video"), ad: null);
        // Hiding after a failed display must not add "rewarded" as a second outcome.
        wrapper.OnAdHidden(AdFormat.Rewarded);

        hub.MEDIATION_ShowRewarded("shop", () => outcomes.Add("rewarded"), _ => outcomes.Add("not loaded"));
        game.ExpectError("you must invoke HasRewarded first!");

        hub.MEDIATION_HasRewarded(() => outcomes.Add("loaded"), outcomes.Add);
        // Still two outcomes, because the load request is waiting. The load failure settles it, so
        // the later OnAdLoaded must not add "loaded".
        Assert.Equal(2, outcomes.Count);
        wrapper.OnAdLoadFailed(AdFormat.Rewarded, new AdError("NoFill", "nothing to show"));
        wrapper.OnAdLoaded(AdFormat.Rewarded);

        Assert.Equal(["Broken : no video", "not loaded", "NoFill : nothing to show"], outcomes);
        Assert.Equal(["LOCAL - - - - - - - - - 0 Broken no video"], reports);
        Assert.Equal(["-:Fail"], game.LinesAfter("LocalProgressionAnalyticsKit | design Quarix_Custom:LOCAL:AdDisplay:Rewarded:"));
    });
}
