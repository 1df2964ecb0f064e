using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Inventory;

public sealed class InventoryData : SaveData
{
    /// <summary>In the order in which the items were first added.</summary>
    public List<RuntimeItem> items = [];
}
