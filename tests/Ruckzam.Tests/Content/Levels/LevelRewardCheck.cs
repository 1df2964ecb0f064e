/*
 * Walks the reward lists of the levels in LevelCatalogue and reports what an ending could not pay
 * out properly. The four ending lists are checked for their first entry, then joined with the
 * first-completion and timer rewards for the rules on single rewards. Last comes a rule for the
 * first level alone, asked through GetRewards.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Tests.Content.Levels;

internal sealed class LevelRewardCheck : ContentCheck
{
    /// <summary>A timer reward for a longer survival than a level lasts can never be earned.</summary>
    private const float LEVEL_MINUTES = TimerManager.LEVEL_DURATION / 60;

    /// <summary>
    /// A broken rule is reported through Require and the walk goes on, so one run can name several
    /// faults.
    /// </summary>
    protected override void Check()
    {
        foreach (var level in LevelCatalogue.Levels)
        {
            var name = level.levelName;
            (string Name, IReadOnlyList<StaticItem<CommonItemDataSO>> Rewards)[] endings =
            [
                ("regular win", level.regularWinRewards), ("regular loss", level.regularLoseRewards),
                ("challenge win", level.challengeWinRewards), ("challenge loss", level.challengeLoseRewards),
            ];
            foreach (var (ending, rewards) in endings)
            {
                // Settled before the check, because the message is put together even when the rule
                // holds, and an empty list has no first entry to name.
                var first = rewards.Count > 0 ? rewards[0].item.name : "nothing";
                Require(rewards.Count > 0 && rewards[0].item == CurrencyItems.Gold, $"{name}: the {ending} rewards begin with "
                    + $"{first}, but the ending's double button doubles the first: put Gold first in LevelCatalogue");
            }

            var firsts = level.challengeFirstCompletionRewards.Count;
            Require(firsts == 3, $"{name} has {firsts} challengeFirstCompletionRewards, but a level has three challenges "
                + "(easy, medium, hard): give it one each in LevelCatalogue");
            // A reward due exactly at LEVEL_MINUTES passes; only a later one is reported.
            foreach (var late in level.timerRewards.Where(reward => reward.minutesToReward > LEVEL_MINUTES))
            {
                Require(false, $"{name}: the timer reward of {late.item.item.name} at {late.minutesToReward} minutes is out of "
                    + $"reach of a {LEVEL_MINUTES}-minute level");
            }

            // Each list joins once, so a bad reward that stands in two endings is reported for
            // both.
            var all = endings.SelectMany(ending => ending.Rewards).Concat(level.challengeFirstCompletionRewards)
                .Concat(level.timerRewards.Select(reward => reward.item));
            foreach (var reward in all)
            {
                Require(reward.amount > 0, $"{name}: {reward.amount} of {reward.item} pays nothing: give it a positive amount");
                Require(reward.item is not GroupItemDataSO,
                    $"{name}: {reward.item} is a group, which a level's ending does not draw from: name one item instead");
                Require(reward.item is not WeaponItemDataSO,
                    $"{name}: {reward.item} is a weapon, whose details exist only in the menu: reward it in the menu instead");
            }
        }

        // A player may win or lose the first level, and the tutorial needs its ticket after
        // either. Index 0 is read outright, so the catalogue must hold at least one level.
        foreach (var isWin in new[] { true, false })
        {
            var rewards = LevelCatalogue.Levels[0].GetRewards(isWin, isChallenge: false);
            Require(rewards.Any(reward => reward.item == TicketItems.ChipTicket),
                $"the first level's {(isWin ? "win" : "loss")} is without the Chip Ticket that the chest's tutorial spends: "
                + "keep it in the lesson of LevelCatalogue");
        }
    }
}
