/*
 * Checks that the player's answers in the consent dialog decide which kits get a user id and
 * record events. The first test works from the log lines of the kits, the second from the dialog's
 * switches and the stored preferences. The last one replaces the consent platform with a kit that
 * fails at once, and expects the boot to finish all the same.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Services.Consent;
using Ruckzam.Services.Hub;

namespace Ruckzam.Tests.Services.Consent;

public class ConsentTests
{
    /// <summary>
    /// The taps are made in the order given. In the third row two services are switched off before
    /// "Accept", so only the progression and attribution kits log a user id.
    /// </summary>
    [Theory]
    [InlineData("Accept", "ProgressionAnalytics AppAnalytics Attribution Mediation", "ProgressionAnalytics AppAnalytics Social")]
    [InlineData("Refuse", "", "")]
    [InlineData("App analytics,Advertising switch,Accept", "ProgressionAnalytics Attribution", "ProgressionAnalytics Social")]
    [InlineData("Progress analytics,Install attribution,Social platform,Accept", "AppAnalytics Mediation", "AppAnalytics")]
    [InlineData("Do not sell my data,Accept", "Attribution Mediation", "Social")]
    public void The_kits_learn_only_what_the_player_allows(string taps, string knowId, string record) => Fresh.Run(game =>
    {
        game.Launch(BootFixture.Scenes);
        game.Until("Accept");
        foreach (var target in taps.Split(',')) game.Tap(target);
        game.PassBoot();
        Analytics.LogLevelSuccess(0, false);

        // The names come out in the fixed order of this list, so the expected texts in the rows
        // must keep to it.
        string KitsThatLogged(params string[] starts) => string.Join(' ',
            "ProgressionAnalytics AppAnalytics Attribution Mediation Social".Split()
                .Where(kit => starts.Any(start => game.LinesAfter($"Local{kit}Kit | {start}").Count > 0)));

        Assert.Equal(knowId, KitsThatLogged("user id"));
        Assert.Equal(record, KitsThatLogged("progression ", "event quarix", "app activated"));
    });

    [Fact]
    public void While_data_is_not_sold_both_analytics_show_off_and_keep_the_players_choices() => Fresh.Run(game =>
    {
        string[] analytics = ["progression-analytics", "app-analytics"];
        game.Launch(BootFixture.Scenes);
        game.Until("Accept");
        var dialog = Stage.FindAll<ConsentDialog>().Single();
        bool[] Shown() => [.. analytics.Select(id => dialog.serviceSwitches[id].IsOn)];

        game.Tap("App analytics");
        game.Tap("Do not sell my data");
        Assert.Equal([false, false], Shown());
        // These taps must change nothing while the sale is refused.
        foreach (var target in new[] { "Progress analytics", "Progress analytics switch", "App analytics switch" }) game.Tap(target);
        Assert.Equal([false, false], Shown());

        game.Tap("Do not sell my data");
        // Had the taps above counted, the app analytics would be on now. The progress analytics
        // would not give it away, as two taps cancel out.
        Assert.Equal([true, false], Shown());
        game.Tap("Progress analytics switch");
        Assert.Equal([false, false], Shown());

        // What is stored are the player's own choices: the analytics weigh them together with the sale.
        game.Tap("Progress analytics");
        game.Tap("Do not sell my data");
        game.PassBoot();
        // The progress analytics are stored as 1 although their switch shows off, because the sale
        // is refused at the same time.
        Assert.Equal([1, 0, 1], [.. analytics.Select(id => Preferences.GetInt($"consent_{id}")), Preferences.GetInt("consent_do_not_sell")]);
    });

    [Fact]
    public void After_an_error_of_the_platform_the_boot_goes_on_without_consent() => Fresh.Run(game =>
    {
        var kit = new BrokenKit();
        // The kit is handed over directly and also placed in the scene as a component.
        game.Open(new Node("Consent", new QuarixConsent { kit = kit }), new Node("Kit", kit));
        game.WaitUntil(() => Quarix.Instance.Initialized);

        game.ExpectError("the platform is down");
        // An error counts as no consent, so a service that asks afterwards is refused.
        Assert.False(Quarix.FuncPrivacyGetConsentByDpsTemplateIdOrName("mediation"));
    });

    private sealed class BrokenKit : Component, IConsentKit
    {
        public string ControllerId => "";

        public bool HasOptedOutOfSale => false;

        /// <summary>
        /// Fails during the call itself and never reports that it is ready.
        /// </summary>
        public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError) => onError("the platform is down");

        /// <summary>
        /// Fails the test if the boot tries to show the dialog after the error.
        /// </summary>
        public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismiss) => Assert.Fail("Nobody is to be asked.");
    }
}
