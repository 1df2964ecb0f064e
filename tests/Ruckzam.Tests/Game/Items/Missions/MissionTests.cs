/*
 * Checks mission progress without the popup, on three missions linked in a chain from daily to
 * monthly.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Missions;

namespace Ruckzam.Tests.Game.Items.Missions;

public class MissionTests
{
    private static MissionSO Mission(string name, int target, params MissionSO[] siblings) => new()
    {
        name = name, targetProgress = target, description = "Open <target> chests", completionPoint = 10,
        dropInfo = null, completionReward = new(5, CurrencyItems.Gold), siblingMissions = siblings,
    };

    [Fact]
    public void Progress_stops_at_the_target_and_reaches_only_direct_siblings() => Fresh.Run(game =>
    {
        game.Open();
        var monthly = Mission("monthly", 50);
        var weekly = Mission("weekly", 20, monthly);
        var daily = Mission("daily", 5, weekly);
        daily.AddProgress(4, skipSiblings: false);
        // The daily mission stops at 5, but the weekly one gets the full 4 + 3 = 7. The monthly
        // one stays at 0 because progress is not passed on by a sibling.
        daily.AddProgress(3, skipSiblings: false);
        daily.SetClaimed(true);
        Assert.Equal(["5/5", "7/20", "0/50"], new[] { daily, weekly, monthly }.Select(mission => mission.GetFormattedProgress()));
        // A new object with the same name is already complete, so progress belongs to the name and
        // not to the object.
        Assert.True(Mission("daily", 5).IsCompleted() && daily.IsClaimed());

        daily.ResetMission();
        Assert.Equal((0, false, "Open 5 chests"), (daily.GetCurrentProgress(), daily.IsClaimed(), daily.GetDescription()));
    });
}
