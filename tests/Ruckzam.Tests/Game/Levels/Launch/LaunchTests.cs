/*
 * Drives launches from the menu, or from a GameplayData handed straight to the level, and checks
 * what is paid, recorded and left on disk. A test that needs the game to be started twice gives
 * one Profile to two Fresh.Run calls, so the second reads what the first stored. After a launch,
 * AwaitLevel must pass before Run or the level's managers are read, since a tap only begins the
 * loading.
 */
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.LevelChoice;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Skills;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.LevelChoice;

namespace Ruckzam.Tests.Game.Levels.Launch;

public class LaunchTests
{
    private const string RESUME_SAVE = "kw_progressData";

    /// <summary>
    /// Looked up at each use, so after a second launch it shows the new run and not the one before
    /// it.
    /// </summary>
    private static GameplayData Run => GameInitializer.instance.loadedData;

    [Fact]
    public void ADoubleClickPaysOnceAndAWinSelectsTheNextLevel()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // Stamina for two starts, so a second payment would go through and show in the count;
            // with stamina for one it would go unseen.
            game.OpenQuietMenu(new() { LevelsCompleted = 1, Stamina = 2 * PlayButtons.STAMINA_COST });
            // A save with 100 seconds left lies in wait: a launch that wrongly resumed it could
            // not pass the check for more than 700 seconds below.
            game.SeedSave(RESUME_SAVE, new LevelProgressSaver.Progress { remainingTime = 100 });
            var play = Stage.FindAll<StartGameController>().Single();
            game.Tap(play.Node);
            // The second start goes straight to the handler, so it arrives even if the first tap
            // has already made the button untappable.
            play.OnTapStart();
            AwaitLevel(game);

            Assert.Equal(LevelCatalogue.Levels[1].GetBuildIndex(), Stage.ActiveIndex);
            Assert.Equal((1, false), (Run.levelIndex, Run.isChallenge));
            Assert.True(TimerManager.instance.remainingTime > 700, "another run's resume save was picked up");
            GameManager.instance.EndGame(success: true);
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            // Two costs were seeded and one is left, so the two start requests paid once.
            Assert.Equal(PlayButtons.STAMINA_COST, game.Count(ResourceType.Stamina));
            Assert.Equal(2, LevelSelect.instance.selectedLevelIndex);
            Assert.True(LevelStatusChecker.instance.IsLevelUnlocked(2));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChallengeCostsTenAndRecordsOnlyItself(bool isWon) => Fresh.Run(game =>
    {
        // Exactly ten stamina, so the zero at the end proves both that ten is enough and that ten
        // is taken.
        game.OpenQuietMenu(new() { LevelsCompleted = 5, Stamina = 10 });
        ChallengeDetailsPopup.instance.ShowDetails(2, 1, isClaimed: false);
        game.Wait(0.6f);
        game.Expect("Enemy HP x");
        game.Tap(ChallengeDetailsPopup.instance.Node.GetNamed("Play button"));
        AwaitLevel(game);
        GameManager.instance.EndGame(isWon);

        Assert.Equal(0, game.Count(ResourceType.Stamina));
        // Only entry 1, the challenge that was opened, may change, and only on a win. The stored
        // level index stays at the five that were seeded, so a won challenge does not advance the
        // levels.
        Assert.Equal([false, isWon, false], LevelCatalogue.Levels[2].data.challengeStatus);
        Assert.Equal(5, Preferences.GetInt(LevelSelect.LEVEL_INDEX_KEY));
    });

    [Theory]
    [InlineData("Continue")]
    [InlineData("Give up")]
    public void AKilledLevelIsOfferedAgain(string answer)
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Seed(new() { LevelsCompleted = 1 });
            game.OpenLevel(new GameplayData { levelIndex = 1 }, holdSchedule: true);
            // After the resume, 14 to 25 elapsed seconds are accepted: the last save may be up to
            // 7 seconds older than the kill at 21, and loading may add up to 4.
            game.Wait(21);
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            game.DismissPopupsUntil(() => ResumeGamePopup.instance.isShown);
            // Read before the answer, so that the comparison after "Continue" shows that resuming
            // costs no stamina.
            var stamina = game.Count(ResourceType.Stamina);
            game.Tap(answer);
            if (answer == "Give up")
            {
                Assert.False(LevelProgressSaver.TryLoadProgressFromDisk(out _));
                // The queue must move on after "Give up": an action added behind the popup has to
                // run within a second, or later landing actions would be stuck.
                var nextRan = false;
                LandingActionQueueManager.instance.AddToQueue(_ => nextRan = true, int.MaxValue);
                game.WaitUntil(() => nextRan, seconds: 1);
                return;
            }

            AwaitLevel(game);
            Assert.Equal((1, stamina), (Run.levelIndex, game.Count(ResourceType.Stamina)));
            Assert.InRange(TimerManager.instance.GetElapsedTime(), 14, 25);
        });
    }

    [Fact]
    public void AResumeSaveWithoutAUsableHandOffIsDropped() => Fresh.Run(game =>
    {
        game.SeedSave(RESUME_SAVE, new LevelProgressSaver.Progress());
        // The hand-off file does exist here but names level 40, which cannot be launched. The
        // error expected below is the same one that a missing file gives.
        game.SeedSave(GameplayData.SAVE_NAME, new GameplayData { levelIndex = 40 });
        game.OpenMenu();
        game.Tap("Continue");
        game.Until("Sorry, an error occured while loading your progress :(", seconds: 1);
        game.ExpectError("Level progress file exists but GameLoader file does not!");
        Assert.False(LevelProgressSaver.TryLoadProgressFromDisk(out _));
    });

    [Fact]
    public void A_handed_off_skill_outside_the_database_is_logged_and_skipped() => Fresh.Run(game =>
    {
        // Index 0 is the one valid entry and stands between two bad ones, so the loop must go on
        // after an error: one skill is built and two messages are logged.
        game.OpenLevel(new GameplayData { specialSkillIndexList = [-1, 0, 9999] }, holdSchedule: true);
        Assert.Single(Stage.FindAll<BaseSpecialSkill>());
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.StartsWith("There is no special skill", StringComparison.Ordinal)));
    });

    /// <summary>
    /// The pattern is also false while the instance is null, so this can wait through a scene
    /// change.
    /// </summary>
    private static void AwaitLevel(Driver game) => game.WaitUntil(() => GameManager.instance is { isLevelActive: true });
}
