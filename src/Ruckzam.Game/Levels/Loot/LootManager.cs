using Ruckzam.Game.Core;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Loot;

/// <summary>Pays out a level that has ended.</summary>
public sealed class LootManager : MonoSingleton<LootManager>
{
    /// <summary>Each pickup draws one of these, then one of its items. Neither may be empty.</summary>
    public required IReadOnlyList<ItemGroupSO> groupsToDrop;
    public required ItemDatabaseSO itemDatabase;

    /// <summary>The level's own rewards for the way in which it ended.</summary>
    public static IReadOnlyList<StaticItem<CommonItemDataSO>> GetLevelRewards()
    {
        var run = GameInitializer.instance.loadedData;
        return LevelStatusChecker.instance.levels[run.levelIndex].GetRewards(GameManager.instance.isLevelSuccessful, run.isChallenge);
    }

    /// <summary>Grants the level's rewards, then one item for each pickup, and returns them in that order.</summary>
    public List<RuntimeItem> GenerateAndAddLoot()
    {
        var loot = StaticItem<CommonItemDataSO>.GenerateFromList(GetLevelRewards());
        for (var i = 0; i < LootUITextController.instance.currentCollectedItem; i++)
        {
            var items = groupsToDrop[Rng.Range(0, groupsToDrop.Count)].grouppedItems;
            loot.Add(itemDatabase.GenerateItem(items[Rng.Range(0, items.Count)], 1));
        }

        loot.ForEach(InventoryManager.instance.AddToInventory);
        return loot;
    }
}
