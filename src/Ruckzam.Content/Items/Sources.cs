using Ruckzam.Game.Menus.DropInfo;
using static Ruckzam.Game.Menus.DropInfo.ShopDropInfoSO;

namespace Ruckzam.Content.Items;

/// <summary>The links to where items are obtained and missions are done.</summary>
public static class Sources
{
    public static readonly BaseDropInfoSO Levels = new AnyStageDropInfoSO { name = "Levels link", label = "Any level" };
    public static readonly BaseDropInfoSO Crafting = new CraftPanelDropInfoSO { name = "Crafting link", label = "Crafting" };
    public static readonly BaseDropInfoSO Challenges = new ChallengeDropInfoSO { name = "Challenges link", label = "Challenges" };
    public static readonly BaseDropInfoSO Missions = new MissionDropInfoSO { name = "Missions link", label = "Missions" };
    public static readonly BaseDropInfoSO SeasonPass = new BattlePassDropInfoSO { name = "Season pass link", label = "Season Pass" };
    public static readonly BaseDropInfoSO Subscription =
        new SubscriptionDropInfoSO { name = "Subscription link", label = "Subscription" };

    public static readonly ShopDropInfoSO Shop = InShop("Shop", ShopLocation.General);
    public static readonly BaseDropInfoSO Chests = InShop("Chests in the shop", ShopLocation.ChipChest);
    public static readonly BaseDropInfoSO Trades = InShop("Trades in the shop", ShopLocation.CoinExchange);
    public static readonly BaseDropInfoSO DiamondPacks = InShop("Packs in the shop", ShopLocation.DiamondOffer);

    private static ShopDropInfoSO InShop(string label, ShopLocation where) =>
        new() { name = $"{label} link", label = label, where = where };
}
