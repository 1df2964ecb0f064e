/*
 * Drives AdsManager through a booted game and checks which requests succeed, when their callbacks
 * run and what a rewarded success adds to missions and analytics. The tests send requests with a
 * callback, advance the game by waits and taps, then compare the collected results in order. A
 * further test switches the banner and counts its text on screen.
 */
using Ruckzam.Content.Items.Missions;
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Tests.Services;

namespace Ruckzam.Tests.Game.Core.AdsIntegration;

public class AdvertisementTests
{
    private const string CARD = "stands in for an advertisement";

    private static readonly AdRequest Rewarded = new(AdType.Rewarded, "shop");

    [Fact]
    public void Only_a_rewarded_card_that_is_watched_to_its_end_pays_and_counts_once() => Fresh.Run(game =>
    {
        game.BootServices();
        SceneLoader.LoadScene(SceneIndexes.MENU_SCENE_INDEX, false);
        game.Wait(1);
        var results = new List<(AdResult, bool isCardUp)>();
        void Show(AdRequest request) => AdsManager.ShowAd(request, result => results.Add((result, game.Sees(CARD))));
        // With scaled time stopped, the card can finish only if its countdown ignores Time.Scale.
        Time.Scale = 0;

        Show(Rewarded);
        Show(Rewarded);
        game.Wait(2.9f);
        // The second request fails while the first card stays up. The first is still unanswered at
        // 2.9 seconds and succeeds by 3.1.
        Assert.Equal([(AdResult.Fail, true)], results);
        game.Wait(0.2f);

        Show(Rewarded);
        game.Wait(2);
        game.Minimise();
        // Ten minimised seconds must not count as watching: only 2 seconds were seen, so closing
        // yields Fail, and the two taps yield one result.
        game.Wait(10);
        game.Restore();
        game.Tap("Close", times: 2);

        Show(new AdRequest(AdType.Interstitial));
        game.Absent("reward");
        game.Tap("Close");
        game.Step();

        Assert.Equal([(AdResult.Success, false), (AdResult.Fail, false), (AdResult.Success, false)], results.Skip(1));
        var mission = DailyMissions.WatchAds;
        // Three cards were shown, yet progress is 1, because neither the abandoned card nor the
        // interstitial counts.
        Assert.Equal((1, 1), (mission.GetCurrentProgress(), mission.siblingMissions[0].GetCurrentProgress()));
        Assert.Single(game.LinesAfter("LocalAppAnalyticsKit | event quarix_first_rewarded"));
    });

    [Fact]
    public void A_request_made_inside_a_result_gets_its_own_result() => Fresh.Run(game =>
    {
        game.BootServices();
        var heard = new List<string>();
        AdsManager.AdResultConfirmedCallback += (request, result) => heard.Add($"confirmed [{request.rwItem}] {result}");

        AdsManager.ShowAd(new AdRequest(AdType.Rewarded, ""), first =>
        {
            heard.Add($"first {first}");
            AdsManager.ShowAd(Rewarded, second => heard.Add($"second {second}"));
        });
        // ShowAd returns before any result is delivered, even for a request that will be refused.
        Assert.Empty(heard);
        game.Wait(4);

        game.ExpectError("placement is null or empty");
        // A request's own callback precedes the shared event, and that event still names the first
        // request although a second was made in between.
        Assert.Equal(["first Fail", "confirmed [] Fail", "second Success", "confirmed [shop] Success"], heard);
    });

    [Fact]
    public void The_banner_comes_and_goes() => Fresh.Run(game =>
    {
        game.BootServices();
        // The repeated values check that a second switch to the same state neither stacks a banner
        // nor brings one back.
        foreach (var active in (bool[])[true, true, false, false, true])
        {
            AdsManager.SetBanner(active);
            game.Step();
            Assert.Equal(active ? 1 : 0, game.Texts.Count(text => text == "Stand-in for an advertisement"));
        }
    });
}
