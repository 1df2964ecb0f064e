using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.DropInfo;
using static Ruckzam.Content.Items.CurrencyItems;

namespace Ruckzam.Content.Items.Missions;

/// <summary>
/// The goals that the game's actions feed. Each passes its progress on to its weekly version, which is worth the same points.
/// The bar can be filled without crafting, which opens late, and without watching anything.
/// </summary>
public static class DailyMissions
{
    public static readonly MissionSO Login = Goal("Login", points: 20, Sources.Levels,
        daily: new("Log in", 1, Gold, 100),
        weekly: new("Visit the menu <target> times", 20, Gold, 1000));

    public static readonly MissionSO Survive = Goal("Survive", points: 30, Sources.Levels,
        daily: new("Battle for <target> minutes", 10, WeaponChip, 4),
        weekly: new("Battle for <target> minutes", 90, WeaponChip, 25));

    public static readonly MissionSO OpenChests = Goal("OpenChests", points: 30, Sources.Chests,
        daily: new("Open <target> chests", 2, Gold, 300),
        weekly: new("Open <target> chests", 10, Diamond, 40));

    public static readonly MissionSO OfflineIncome = Goal("OfflineIncome", points: 20, Sources.Levels,
        daily: new("Collect offline income", 1, Stamina, 5),
        weekly: new("Collect income <target> times", 7, Stamina, 25));

    public static readonly MissionSO WatchAds = Goal("WatchAds", points: 20, Sources.Shop,
        daily: new("Watch <target> advertisements", 3, Diamond, 10),
        weekly: new("Watch <target> advertisements", 15, Diamond, 40));

    public static readonly MissionSO DoubleGold = Goal("DoubleGold", points: 10, Sources.Levels,
        daily: new("Double a level's gold", 1, Diamond, 5),
        weekly: new("Double the gold <target> times", 5, Gold, 1500));

    public static readonly MissionSO Craft = Goal("Craft", points: 10, Sources.Crafting,
        daily: new("Craft a piece of gear", 1, Gold, 300),
        weekly: new("Craft <target> pieces of gear", 5, WeaponChip, 20));

    public static readonly IReadOnlyList<MissionSO> All = [Login, Survive, OpenChests, OfflineIncome, WatchAds, DoubleGold, Craft];

    public static readonly IReadOnlyList<MissionSO> Weekly = [.. All.SelectMany(daily => daily.siblingMissions)];

    private sealed record Terms(string Description, int Target, ResourceItemDataSO Currency, int Amount);

    /// <param name="key">Progress is saved under it.</param>
    private static MissionSO Goal(string key, int points, BaseDropInfoSO link, Terms daily, Terms weekly)
    {
        MissionSO Mission(string span, Terms terms, params MissionSO[] siblings) => new()
        {
            name = $"{span}_{key}", description = terms.Description, targetProgress = terms.Target, completionPoint = points,
            completionReward = new(terms.Amount, terms.Currency), dropInfo = link, siblingMissions = siblings,
        };

        return Mission("Daily", daily, Mission("Weekly", weekly));
    }
}
