/*
 * Covers the equipment tab and the craft panel, from wearing gear to merging it. Each test starts
 * through OpenGear with a known set of items, acts by tapping cells and buttons, and compares the
 * grids with the inventory. WearFirstSpare, Pick and Craft hold the tap sequences that the tests
 * share. Where a profile is shared, the second session shows what was saved.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Crafting;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Popups;
using static Ruckzam.Content.Items.EquipmentFamilies;
using static Ruckzam.Game.Items.Catalogue.RankColor;

namespace Ruckzam.Tests.Game.Items.Equipment;

public class EquipmentScreenTests
{
    private static List<GameItemView> Spares => EquipmentMenuManager.instance.gridView.gridParent.FindAllInChildren<GameItemView>();

    private static List<CraftItemView> CraftCells => CraftMenuManager.instance.gridParent.FindAllInChildren<CraftItemView>();

    [Fact]
    public void WhatIsEquippedLeavesTheGridAddsPowerAndIsKept()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            OpenGear(game, (HexKnife[Grey], 1), (FrostParka[Blue], 2), (HexJacket[Green], 1));
            var tab = EquipmentMenuManager.instance.equipmentPanelButtonRect.Node;
            // The grid has a cell for each unit, not for each stack, with the higher ranks first.
            Assert.Equal([FrostParka[Blue], FrostParka[Blue], HexJacket[Green], HexKnife[Grey]], Spares.Select(ItemOf));

            WearFirstSpare(game);
            Assert.Equal([FrostParka[Blue], HexJacket[Green], HexKnife[Grey]], Spares.Select(ItemOf));
            // The green jacket is no better than the blue parka now worn, so only the empty Sub
            // slot still calls for attention.
            Assert.Equal([EquipmentSlot.Sub],
                Stage.FindAll<EquipmentSlotView>().Where(view => HasBadge(view.Node)).Select(view => view.slot));
            Assert.True(HasBadge(tab));

            game.Tap("Gadget filter");
            WearFirstSpare(game);
            game.Expect("No spare gear here.");
            Assert.False(HasBadge(tab));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            // This item is shown straight from the popup manager and not from the equipment grid,
            // so it must offer no Equip button.
            PopupManager.instance.ShowItemDetails(HexJacket[Green].Times(1).GenerateItem());
            game.Wait(0.6f);
            game.Absent("Equip button");
            game.Tap("Close");

            game.Tap("Equipment tab");
            // Power is the rifle's damage plus the attack of both worn items, which shows that the
            // two slots were restored.
            var power = Armoury.Rifle.GetCurrentDamage() + FrostParka[Blue].attackValue + HexKnife[Grey].attackValue;
            game.Wait(0.6f);
            game.Expect($"PWR: {power}");
            game.Tap("Sub slot");
            game.Wait(0.6f);
            game.Tap("Unequip");
            Assert.Null(EquipmentManager.instance.GetEquippedItem(EquipmentSlot.Sub));
        });
    }

    [Fact]
    public void ThreePicksOrTwoEpicOnesCraftOnceForADoubleTapAndTheResultIsKept()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            OpenGear(game, (HexJacket[Green], 1), (FrostParka[Green], 2), (FrostParka[Purple], 2), (HexKnife[Yellow], 2));
            game.Tap("Craft panel button");
            game.Absent("Shop tab");
            // Three green pieces can merge across families and two purple ones suffice, which
            // makes 5 badges. The two yellow knives get none.
            Assert.Equal(5, CraftCells.Count(cell => HasBadge(cell.Node)));

            // The purple parka does not match the green jacket, so only one of the two smelt slots
            // gets filled and the button stays off.
            Pick(game, HexJacket[Green], FrostParka[Purple], FrostParka[Green]);
            game.Expect("ATK: 20 > 35");
            Assert.False(CraftMenuManager.instance.craftButton.Interactable);
            // Taking out the piece to upgrade empties the whole selection, so the next picks start
            // afresh.
            game.Tap("Upgrade slot");
            game.Expect("Select an equipment to upgrade.");

            Pick(game, HexJacket[Green], FrostParka[Green], FrostParka[Green]);
            // Removing one smelt piece keeps the others, so a single pick completes the set again.
            game.Tap("First smelt slot");
            Assert.False(CraftMenuManager.instance.craftButton.Interactable);
            Pick(game, FrostParka[Green]);
            Craft(game);

            Pick(game, FrostParka[Purple], FrostParka[Purple]);
            game.Absent("Second smelt slot");
            Craft(game);

            game.Tap("Back");
            game.Expect("Shop tab");
            Assert.False(HasBadge(EquipmentMenuManager.instance.craftMenuButtonRect.Node));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            // The first pick decides the family: the jacket becomes blue although both pieces
            // smelted were parkas. Two purple parkas become one PurpleOne.
            Assert.Equal([HexKnife[Yellow], HexKnife[Yellow], HexJacket[Blue], FrostParka[PurpleOne]], Holdings.Gear());
            Assert.Equal(2, DailyMissions.Craft.siblingMissions[0].GetCurrentProgress());
        });
    }

    [Fact]
    public void PicksThatAreNoLongerHeldCraftNothing() => Fresh.Run(game =>
    {
        OpenGear(game, (HexKnife[Purple], 2));
        game.Tap("Craft panel button");
        Pick(game, HexKnife[Purple], HexKnife[Purple]);
        // Takes one knife away behind the panel's back. Crafting must look at the inventory again,
        // or it would use up the last knife for a result that was not paid for.
        InventoryManager.instance.TryRemoveFromInventory(HexKnife[Purple], 1);
        game.Tap("Craft button");
        Assert.Equal([HexKnife[Purple]], Holdings.Gear());
    });

    [Fact]
    public void QuickCraftMergesThreesUpToRareOnceAndEatsWornOnes() => Fresh.Run(game =>
    {
        OpenGear(game, (HexKnife[Grey], 10), (HexJacket[Blue], 3), (EmberBoots[Purple], 3));
        EquipmentManager.instance.EquipItem(HexJacket[Blue]);
        game.Tap("Craft panel button");
        Assert.Single(CraftCells, cell => cell.isEquipped);

        game.Tap("Quick Craft", times: 2);
        game.Tap("Collect");
        // Ten grey knives give 3 green ones and leave 1, and three blue jackets give 1 purple, so
        // 4 crafts in all. Purple boots are beyond the limit. The new green knives stay green,
        // which shows that a pass does not merge its own results and that the second tap did
        // nothing.
        Assert.Equal(
            [(HexKnife[Grey], 1), (EmberBoots[Purple], 3), (HexKnife[Green], 3), (HexJacket[Purple], 1)],
            Holdings.Gear().CountBy(unit => unit).Select(stack => (stack.Key, stack.Value)));
        // The worn jacket was among the three merged, so its slot must be empty.
        Assert.Null(EquipmentManager.instance.GetEquippedItem(EquipmentSlot.Upper));
        Assert.Equal(4, DailyMissions.Craft.siblingMissions[0].GetCurrentProgress());

        // The second pass merges the three green knives into one blue. After that no rank up to
        // blue has three of a kind.
        game.Tap("Quick Craft");
        game.Tap("Collect");
        game.Tap("Quick Craft");
        game.Until("Insufficent equipments to quick craft!", seconds: 1);
    });

    private static void OpenGear(Driver game, params (CommonItemDataSO, int)[] items)
    {
        game.OpenQuietMenu(new() { LevelsCompleted = 4, Items = items });
        game.Tap("Equipment tab");
        game.Wait(0.5f);
    }

    /// <summary>
    /// A cell holds an amount and an index, so the item itself has to be looked up in the database.
    /// </summary>
    private static CommonItemDataSO ItemOf(GameItemView cell) => cell.displayedItem.GetCommonData(ItemCatalogue.Database);

    private static bool HasBadge(Node node) => node.FindInChildren<Notification>() is not null;

    private static void WearFirstSpare(Driver game)
    {
        game.Tap(Spares[0].Node);
        game.Wait(0.6f);
        game.Tap("Equip button", times: 2);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Skips ticked cells, so naming an item twice picks two separate units. It throws when no
    /// unticked cell is left.
    /// </summary>
    private static void Pick(Driver game, params EquipmentItemDataSO[] items)
    {
        foreach (var item in items)
            game.Tap(CraftCells.First(cell => cell.displayedItem == item && cell.icon.state != ItemIcon.State.Tick).Node);
    }

    /// <summary>
    /// Expects a complete selection. The second tap must not craft again, which callers check
    /// through the gear and the mission count.
    /// </summary>
    private static void Craft(Driver game)
    {
        game.Tap("Craft button", times: 2);
        game.Until("Crafting Successful!", seconds: 1);
        game.Tap("Collect");
        game.Wait(0.6f);
    }
}
