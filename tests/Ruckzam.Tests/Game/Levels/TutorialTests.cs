/*
 * Walks through the tutorial's hints on steering and on gems, and through a level lost between
 * them. Time stands still while a hint shows, and a hint ignores touches that come right after it
 * appears. OpenTutorial brings up the first hint and PassControls drags it away, so the tests
 * about what follows start from there.
 */
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Tutorial;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class TutorialTests
{
    private const string CONTROLS = "Drag anywhere", GEM = "Enemies drop gems";

    [Fact]
    public void Hints_ignore_early_touches_sum_the_drags_and_outlast_a_forced_resume() => Fresh.Run(game =>
    {
        OpenTutorial(game);
        // Long enough to pass on its own, but too early to count. Of the later drags, one of 0.2
        // is not enough, while two add up to 0.4 and pass.
        game.Drag(new Vector2(0.45f, 0), 0.1f);
        game.Wait(0.5f);
        game.Drag(new Vector2(0.2f, 0), 0.1f);
        Countdown.ForceResumeTimeScale();
        game.Expect(CONTROLS);
        Assert.Equal(0, Time.Scale);
        game.Drag(new Vector2(0.2f, 0), 0.1f);
        game.Absent(CONTROLS);

        game.PlaceDummy(0, 7, health: 1);
        game.Until(GEM, seconds: 3);
        game.TapAt(Driver.MidScreen);
        game.Wait(1);
        game.Expect(GEM);
        var gem = Camera.Main!.WorldToScreen(Stage.FindAll<CollectibleXPController>().Single().Node.Position);
        Assert.True(Vector2.Distance(gem.XY, GameplayTutorial.instance.expTutorialMask.Position.XY) < 5);
        // The same tap that was ignored right after the hint appeared closes it a second later.
        game.TapAt(Driver.MidScreen);
        game.Absent(GEM);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void A_kill_that_leaves_no_gem_is_passed_over() => Fresh.Run(game =>
    {
        PassControls(game);
        game.PlaceDummy(0, 7, health: 1);
        game.WaitUntil(() => Stage.FindAll<CollectibleXPController>().Count > 0);
        // Takes the gem away before the hint comes up; the lesson must then wait for the next
        // kill.
        Stage.FindAll<CollectibleXPController>().Single().Dispose();
        game.Wait(1);
        game.Absent(GEM);

        game.PlaceDummy(0, 7, health: 1);
        game.Until(GEM, seconds: 3);
    });

    [Fact]
    public void A_level_lost_in_mid_lesson_shows_no_more_hints_and_its_way_home_finishes_the_tutorial() => Fresh.Run(game =>
    {
        PassControls(game);
        var enemy = game.PlaceDummy(0, 12);
        game.LetHeroDie();
        // A kill would normally lead to the gem hint, but after the hero's death the "No, thanks"
        // choice must appear instead.
        enemy.TakeDamage(1e7f);
        game.Until("No, thanks", seconds: 2);
        game.Tap("No, thanks");
        game.WatchEnding();
        game.Tap("Home");
        Assert.Equal(1, Preferences.GetInt(GameplayTutorial.TUTORIAL_KEY));
    });

    private static void OpenTutorial(Driver game)
    {
        game.Launch(SceneIndexes.TUTORIAL_SCENE_INDEX);
        game.HoldSchedule();
        game.Until(CONTROLS, seconds: 3);
    }

    private static void PassControls(Driver game)
    {
        OpenTutorial(game);
        // Waits out the time in which touches are ignored, since the drag would otherwise be lost.
        game.Wait(0.6f);
        game.Drag(new Vector2(0.4f, 0), 0);
        game.Wait(0.5f);
    }
}
