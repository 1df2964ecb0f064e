using Ruckzam.Game.Items.Missions;

namespace Ruckzam.Content.Items;

/// <summary>The missions that chests and crafting advance. Progress on a daily one also counts for its weekly one.</summary>
public static class GearMissions
{
    public static readonly MissionSO WeeklyChests = Mission("Weekly_OpenChests", "Open <target> chests", target: 10, diamonds: 40);

    public static readonly MissionSO DailyChests = Mission("Daily_OpenChests", "Open <target> chests", target: 2, diamonds: 10, WeeklyChests);

    public static readonly MissionSO WeeklyCrafts = Mission("Weekly_Craft", "Craft <target> pieces of gear", target: 5, diamonds: 40);

    public static readonly MissionSO DailyCrafts = Mission("Daily_Craft", "Craft a piece of gear", target: 1, diamonds: 10, WeeklyCrafts);

    private static MissionSO Mission(string name, string description, int target, int diamonds, params MissionSO[] siblings) => new()
    {
        name = name,
        targetProgress = target,
        description = description,
        completionPoint = 20,
        dropInfo = null,
        completionReward = new(diamonds, CurrencyItems.Diamond),
        siblingMissions = siblings,
    };
}
