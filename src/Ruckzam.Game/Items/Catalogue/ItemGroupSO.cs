using Ruckzam.Game.Core;

namespace Ruckzam.Game.Items.Catalogue;

/// <summary>A set of items from which one is picked at random.</summary>
public sealed class ItemGroupSO : DataAsset
{
    /// <summary>The item that represents the group in lists: the <see cref="GroupItemDataSO"/> authored around it.</summary>
    public CommonItemDataSO details { get; internal set; } = null!;
    public required IReadOnlyList<CommonItemDataSO> grouppedItems { get; init; }
}
