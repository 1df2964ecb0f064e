/*
 * Checks that missions and the season pass can be played through and pay something. Check reads
 * the missions from the popup in a freshly built menu scene and the pass from PassLadder. It
 * gathers the pass rewards and both bars' rewards into one list, each with the place it came from,
 * so that a single loop can judge them all.
 */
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
        // Daily and weekly missions are joined first, so a save name shared between the two lists
        // shows as well.
        RequireUnique(popup.dailyMissions.Concat(popup.weeklyMissions).Select(mission => mission.GetSaveName()), "missions");
        foreach (var daily in popup.dailyMissions)
        {
            // One weekly mission among the siblings is enough; siblings that are not weekly do not
            // count.
            Require(daily.siblingMissions.Any(popup.weeklyMissions.Contains),
                $"{daily.name} feeds no weekly mission: give it one among its siblingMissions in DailyMissions");
        }

        var rewards = PassLadder.Rewards.SelectMany((level, index) => Enum.GetValues<TrackType>().Select(track =>
            ($"level {index + 1} of the season pass's {track} track in PassLadder", level.GetReward(track)))).ToList();
        foreach (var span in Enum.GetValues<RewardSpan>())
        {
            var points = popup.GetMissionsForSpan(span).Sum(mission => mission.completionPoint);
            var full = MissionsPopup.FULL_POINTS;
            // The missions together must be able to fill the bar. With 90 points against a full
            // bar of 100, the message would say 10 short; more than full is fine.
            Require(points >= full, $"the {span} missions give {points} points, {full - points} short of the bar's {full}: "
                + "raise a mission's points or add one in DailyMissions");
            var (count, pinned) = (popup.GetRewardsForSpan(span).Count, MissionsPopup.REWARD_COUNT);
            // The count must match exactly, so a reward too many fails just as one too few does.
            Require(count == pinned, $"the {span} bar has {count} rewards, but MissionsPopup.REWARD_COUNT pins it at {pinned}: "
                + $"give MissionScreen's {span.ToString().ToLowerInvariant()}Rewards that many");
            rewards.AddRange(popup.GetRewardsForSpan(span).Select(reward => ($"the {span} bar in MissionScreen", reward)));
        }

        foreach (var (where, reward) in rewards)
        {
            Require(reward is { amount: > 0, item: not GroupItemDataSO },
                $"{reward.amount} of {reward.item.name}, in {where}, pays nothing: give it a positive amount of one item, "
                + "not a group");
        }

        foreach (var (level, limit) in PassLadder.XpLimits.Index())
        {
            Require(limit > 0,
                $"level {level + 1} of the season pass needs {limit} XP: give it a positive XpLimits entry in PassLadder");
        }
    }
}
