using Ruckzam.Content.Menus;
using Ruckzam.Content.Menus.SeasonPass;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.SeasonPass;

namespace Ruckzam.Tests.Content.Items;

/// <summary>The missions, their point rewards and the season pass.</summary>
internal sealed class MissionCheck : ContentCheck
{
    protected override void Check()
    {
        var popup = MenuScene.Build().SelectMany(root => root.FindAllInChildren<MissionsPopup>(includeInactive: true)).Single();
        RequireUnique(popup.dailyMissions.Concat(popup.weeklyMissions).Select(mission => mission.GetSaveName()), "missions");
        foreach (var daily in popup.dailyMissions)
            Require(daily.siblingMissions.Any(popup.weeklyMissions.Contains), $"{daily.name} feeds no weekly mission");

        var rewards = PassLadder.Rewards.SelectMany(level => Enum.GetValues<TrackType>().Select(level.GetReward)).ToList();
        foreach (var span in Enum.GetValues<RewardSpan>())
        {
            var points = popup.GetMissionsForSpan(span).Sum(mission => mission.completionPoint);
            Require(points >= MissionsPopup.FULL_POINTS, $"the {span} missions do not fill the bar");
            Require(popup.GetRewardsForSpan(span).Count == MissionsPopup.REWARD_COUNT, $"the {span} bar has not five rewards");
            rewards.AddRange(popup.GetRewardsForSpan(span));
        }

        foreach (var reward in rewards)
            Require(reward is { amount: > 0, item: not GroupItemDataSO }, $"{reward.amount} of {reward.item.name} pays nothing");
        Require(PassLadder.XpLimits.All(limit => limit > 0), "a level of the pass needs no XP");
    }
}
