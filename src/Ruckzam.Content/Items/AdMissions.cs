using Ruckzam.Game.Items.Missions;

namespace Ruckzam.Content.Items;

/// <summary>The missions that count rewarded advertisements. Progress on the daily one also counts for the weekly one.</summary>
public static class AdMissions
{
    public static readonly MissionSO Weekly = Watch("Weekly_WatchAds", target: 15, diamonds: 40);

    public static readonly MissionSO Daily = Watch("Daily_WatchAds", target: 3, diamonds: 10, Weekly);

    /// <summary>Advanced by the ending screens.</summary>
    public static readonly MissionSO DoubleGold = new()
    {
        name = "Daily_DoubleGold",
        targetProgress = 1,
        description = "Double the gold at the end of a level",
        completionPoint = 20,
        dropInfo = null,
        completionReward = new(10, CurrencyItems.Diamond),
    };

    private static MissionSO Watch(string name, int target, int diamonds, params MissionSO[] siblings) => new()
    {
        name = name,
        targetProgress = target,
        description = "Watch <target> advertisements",
        completionPoint = 20,
        dropInfo = null,
        completionReward = new(diamonds, CurrencyItems.Diamond),
        siblingMissions = siblings,
    };
}
