using Ruckzam.Game.Core;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>Identifies a pack of diamonds to the manager and to the buttons that offer it.</summary>
public sealed class DiamondPackSO : DataAsset
{
    public required string priceLabel { get; init; }
}
