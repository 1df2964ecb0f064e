/*
 * Checks what a won or lost level pays and how the hero may be revived. Each test opens a level
 * with the schedule held and brings about the end itself, through RunOutTheClock, LetHeroDie or a
 * killed boss. It then compares the purse, the inventory and the loot cells with the rewards in
 * LevelCatalogue. Buttons that pay are often tapped twice, as a reward or a price must count once.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Ending;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Loot;
using Ruckzam.Game.Levels.Resume;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class EndingTests
{
    private static int Pickups => LootUITextController.instance.currentCollectedItem;

    /// <summary>
    /// Levels count from 0, so index 3 is the fourth. Of its two pickups one is collected during
    /// play and the other by the win.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    public void Loot_drops_from_the_fourth_level_on_counts_once_and_follows_the_rewards(int level, int pickups) => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { levelIndex = level }, holdSchedule: true);
        game.DropLoot(1.5f, 0);
        game.DropLoot(0, 6);
        game.Wait(1.5f);
        Assert.Equal((pickups / 2, pickups / 2), (Pickups, LevelProgressSaver.instance.currentProgress.collectedLootCount));

        // The one that the win has counted reaches the hero before it is gone.
        game.RunOutTheClock();
        // Moves the piece already counted by the win onto the hero, so that touching it could
        // count it a second time.
        foreach (var left in Stage.FindAll<DroppedItemController>()) left.Node.Position = HeroNode.Position;
        game.WatchEnding();
        game.Wait(2);

        var rewards = LevelCatalogue.Levels[level].regularWinRewards;
        var shown = game.AwaitLootCells(rewards.Count + pickups).ConvertAll(cell => cell.displayedItem);
        Assert.Equal((pickups, rewards.Count + pickups), (Pickups, shown.Count));
        Assert.Equal(rewards.Select(reward => reward.GenerateItem()), shown.Take(rewards.Count));
        // The cells after the rewards are the pickups. Removing each from the inventory proves
        // that it was really handed over.
        Assert.All(shown.Skip(rewards.Count), item => Assert.True(InventoryManager.instance.TryRemoveFromInventory(item)));

        // The level's prize is its piece of equipment, wherever it stands among the rewards.
        game.Tap(game.LootCells[rewards.Index().Single(reward => reward.Item.item is EquipmentItemDataSO).Index].Node);
        game.Until("ATK:", seconds: 1);
        game.Absent("Equip button");
    });

    [Fact]
    public void A_boss_leaves_loot_and_an_elite_does_not() => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { levelIndex = 3 }, holdSchedule: true);
        game.ProtectHero();
        // The elite comes first because Pickups adds up over the level: 0 after the elite, 1 after
        // the boss.
        foreach (var (kind, drops) in new[] { (Uniques.Gullet.Elite, 0), (Uniques.Gullet.Boss, 1) })
        {
            // The high health outlasts the hero's fire for the 8 s, so the enemy dies by the blow
            // of 1e7 and not earlier.
            var enemy = game.PlaceEnemy(kind, 0, 10, health: 1e6f, speed: 0);
            game.Wait(8);
            enemy.TakeDamage(1e7f);
            game.Wait(4);
            // A drop may lie on the ground or be collected already, so both are added.
            Assert.Equal(drops, Pickups + Stage.FindAll<DroppedItemController>().Count);
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Doubled_gold_is_paid_once_and_shown_even_if_its_cell_comes_later(bool isCellThere) => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var (before, reward) = (game.Count(ResourceType.Gold), LevelCatalogue.Levels[0].regularWinRewards[0].amount);
        game.RunOutTheClock();
        // Unlocks the doubling before the ending has been played through, when the gold cell is
        // not there yet.
        if (!isCellThere) Stage.FindAll<EndingController>().Single(end => end.selectCanvas == SelectCanvas.SuccessCanvas).UnlockRewarded();
        game.WatchEnding();
        for (var tries = 0; tries < 2; tries++)
        {
            game.Tap("Gold x2");
            game.Wait(3.6f);
        }

        // The win pays the reward once and the doubling adds it once more, so a second tap that
        // paid would give three times the reward.
        Assert.Equal(before + 2 * reward, game.Count(ResourceType.Gold));
        Assert.Equal((2 * reward, ItemIcon.State.Shine), (game.LootCells[0].displayedItem.amount, game.LootCells[0].icon.state));
        Assert.Equal(1, DailyMissions.DoubleGold.GetCurrentProgress());
    });

    /// <summary>
    /// The price is 30. With 30 at the start and 5 found, 5 remain after the revive. With 29 the 5
    /// found make 34, which would be enough, yet the offer goes by the 29 and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void The_diamonds_held_at_the_start_decide_whether_they_can_revive(int held, bool revives) => Fresh.Run(game =>
    {
        game.SeedPreference("n_Diamond_count", held);
        game.OpenLevel(holdSchedule: true);
        ResourceManager.instance.GetResource(ResourceType.Diamond).AddResource(5);
        game.LetHeroDie();
        game.Wait(0.9f);
        game.Expect("8");
        // At 0.9 s the refusal is still hidden, so the player cannot skip the offer by a hasty
        // tap.
        game.Absent("No, thanks");
        game.Tap("Revive for diamonds");
        Assert.Equal((revives, revives ? 5 : 34), (GameManager.instance.isLevelActive, game.Count(ResourceType.Diamond)));
    });

    [Fact]
    public void A_refused_revive_pays_the_lost_level_once() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // Worked out before the death, since the purse changes with the payment.
        var gold = game.Count(ResourceType.Gold) + LevelCatalogue.Levels[0].regularLoseRewards[0].amount;
        game.LetHeroDie();
        game.Until("No, thanks", seconds: 1.2f);
        game.Tap("No, thanks", times: 2);
        game.WatchEnding();
        game.Expect("DEFEAT");
        Assert.Equal(gold, game.Count(ResourceType.Gold));
    });

    [Fact]
    public void An_ad_pass_revives_in_place_of_an_advertisement() => Fresh.Run(game =>
    {
        game.Seed(new() { Items = [(TicketItems.AdPass, 2)] });
        game.OpenLevel(holdSchedule: true);
        game.LetHeroDie();
        game.Wait(1.5f);
        game.Tap("Free", times: 2);
        // Closing the offer after a pass was taken must not end the level: the revive still comes
        // and no loot cells appear.
        Stage.FindAll<ReviveManager>().Single().closeButton.Click();
        game.WaitUntil(() => GameManager.instance.isLevelActive, seconds: 5);
        game.Wait(3);
        Assert.Empty(game.LootCells);
        // One of the two passes is left, so the double tap has used up a single one.
        Assert.True(InventoryManager.instance.TryFindItem(TicketItems.AdPass, out var passes) && passes.amount == 1);
    });
}
