using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Loot;

/// <summary>Leaves a boss's loot on the ground, from the fourth level on.</summary>
public sealed class ItemDropper : Component
{
    private const int FIRST_LEVEL_WITH_LOOT = 3;

    public required Template<DroppedItemController> droppedItem;

    public void DropItem()
    {
        if (GameInitializer.instance.loadedData.levelIndex < FIRST_LEVEL_WITH_LOOT) return;
        droppedItem.Spawn(Node.Position with { Y = DroppedItemController.HEIGHT }, Quaternion.Identity).Initialize(this);
    }
}
