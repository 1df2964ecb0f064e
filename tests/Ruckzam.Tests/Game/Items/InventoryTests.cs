/*
 * Checks the inventory and the worn equipment together with the files they are saved in. Items go
 * in through Grant, currencies end up in the resource counters, and the rest is stacked and
 * written after a short delay. The tests open the game with only the nodes from Belongings,
 * without the menu. They compare the exact text of the files, so a change of format or order shows
 * up here.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Tests.Game.Items;

public class InventoryTests
{
    private static InventoryManager Inventory => InventoryManager.instance;

    private static EquipmentManager Equipment => EquipmentManager.instance;

    private static void Grant(CommonItemDataSO item, int amount) => Inventory.AddToInventory(item.Times(amount).GenerateItem());

    /// <summary>
    /// Works for currencies too, since TryFindItem also finds a currency whose counter is above
    /// zero.
    /// </summary>
    private static int Held(CommonItemDataSO item) => Inventory.TryFindItem(item, out var stack) ? stack.amount : 0;

    [Fact]
    public void Items_stack_currencies_go_to_their_counter_and_a_burst_is_saved_once() => Fresh.Run(game =>
    {
        game.Open(() => Belongings.Nodes());
        var saves = 0;
        Inventory.InventoryChangedDelayedEvent += () => saves++;

        // The grants spread over 0.2 seconds with no save in between, and a single save follows
        // within the next 0.1.
        foreach (var (item, amount) in new (CommonItemDataSO, int)[] {
            (TicketItems.ChipTicket, 2), (CurrencyItems.WeaponChip, 4), (TicketItems.AdPass, 1), (TicketItems.ChipTicket, 3) })
        {
            Grant(item, amount);
            game.Wait(0.05f);
        }
        Assert.Equal(0, saves);
        game.Wait(0.1f);
        Assert.Equal(1, saves);
        // The two ticket grants share a stack of 2 + 3 = 5 at the place of the first. The weapon
        // chips are missing because they went to their counter.
        Assert.Equal("""{"items":[{"amount":5,"dataIndex":4},{"amount":1,"dataIndex":6}]}""", game.ReadFile("qv_inventoryData.kavro"));
        Assert.Equal(4, ResourceManager.instance.GetResource(ResourceType.WeaponChip).GetResource());

        // Asking for more than is held must fail and take nothing: the 5 tickets less 2 leave the
        // 3 expected below.
        Assert.False(Inventory.TryRemoveFromInventory(TicketItems.ChipTicket, 6));
        Assert.False(Inventory.TryRemoveFromInventory(CurrencyItems.WeaponChip, 5));
        Assert.True(Inventory.TryRemoveFromInventory(TicketItems.ChipTicket, 2));
        Assert.True(Inventory.TryRemoveFromInventory(TicketItems.AdPass, 1));
        Assert.True(Inventory.TryRemoveFromInventory(CurrencyItems.WeaponChip, 4));
        // The ad pass stack is gone, not kept with an amount of 0.
        Assert.Equal([new RuntimeItem(3, 4)], Inventory.GetAllItems());
        Assert.False(Inventory.TryFindItem(CurrencyItems.WeaponChip, out _));

        Assert.False(Inventory.TryRemoveFromInventory(WeaponItems.Rifle, 1));
        game.ExpectError("You can't remove a weapon from the inventory! AR-18");
        Assert.Equal(default, ItemCatalogue.Database.GenerateResourceItem(ResourceType.XP, 5));
        game.ExpectError("Can't generate resource item: XP");
    });

    [Fact]
    public void A_change_still_waiting_for_its_save_survives_a_scene_change_and_quitting()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Open(() => Belongings.Nodes());
            GrantBoth();
            // Leaves the scene before the delay has run out, so the pending change has to be
            // carried over or written on the way.
            Stage.Load(0);
            game.Step();
            Assert.Equal((1, 10), (Held(TicketItems.AdPass), Held(CurrencyItems.WeaponChip)));
            // This second grant is still waiting when the session ends, so the totals of 2 and 20
            // depend on a save at quitting.
            GrantBoth();
        });
        Fresh.Run(profile, game =>
        {
            game.Open(() => Belongings.Nodes());
            Assert.Equal((2, 20), (Held(TicketItems.AdPass), Held(CurrencyItems.WeaponChip)));
        });

        static void GrantBoth()
        {
            Grant(TicketItems.AdPass, 1);
            Grant(CurrencyItems.WeaponChip, 10);
        }
    }

    [Fact]
    public void An_item_outside_the_database_is_skipped_but_stays_in_the_file() => Fresh.Run(game =>
    {
        game.PutFile("qv_inventoryData.kavro", """{"items":[{"amount":1,"dataIndex":9000},{"amount":2,"dataIndex":4}]}""");
        // Three of the four slots are unusable: 9000 is outside the database, 4 is a ticket and
        // not equipment, and -7 is negative. Each is left empty without harming the valid Sub
        // slot.
        game.PutFile("qv_equippedItems.kavro", """{"topItemIndex":9000,"bottomItemIndex":4,"footItemIndex":-7,"subItemIndex":17}""");
        game.Open(() => Belongings.Nodes());
        Assert.Equal([new RuntimeItem(2, 4)], Inventory.GetAllItems());
        Assert.Equal([EquipmentSlot.Sub], Enum.GetValues<EquipmentSlot>().Where(slot => Equipment.GetEquippedItem(slot) is not null));

        Grant(TicketItems.ChipTicket, 1);
        game.Wait(0.2f);
        // The unknown entry is written back behind the known ones, so saving does not delete an
        // item that this database lacks.
        Assert.Equal("""{"items":[{"amount":3,"dataIndex":4},{"amount":1,"dataIndex":9000}]}""",
            game.ReadFile("qv_inventoryData.kavro"));
    });

    [Fact]
    public void A_worn_item_is_saved_and_comes_off_when_its_last_unit_is_gone() => Fresh.Run(game =>
    {
        var (jacket, boots) = (EquipmentFamilies.HexJacket[RankColor.Blue], EquipmentFamilies.EmberBoots[RankColor.Grey]);
        game.Open(() => Belongings.Nodes());
        Grant(jacket, 2);
        Grant(boots, 1);
        Equipment.EquipItem(jacket);
        Equipment.EquipItem(boots);
        // The scene change shows that worn items outlive it, as the power is read afterwards.
        Stage.Load(0);
        game.Step();
        Assert.Equal(jacket.attackValue + boots.attackValue, Equipment.GetTotalEquipmentPower());

        var changes = 0;
        Equipment.EquipmentChangedEvent += () => changes++;
        // One of two jackets remains, so it stays on. The only pair of boots goes and takes its
        // slot with it, hence one change and -1 in the file.
        Inventory.TryRemoveFromInventory(jacket, 1);
        Inventory.TryRemoveFromInventory(boots, 1);
        game.Wait(0.2f);
        Assert.Equal(1, changes);
        Assert.Equal($$"""{"topItemIndex":{{Equipment.GetItemIndex(jacket)}},"bottomItemIndex":-1,"footItemIndex":-1,"subItemIndex":-1}""",
            game.ReadFile("qv_equippedItems.kavro"));
    });
}
