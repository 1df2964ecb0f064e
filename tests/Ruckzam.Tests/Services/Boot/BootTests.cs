/*
 * Follows the start of the services from the first announcement to the scene that comes after it.
 * The pipeline reports 20 steps of 5% each to its progress listeners, which are added before the
 * launch so that they miss none. One test goes through the consent dialog with the real services'
 * kits, and the others run as in the editor, where the steps pass without questions. The scene
 * that opens in the end depends on whether the tutorial is finished.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Services.Hub;

namespace Ruckzam.Tests.Services.Boot;

public class BootTests
{
    [Fact]
    public void A_first_start_waits_for_consent_and_opens_the_first_level_and_the_next_start_does_not_ask()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            using var sockets = new SocketWatch();
            var progress = new List<float>();
            Quarix.AddProgressListener((percent, _) => progress.Add(percent));

            game.Launch();
            game.Wait(20);
            // Nobody has answered in twenty seconds, so the boot still stands at its third step,
            // the start of the consent question: 3 times 5%.
            Assert.Contains("15%", game.Texts);
            game.Expect("Privacy - GDPR - Start");
            game.Tap("Accept", times: 2);
            game.Until("100%");
            Assert.True(Quarix.Instance.Initialized);
            game.Until("- TIP -");
            game.PassBoot();

            Assert.Equal(SceneIndexes.TUTORIAL_SCENE_INDEX, Stage.ActiveIndex);
            Assert.True(CharacterManager.instance.Node.IsActiveInScene);
            game.Until("Drag anywhere to move");
            // The exact sequence 5, 10 and so on to 100 shows that no step was skipped or
            // repeated, even though "Accept" was tapped twice.
            Assert.Equal(Enumerable.Range(1, 20).Select(step => step * 5f), progress);
            Assert.False(sockets.SawTraffic);
            // Set by hand in place of playing the tutorial through, so that the next start goes to
            // the menu.
            Preferences.SetInt(EntrySceneHandler.TUTORIAL_FINISHED_KEY, 1);
        });
        Fresh.Run(profile, game =>
        {
            game.Launch();
            game.WaitUntil(() => Stage.ActiveIndex == SceneIndexes.MENU_SCENE_INDEX);
            game.Until("1 - Clover Fields");
            Assert.Contains("True", game.LinesAfter("LocalAppAnalyticsKit | collection: "));
            // The count is kept in the profile, so the second process finds the first session
            // there.
            Assert.Equal(2, GameVersionHandler.GetSessionCount());
        });
    }

    [Fact]
    public void The_steps_announce_themselves_in_order_on_fixed_pauses_and_the_entry_scene_follows() => Fresh.Run(game =>
    {
        // In the editor no service starts, so only the pipeline's own pauses of 0.1 s remain.
        game.Host.IsEditor = true;
        var (events, initialized, entryAt) = (new List<(double at, float percent, string text)>(), false, 0.0);
        Quarix.AddProgressListener((percent, text) =>
        {
            events.Add((Time.ExactNow, percent, text));
            // Read inside the listener, because the hub must be initialized already when 100% is
            // announced, not some time later.
            if (percent == 100) initialized = Quarix.Instance.Initialized;
        });
        // Other scenes leave the value as it was, and 0 means that the entry scene has not loaded
        // yet.
        Stage.SceneLoadedEvent += index => entryAt = index == SceneIndexes.ENTRY_SCENE_INDEX ? Time.ExactNow : entryAt;

        game.Launch(BootFixture.Scenes);
        game.WaitUntil(() => entryAt > 0);

        Assert.Equal(
            [
                "Initialization - Start", "Privacy - Start", "Privacy - GDPR - Start", "Privacy - GDPR - End",
                "Privacy - ATT - Start", "Privacy - ATT - End", "Privacy - End", "Socials - Start", "Socials - End",
                "Quarixlytics - Start", "Remote Config - Start", "Remote Config - End", "Quarixlytics - End",
                "Analytics - Start", "Analytics - End", "Attribution - Start", "Attribution - End", "Mediation - Start",
                "Mediation - End", "Initialization - End",
            ],
            events.Select(announced => announced.text));
        Assert.Equal(Enumerable.Range(1, 20).Select(step => step * 5f), events.Select(announced => announced.percent));
        Assert.True(initialized);

        // Thirty pauses in all, the last of them after the final announcement; and the load waits for the next frame.
        const double FRAME = 1.0 / 60;
        // Of the thirty pauses, 29 lie between the first and the last announcement: 29 times 0.1 s
        // makes 2.9 s, give or take half a frame.
        Assert.Equal(2.9, events[^1].at - events[0].at, FRAME / 2);
        // The window runs from about 0.242 to 0.275 s, since the load can only happen on a frame.
        Assert.InRange(entryAt - events[^1].at, 0.25 - FRAME / 2, 0.25 + 1.5 * FRAME);
    });

    [Fact]
    public void In_the_editor_nothing_is_asked_or_started_and_advertisements_succeed_unseen() => Fresh.Run(game =>
    {
        game.Host.IsEditor = true;
        game.Launch(BootFixture.Scenes);
        // No button is tapped on the way, so a consent question would keep this scene from ever
        // opening.
        game.WaitUntil(() => Stage.ActiveIndex == SceneIndexes.TUTORIAL_SCENE_INDEX);

        var rewarded = false;
        Quarix.Instance.MEDIATION_ShowRewarded("shop", () => rewarded = true, null);
        Quarix.Instance.ANALYTICS_ProgressionEvents.LevelStart(1);

        // The reward is checked without a frame in between, so the callback has to come during the
        // call itself.
        Assert.True(rewarded);
        Assert.Equal(0, Preferences.GetInt("Q_RwShowed"));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("ANALYTICS_") || entry.Message.Contains("user id"));
    });
}
