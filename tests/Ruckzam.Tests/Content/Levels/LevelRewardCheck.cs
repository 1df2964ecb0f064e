using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Tests.Content.Levels;

internal sealed class LevelRewardCheck : ContentCheck
{
    protected override void Check()
    {
        foreach (var level in LevelCatalogue.Levels)
        {
            var endings = new[] { level.regularWinRewards, level.regularLoseRewards, level.challengeWinRewards, level.challengeLoseRewards };
            Require(endings.All(list => list[0].item == CurrencyItems.Gold), $"{level.levelName}: the gold to double is not first");
            Require(level.challengeFirstCompletionRewards.Count == 3, $"{level.levelName}: not one reward per challenge");
            Require(level.timerRewards.All(reward => reward.minutesToReward <= 12), $"{level.levelName}: a timer reward is out of reach");

            var all = endings.SelectMany(list => list).Concat(level.challengeFirstCompletionRewards)
                .Concat(level.timerRewards.Select(reward => reward.item));
            foreach (var reward in all)
            {
                Require(reward.amount > 0 && reward.item is not GroupItemDataSO, $"{level.levelName}: {reward.item} pays nothing");
                Require(reward.item is not WeaponItemDataSO, $"{level.levelName}: {reward.item} is a weapon, whose details exist only in the menu");
            }
        }

        foreach (var isWin in new[] { true, false })
        {
            Require(LevelCatalogue.Levels[0].GetRewards(isWin, isChallenge: false).Any(reward => reward.item == TicketItems.ChipTicket),
                "the first level can end without the ticket that the chest's tutorial spends");
        }
    }
}
