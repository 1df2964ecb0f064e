/*
 * Drives the whole game as a new player would, by taps and drags, and checks the state behind the
 * screen at the turning points. Each test boots into the tutorial and goes on from there: to
 * victory, to death and revival, to quitting or to a killed process. Where two runs share a
 * profile, the second sees what the first left in the data folder. AwaitLevel and AwaitMenu stand
 * between a tap that changes the scene and the next look at the game, as that tap returns before
 * the load is over.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Pause;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Tutorial;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game;

/// <summary>A new player's first sessions: from an empty data folder and the boot scene, through the pointer.</summary>
public class WholeLoopTests
{
    /// <summary>
    /// The tests take the rewards from the catalogue instead of writing them down, but rely on the
    /// first win reward and the first lose reward being gold.
    /// </summary>
    private static LevelInfo FirstLevel => LevelCatalogue.Levels[0];

    [Fact]
    public void A_new_player_is_taught_wins_takes_the_loot_to_the_menu_and_plays_the_second_level()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Boot();
            // Worked out before play, for the doubled reward taken below: with 50 gold at the
            // start and a reward of 100, the menu must show 250.
            var gold = game.Count(ResourceType.Gold) + 2 * FirstLevel.regularWinRewards[0].amount;
            game.PlayTutorial(_ => Assert.Equal(0, Time.Scale));
            game.RunOutTheClock();
            game.WatchEnding();
            game.Expect("VICTORY!");
            game.Expect("Clover Fields");
            game.Expect("12:00");
            Assert.Equal(FirstLevel.regularWinRewards.Count, game.AwaitLootCells(FirstLevel.regularWinRewards.Count).Count);
            game.Tap("Gold x2");
            game.Wait(3.5f);
            game.Tap("Home");

            AwaitMenu(game);
            Assert.Equal(gold, game.Count(ResourceType.Gold));
            // Single throws unless exactly one of the rewards is a piece of equipment.
            var prize = FirstLevel.regularWinRewards.Single(reward => reward.item is EquipmentItemDataSO).item;
            Assert.True(InventoryManager.instance.TryFindItem(prize, out _));
            game.Wait(1);
            game.PlayChestAndWeaponTutorials();
            Assert.Equal(1, (int)Armoury.Rifle.GetDynamicData().rank);
            game.Tap("Main tab");
            game.Wait(0.6f);
            game.Expect("2 - Rust Yard");
            game.Tap("Play button");
            AwaitLevel(game);
            Assert.Equal(LevelCatalogue.Levels[1].GetBuildIndex(), Stage.ActiveIndex);
            // A countdown that moves shows that the second level is running and not merely loaded.
            game.WaitUntil(() => Countdown.GetElapsedTime() > 0.2f);
        });
        // A new run on the same profile must open the menu, so the finished tutorial has to be
        // read back from the data folder.
        Fresh.Run(profile, game =>
        {
            game.Boot();
            Assert.Equal(SceneIndexes.MENU_SCENE_INDEX, Stage.ActiveIndex);
        });
    }

    [Fact]
    public void The_fourth_win_teaches_equipment_and_what_is_put_on_reaches_the_next_level() => Fresh.Run(game =>
    {
        game.Boot();
        game.PlayTutorial();
        // Each pass wins the level that is running, returns to the menu and starts the next one.
        // After the fourth pass the hero therefore stands in the level after the fourth win, where
        // the run's data is read below.
        for (var level = 1; level <= 4; level++)
        {
            game.HoldSchedule();
            game.RunOutTheClock();
            game.WatchEnding();
            game.Tap("Home");
            AwaitMenu(game);
            game.Wait(1);
            if (level == 1) game.PlayChestAndWeaponTutorials();
            if (level == 4) game.FollowHand(steps: 3);
            // The condition never holds, so it does not cut the dismissing short.
            game.DismissPopupsUntil(() => false);
            game.Tap("Main tab");
            game.Wait(0.6f);
            game.Tap("Play button");
            AwaitLevel(game);
            game.Wait(1.5f);
            // The panel does not have to appear, and a tap on a missing button would fail, so it
            // is looked for first.
            if (game.Sees("Unlocked : DATA of")) game.Tap("Continue");
        }

        // Single fails if no slot is filled and also if two are, so the figures below belong to
        // one known item.
        var worn = Enum.GetValues<EquipmentSlot>().Select(EquipmentManager.instance.GetEquippedItem).Single(item => item is not null)!;
        var run = GameInitializer.instance.loadedData;
        Assert.Equal(worn.attackValue, run.equipmentPower);
        Assert.Equal(worn.skillGroup.specialSkills.Count(worn.IsSkillUnlocked), run.specialSkillIndexList.Count);
        // The counts above would also agree at zero, which would not show that a skill reached the
        // level.
        Assert.NotEmpty(run.specialSkillIndexList);
    });

    /// <summary>
    /// The way is the text of the button, the price what it takes: from 50 diamonds the first row
    /// leaves 20 and the second 50.
    /// </summary>
    [Theory]
    [InlineData("Revive for diamonds", 30)]
    [InlineData("Free", 0)]
    public void The_first_death_can_be_undone_and_the_second_loses_the_level(string way, int price) => Fresh.Run(game =>
    {
        game.Boot();
        game.PlayTutorial();
        var (diamonds, gold) = (game.Count(ResourceType.Diamond), game.Count(ResourceType.Gold));
        game.HoldSchedule();
        game.LetHeroDie();
        var timeLeft = Countdown.remainingTime;
        game.Wait(9);
        // Exact equality after nine seconds shows that the countdown stands still while the offer
        // is open.
        Assert.Equal(timeLeft, Countdown.remainingTime);

        // The second tap must not be charged: the check below allows for one price, not for two.
        game.Tap(way, times: 2);
        game.WaitUntil(() => Countdown.remainingTime < timeLeft - 0.5f, seconds: 6);
        game.Absent("Revive?");
        Assert.Equal((diamonds - price, 4), (game.Count(ResourceType.Diamond), FullHearts));
        // The drag shows that the revived hero obeys the pointer again, and does not merely stand
        // there with full hearts.
        var from = HeroNode.Position;
        game.Drag(new Vector2(0.2f, 0), 0.3f);
        Assert.True(HeroNode.Position.X > from.X + 0.5f);

        game.LetHeroDie();
        game.WatchEnding();
        game.Absent("Revive?");
        game.Expect("DEFEAT");
        game.Tap("Home");
        AwaitMenu(game);
        // The gold was read before the first death, so the lose reward must have been paid exactly
        // once.
        Assert.Equal(gold + FirstLevel.regularLoseRewards[0].amount, game.Count(ResourceType.Gold));
        Assert.False(FirstLevel.data.isCompleted);
    });

    [Fact]
    public void Quitting_from_the_pause_under_a_hint_ends_the_tutorial_and_records_nothing() => Fresh.Run(game =>
    {
        game.Boot();
        game.Until("Drag anywhere");
        game.Tap("Pause");
        game.Wait(0.5f);
        game.Tap("Quit", times: 2);

        AwaitMenu(game);
        // Quitting counts as having finished the tutorial, though the hints were not followed to
        // their end.
        Assert.Equal(1, Preferences.GetInt(GameplayTutorial.TUTORIAL_KEY));
        // The pause has to be undone on the way out, or the menu would stand still and silent.
        Assert.Equal((1, false), (Time.Scale, AudioListener.IsPaused));
        Assert.Equal(0, FirstLevel.data.survivalTime);
        Assert.False(LevelProgressSaver.TryLoadProgressFromDisk(out _));
    });

    [Fact]
    public void A_level_that_was_killed_goes_on_with_its_time_its_talents_and_its_revive_spent()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Boot();
            game.PlayTutorial();
            game.HoldSchedule();
            game.LetHeroDie();
            game.Wait(1);
            game.Tap("Revive for diamonds");
            game.Wait(1.5f);
            // The gem brings up the choice of a talent; the one taken here is the single icon
            // looked for after the restart.
            DropGem(1, AIType.Elite);
            game.Until("Select");
            game.Tap("Select");
            game.ProtectHero();
            Countdown.remainingTime = 700;
            game.Wait(6);
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.Boot();
            game.DismissPopupsUntil(() => game.Sees("Welcome back!"));
            game.Tap("Continue");
            AwaitLevel(game);
            game.Tap("Pause");
            game.Wait(0.5f);
            // About 694 seconds were left at the kill. The range leaves room for a save from any
            // moment of those six seconds and for the time played before the pause.
            Assert.InRange(Countdown.remainingTime, 692, 700);
            Assert.Single(Stage.FindAll<TalentIconHandler>());
            game.Tap("Resume");
            game.LetHeroDie();
            // The revive was spent in the run that was killed, so this death must lead straight to
            // defeat.
            game.Until("DEFEAT", seconds: 1);
            game.Absent("Revive?");
        });
    }

    /// <summary>
    /// The manager can exist while the scene is still loading, so both conditions are needed.
    /// </summary>
    private static void AwaitLevel(Driver game) => game.WaitUntil(() => GameManager.instance is not null && !SceneLoader.IsLoading);

    private static void AwaitMenu(Driver game) =>
        game.WaitUntil(() => Stage.ActiveIndex == SceneIndexes.MENU_SCENE_INDEX && !SceneLoader.IsLoading);
}
