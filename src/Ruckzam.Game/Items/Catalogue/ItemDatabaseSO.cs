using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Currencies;

namespace Ruckzam.Game.Items.Catalogue;

/// <summary>Every item of the game. Saves hold indexes into <see cref="data"/>, so it may only ever grow at its end.</summary>
public sealed class ItemDatabaseSO : DataAsset
{
    public required IReadOnlyList<CommonItemDataSO> data { get; init; }

    /// <summary>An index that comes from a save may lie outside the database.</summary>
    public bool HasIndex(int index) => index >= 0 && index < data.Count;

    public CommonItemDataSO GetItemData(int index) => data[index];

    public RuntimeItem GenerateItem(CommonItemDataSO itemData, int amount)
    {
        for (var index = 0; index < data.Count; index++)
        {
            if (data[index] == itemData) return new RuntimeItem(amount, index);
        }

        Log.Error("Can't find item data inside database: " + itemData.itemName);
        return default;
    }

    /// <summary>A currency's item is found by its type, wherever it stands: XP has none.</summary>
    public RuntimeItem GenerateResourceItem(ResourceType resourceType, int amount)
    {
        for (var index = 0; index < data.Count; index++)
        {
            if (data[index] is ResourceItemDataSO { resourceType: var type } && type == resourceType) return new(amount, index);
        }

        Log.Error("Can't generate resource item: " + resourceType);
        return default;
    }
}
