/*
 * Checks that a killed level goes on from its last save, and that odd saves and late hits do no
 * harm to the next level. A save comes either from real play in a Profile shared by two runs, or
 * from PutSave, which must write the file before the level is launched. State turns a run into one
 * line of text, so the two runs can be compared as strings.
 */
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Talents;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class ResumeTests
{
    /// <summary>
    /// The time is passed in because it has two sources: the saved value before the kill and the
    /// live clock after the resume. Everything else is read from the running level.
    /// </summary>
    private static string State(float remainingTime) =>
        $"{remainingTime:0.0} s, {FullHearts} hearts, {Horde.GetTotalKilledEnemy()} kills, level {Bar.completedLoopCount} " +
        $"of limit {Bar.currentMaxLimit}, cards {string.Join(", ", Talents.GetUsedNormalTalentCards().Select(card => card.name))}, " +
        $"damage {HeroStats.damage.GetCachedValue()}, interval {HeroStats.fireRate.GetCachedValue()}";

    /// <summary>
    /// Writes the file directly, so a test can store values that play would not produce, such as
    /// card index 9999. Fields left out keep their defaults.
    /// </summary>
    private static void PutSave(Driver game, LevelProgressSaver.Progress progress) =>
        game.PutFile("kw_progressData.kavro", RecordJson.Write(progress, pretty: false));

    [Fact]
    public void A_killed_game_goes_on_from_its_last_save()
    {
        using var profile = new Profile();
        // Fresh.Run returns what the game wrote to the console, which is how State gets out of
        // each run.
        var saved = Fresh.Run(profile, game =>
        {
            game.OpenLevel(holdSchedule: true);
            CharacterManager.instance.characterInteraction.ReceiveDamage();
            // Three enemies with 1 health, close enough to be shot within the wait, give the three
            // kills expected below.
            foreach (var x in new[] { -4, 4, 5 }) game.PlaceDummy(x, 0, health: 1);
            game.Wait(3);
            for (var level = 0; level < 2; level++)
            {
                // A gem worth the whole current limit fills the bar once. The limit is read anew
                // each round, as it belongs to the current level.
                DropGem(Bar.currentMaxLimit);
                game.Until("Select", 2);
                game.Tap("Select");
            }
            // Time for a save that already holds both cards. Nothing else in State changes
            // meanwhile, so the live values match the saved ones.
            game.Wait(6);
            Console.Write(State(LevelProgressSaver.instance.currentProgress.remainingTime));

            // What happens after the save is lost.
            Horde.Unregister(game.PlaceDummy(20, 0));
            game.Kill();
        });
        Assert.Contains("3 hearts, 3 kills, level 2", saved);

        Assert.Equal(saved, Fresh.Run(profile, game =>
        {
            game.LaunchLevel();
            game.WaitUntil(() => Countdown.timerIsRunning, 1);
            Console.Write(State(Countdown.remainingTime));
        }));
    }

    [Fact]
    public void Saved_cards_come_between_the_stats_and_the_health_so_they_do_not_heal_and_no_save_has_health_zero() => Fresh.Run(game =>
    {
        // Two of four hearts and one card: enough to tell restored health from full health, and
        // from health that a card has added to.
        PutSave(game, new() { remainingTime = 300, characterCurrentHp = 2, baseTalentCards = [0] });
        game.LaunchLevel();
        Assert.Equal((4, 0), (HeroStats.maxHealth.GetCachedValue(), HeroUnit.currentHealth));
        Assert.Null(CharacterTalentManager.instance.FindTalent<BaseTalent>());
        // Makes any added card raise the maximum by one, so the step from 4 to 5 shows when the
        // saved card is applied.
        CharacterTalentManager.instance.NewTalentAddedEvent += _ => HeroStats.maxHealth.ModifyConstant(1);

        game.Step();
        // The card is in and the health still 0, so its extra heart has nothing to add to.
        // Restored earlier, the 2 could have become 3.
        Assert.Equal((5, 0), (HeroStats.maxHealth.GetCachedValue(), HeroUnit.currentHealth));
        // From the second frame on, health is the saved 2 and the file agrees in each frame. A
        // save made while health was still 0 would resume a dead hero.
        for (var frame = 2; frame < 8; frame++)
        {
            game.Step();
            Assert.Equal(2, HeroUnit.currentHealth);
            Assert.True(LevelProgressSaver.TryLoadProgressFromDisk(out var save));
            Assert.Equal((2, 300), (save.characterCurrentHp, MathF.Round(save.remainingTime)));
        }
    });

    [Fact]
    public void A_saved_card_outside_the_database_is_logged_and_skipped() => Fresh.Run(game =>
    {
        // The valid card stands between two bad indexes, so it is kept only if the loop goes on
        // after an error.
        PutSave(game, new() { remainingTime = 300, baseTalentCards = [9999, 0, -1] });
        game.OpenLevel(holdSchedule: true);
        game.ExpectError("has no card");
        Assert.Equal([TalentCatalogue.Cards.cards[0]], Talents.GetUsedNormalTalentCards());
    });

    [Fact]
    public void Hits_after_a_level_was_left_do_not_count_in_the_next() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var enemy = game.PlaceDummy(20, 0, health: 5);
        game.Step(3);
        // Progress is erased first, as on leaving, and the enemy is killed after that. The kill
        // still counts in the old level, and both totals must be zero after the restart.
        LevelProgressSaver.EraseLevelProgress();
        enemy.TakeDamage(5);
        Assert.Equal(1, Horde.GetTotalKilledEnemy());

        GameManager.instance.RestartStage();
        game.Wait(0.5f);
        Assert.Equal((0, 0), (Horde.GetTotalKilledEnemy(), DamageCalculator.instance.GetTotalGivenDamage()));
    });
}
