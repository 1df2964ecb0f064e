/*
 * Tests of the three menu tutorials, which teach opening a chest, upgrading a weapon and equipping
 * an item. They run one after another in the landing queue, and the tests obey the pointing hand
 * with `FollowHand`, interrupt it, or change the player's holdings while a lesson waits.
 * `AssertTheQueueGoesOn` then checks that a tutorial, finished or skipped, has freed the queue for
 * what follows.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Chests;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Tutorials;

namespace Ruckzam.Tests.Game.Menus.Tutorials;

public class MenuTutorialTests
{
    private static bool IsTutorialShown => MainMenuTutorial.instance.tutorialPanel.IsActive;

    private static EquipmentItemDataSO Parka => EquipmentFamilies.FrostParka[RankColor.Green];

    /// <summary>
    /// Everything the three lessons need: enough levels, a ticket for the chest and a spare item to
    /// equip.
    /// </summary>
    private static PlayerProgress AllDue => new()
    {
        LevelsCompleted = 4, AwaitsMenuTutorials = true, Items = [(TicketItems.ChipTicket, 1), (Parka, 1)],
    };

    [Theory]
    [InlineData(1, "Main tab", 3)]
    [InlineData(2, "Weapon tab", 2)]
    public void AllThreeAreFinishedByTappingWhereTheHandPoints(int taps, string wayOut, int weaponSteps)
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenMenu(AllDue);
            game.FollowHand(steps: 2, taps);
            game.Until("Collect", seconds: 4);
            game.Tap("Collect");
            // The lesson's chest drops from the promotional table, so the number of chips is known
            // beforehand.
            Assert.Equal(ChestTables.Promotional.itemsToDrop[0].amount, game.Count(ResourceType.WeaponChip));
            // The chest has its usual odds back, so the promotional drop serves only the lesson.
            Assert.Same(ChestTables.Chip.Odds, MainMenuChestTutorial.instance.keyChest.chestOdds);

            game.Tap(wayOut);
            game.FollowHand(weaponSteps, taps);
            game.Wait(4);
            Assert.False(IsTutorialShown);
            game.Tap("Continue");

            game.FollowHand(steps: 3, taps);
            Assert.False(IsTutorialShown);
            AssertTheQueueGoesOn(game);
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            Assert.False(IsTutorialShown);
            // Exactly one rank was bought, even where each step was tapped twice.
            Assert.Equal(1, (int)Armoury.Rifle.GetDynamicData().rank);
            Assert.True(EquipmentManager.instance.IsItemEquipped(Parka));
        });
    }

    [Fact]
    public void AKilledTutorialStartsOverAndOnlyItsControlTakesTaps()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenMenu(AllDue);
            game.FollowHand(steps: 1);
            game.AwaitHand();
            // Names containing "log" are left out of the comparison, and apart from them only the
            // pointed button may react.
            Assert.Equal(["Open Chip Chest"],
                game.Tappables.Select(tappable => tappable.Node.Name).Where(name => !name.Contains("log")));
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            // Both steps are asked for again, since the first run was killed between them.
            game.FollowHand(steps: 2);
            game.Wait(1);
            // Killed before the reward is collected. The next run goes on to the weapon lesson, so
            // opening the chest is enough to finish this one.
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            game.FollowHand(steps: 3);
            Assert.True(MainMenuTutorial.IsWeaponTutorialDone());
        });
    }

    [Fact]
    public void ATapThatOpensNoChestLetsTheQueueGoOn() => Fresh.Run(game =>
    {
        game.OpenMenu(new() { AwaitsMenuTutorials = true, Items = [(TicketItems.ChipTicket, 1)] });
        game.FollowHand(steps: 1);
        // With neither ticket nor diamonds left, the pointed tap cannot pay for the chest.
        InventoryManager.instance.TryRemoveFromInventory(TicketItems.ChipTicket, 1);
        ResourceManager.instance.GetResource(ResourceType.Diamond).SetResource(0);
        game.FollowHand();
        Assert.False(ChestSequencePopup.instance.isShown);
        AssertTheQueueGoesOn(game);
    });

    [Fact]
    public void ALessonLearnedWhileItWaitedIsSkipped() => Fresh.Run(game =>
    {
        game.OpenMenu(AllDue);
        game.FollowHand(steps: 2);
        game.Until("Collect", seconds: 4);
        game.Tap("Collect");
        // Without chips the upgrade cannot be made, and equipping the item by hand leaves nothing
        // for the third lesson to teach.
        ResourceManager.instance.GetResource(ResourceType.WeaponChip).SetResource(0);
        EquipmentManager.instance.EquipItem(Parka);

        game.Tap("Main tab");
        AssertTheQueueGoesOn(game);
        // The equipment lesson is recorded as done, while the weapon lesson is only passed over
        // and remains open.
        Assert.Equal(1, Preferences.GetInt(MainMenuTutorial.EQUIPMENT_TUTORIAL_KEY, 0));
        Assert.False(MainMenuTutorial.IsWeaponTutorialDone());
    });

    [Fact]
    public void APopupOverThePointedControlCanBeClosed() => Fresh.Run(game =>
    {
        game.OpenMenu(AllDue);
        game.FollowHand(steps: 1);
        // Opened from code, since the tutorial lets the player tap nothing else. The pause gives
        // the tutorial time to notice the popup.
        InventoryPopup.instance.Show();
        game.Wait(2.5f);
        game.Tap("Close");
        game.FollowHand();
        Assert.True(ChestSequencePopup.instance.isShown);
    });

    private static void AssertTheQueueGoesOn(Driver game)
    {
        var hasRun = false;
        // This action is never completed and so goes on holding the queue. Call it only when
        // nothing further is expected from the queue.
        LandingActionQueueManager.instance.AddToQueue(_ => hasRun = true, priority: -1);
        game.DismissPopupsUntil(() => hasRun);
        game.WaitUntil(() => hasRun, seconds: 2);
    }
}
