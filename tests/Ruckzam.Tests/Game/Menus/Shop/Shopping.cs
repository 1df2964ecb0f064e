/*
 * Helpers shared by the menu tests: lookups in the live menu and inventory, and longer steps built
 * on `Driver` and `Profile`. The lookups go through the current `ShopManager` or
 * `InventoryManager` instance, so they need a loaded menu and should be repeated after a reload.
 */
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Tests.Game.Menus.Shop;

internal static class Shopping
{
    public static bool HasBadge(this Node button) => button.FindInChildren<Notification>() is not null;

    public static Node InMenu(string name) => ShopManager.instance.Node.Root.GetNamed(name);

    /// <summary>
    /// An item that is not in the inventory counts as 0, so callers can compare before and after
    /// without a special case.
    /// </summary>
    public static int Held(CommonItemDataSO item) => InventoryManager.instance.TryFindItem(item, out var held) ? held.amount : 0;

    /// <summary>
    /// Throws if the item is missing from the list or appears in it twice.
    /// </summary>
    public static int AmountOf(this IEnumerable<StaticItem<CommonItemDataSO>> list, CommonItemDataSO item) =>
        list.Single(entry => entry.item == item).amount;

    /// <summary>Waits for the reward display with this header, and closes it.</summary>
    public static void Collect(this Driver game, string header)
    {
        // Part of the header is enough, as in "day 7!". The pauses around the tap let the display
        // open and close.
        game.Until(header, seconds: 3);
        game.Wait(0.6f);
        game.Tap("Collect");
        game.Wait(0.6f);
    }

    /// <summary>A restart, so many hours after the profile's last one began.</summary>
    public static void After(this Profile profile, double hours, Action<Driver> body)
    {
        // Stored back in the profile, so successive calls add up, and negative hours set the clock
        // back. Time that passes inside a run is not counted.
        profile.Options = profile.Options with { Now = profile.Options.Now.AddHours(hours) };
        Fresh.Run(profile, body);
    }

    public static void ReloadMenu(this Driver game)
    {
        // The old instance is kept to tell the new menu from the one being replaced, since either
        // may be found while the scene loads.
        var old = ShopManager.instance;
        SceneLoader.LoadScene(SceneIndexes.MENU_SCENE_INDEX, skipLoadingScreen: true);
        game.WaitUntil(() => ShopManager.instance is { } shop && shop != old && !SceneLoader.IsLoading);
        game.Wait(1.5f);
    }

    /// <summary>Closes the landing popups, and fails unless the queue then takes new work.</summary>
    public static void ExpectQueueToEnd(this Driver game)
    {
        var ended = false;
        // The lowest possible priority puts this action behind all other waiting ones, and
        // completing it leaves the queue free for later work.
        LandingActionQueueManager.instance.AddToQueue(action => { ended = true; action.Complete(); }, int.MinValue);
        game.DismissPopupsUntil(() => ended);
        game.WaitUntil(() => ended, seconds: 3);
    }
}
