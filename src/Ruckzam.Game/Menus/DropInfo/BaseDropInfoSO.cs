using Ruckzam.Game.Core;

namespace Ruckzam.Game.Menus.DropInfo;

/// <summary>A link to the place in the menu where an item is obtained or a mission is done.</summary>
public abstract class BaseDropInfoSO : DataAsset
{
    public required string label { get; init; }

    public abstract void GoToSource();
}
