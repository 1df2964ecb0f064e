/*
 * Describes one week of the calendar as seven rewards, each an item with an amount, and finds a
 * reward by its day index.
 */
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Menus.DailyRewards;

public sealed record DailyRewardInfo(int amount, CommonItemDataSO item);

public sealed record WeeklyRewardInfo(
    DailyRewardInfo firstReward, DailyRewardInfo secondReward, DailyRewardInfo thirdReward, DailyRewardInfo fourthReward,
    DailyRewardInfo fifthReward, DailyRewardInfo sixthReward, DailyRewardInfo seventhReward)
{
    /// <summary>
    /// Must agree with the cases of GetRewardForDay, since DailyRewardPopup wraps its day index
    /// here and expects a reward for each day below it.
    /// </summary>
    public const int DAYS = 7;

    /// <summary>Null outside the days 0 to 6.</summary>
    public DailyRewardInfo? GetRewardForDay(int day) => day switch
    {
        0 => firstReward,
        1 => secondReward,
        2 => thirdReward,
        3 => fourthReward,
        4 => fifthReward,
        5 => sixthReward,
        6 => seventhReward,
        _ => null,
    };
}
