/*
 * Makes the chest pickup, the component that lets a boss drop it, and the manager that knows which
 * gear may be inside. The manager takes its groups from the level's index when it is built.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Items;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Loot;

namespace Ruckzam.Content.Levels.Pickups;

/// <summary>The chest that a boss leaves behind, and what may be in it.</summary>
public static class BossLoot
{
    /// <summary>
    /// Compared with the level index as it stands: 4 still gives common and uncommon gear, 5 adds
    /// rare.
    /// </summary>
    private const int FIRST_LEVEL_WITH_RARE_GEAR = 5;

    /// <summary>
    /// Only the model is scaled by 1.3; the trigger's radius stays 0.7.
    /// </summary>
    public static readonly Template<DroppedItemController> Pickup = new("Loot", () => new Node("Loot pickup",
        new DroppedItemController(),
        new SphereCollider { IsTrigger = true, Radius = 0.7f },
        LootModel.Model.Build().Scaled(1.3f),
        RewardEffects.Sparkle.Playing()).OnLayer(Layers.COLLECTIBLE));

    /// <summary>For a boss's own node.</summary>
    public static ItemDropper Dropper() => new() { droppedItem = Pickup };

    public static Node Manager(int levelIndex) => new("Loot manager", new LootManager
    {
        itemDatabase = ItemCatalogue.Database,
        groupsToDrop = levelIndex < FIRST_LEVEL_WITH_RARE_GEAR
            ? [GroupItems.CommonGear.group, GroupItems.UncommonGear.group]
            : [GroupItems.CommonGear.group, GroupItems.UncommonGear.group, GroupItems.RareGear.group],
    });
}
