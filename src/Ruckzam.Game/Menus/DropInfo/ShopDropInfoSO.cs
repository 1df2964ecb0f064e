using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

/// <summary>Leads to the shop's tab, whichever part of the shop it names.</summary>
public sealed class ShopDropInfoSO : BaseDropInfoSO
{
    public enum ShopLocation { ChipChest, CoinExchange, DiamondOffer, General }

    public required ShopLocation where { get; init; }

    public override void GoToSource() => GoToTab(MenuType.Shop);
}
