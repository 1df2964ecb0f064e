/*
 * Rolls the drops, adds them to the inventory and then starts the sequence that shows them, so the
 * grant does not depend on the animation. Both chest openers call it after the ad or the key is
 * settled; it checks no price.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Missions;

namespace Ruckzam.Game.Items.Chests;

/// <summary>What every chest does once it is paid for.</summary>
internal static class ChestOpening
{
    public static void Run(ChestOddsSO odds, ItemDatabaseSO database, MissionSO mission, int missionCount, bool withAds)
    {
        var drops = odds.GenerateDroppedItems(database);
        drops.ForEach(InventoryManager.instance.AddToInventory);
        ChestSequencePopup.instance.ShowSequenceWithRewards(drops);
        mission.AddProgress(missionCount, skipSiblings: false);
        Analytics.LogChestOpened(withAds, odds.name);
    }
}
