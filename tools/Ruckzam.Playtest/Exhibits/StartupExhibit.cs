/*
 * Plays a first launch from the consent screen through boot and loading, then shows a rewarded
 * advertisement and the banner.
 */
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>A first launch, and the stand-ins for advertisements.</summary>
internal sealed class StartupExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.Launch();
        game.Until("Accept");
        // Tapped for the picture only; the consent steps go on from the same screen.
        game.Tap("Social platform");
        game.Shot(PathOf("consent.png"));
        game.Tap("Do not sell my data");
        game.Shot(PathOf("consent-not-sold.png"));
        game.Tap("Do not sell my data");
        game.Tap("Accept");
        game.Until("60%");
        game.Shot(PathOf("boot.png"));

        // The loading screen is brief, so the flag marks its start and 0.4 seconds later it is
        // shot.
        game.WaitUntil(() => SceneLoader.IsLoading);
        game.Wait(0.4f);
        game.Shot(PathOf("loading.png"));
        game.PassBoot();

        AdsManager.ShowAd(new AdRequest(AdType.Rewarded, "gallery"), null);
        game.Wait(1.2f);
        game.Shot(PathOf("advertisement.png"));
        game.Tap("Close");
        AdsManager.SetBanner(true);
        // One step lets the banner be drawn before the picture.
        game.Step();
        game.Shot(PathOf("banner.png"));
    }
}
