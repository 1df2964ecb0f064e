/*
 * Compares two views of where items come from: the links in an item's dropInfos, and the content
 * that really hands it out. ContentPayers builds the menu scene and flattens levels, missions,
 * subscription, season pass, chests, shop, crafting and calendar into Payer records. The
 * parameterless constructor hands these and the item database to Check, while a test can pass
 * lists of its own. Check walks the items shown in the inventory, matches payers to links, and
 * takes the wording of each mend from the promises table. A Payer without a link counts as a
 * source but never asks the item for a link.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Chests;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus;
using Ruckzam.Content.Menus.Bundles;
using Ruckzam.Content.Menus.DailyRewards;
using Ruckzam.Content.Menus.SeasonPass;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.DropInfo;
using Ruckzam.Game.Menus.SeasonPass;
using Ruckzam.Game.Menus.DailyRewards;
using Ruckzam.Game.Menus.Subscription;

namespace Ruckzam.Tests.Content.Items;

/// <summary>One place that hands out an item, and the link that leads a player there (none for a place without one).</summary>
internal sealed record Payer(string Name, BaseDropInfoSO? Link, CommonItemDataSO Item);

/// <summary>
/// An item's links (its popup's "where to get it") against the reward lists that pay it: each link is kept by a place that
/// pays the item, a paid item links to at least one place that pays it, and something pays every item shown in the
/// inventory. Links name the main ways, not all: Diamond comes from wins too, without a link to Any level.
/// </summary>
internal sealed class ItemSourceCheck(IReadOnlyList<CommonItemDataSO> items, IReadOnlyList<Payer> payers) : ContentCheck
{
    /// <summary>What each link promises, and where to keep the promise.</summary>
    private static readonly (BaseDropInfoSO Link, string Field, string Nobody, string Mend)[] promises =
    [
        (Sources.Levels, "Levels", "no level pays it", "add it to a level's rewards in LevelCatalogue"),
        (Sources.Challenges, "Challenges", "no challenge pays it",
            "add it to a level's challenge rewards (challengeFirstCompletionRewards) in LevelCatalogue"),
        (Sources.Missions, "Missions", "no mission pays it",
            "add it to the rewards of a mission bar in MissionScreen (or, a currency, of a mission in DailyMissions)"),
        (Sources.SeasonPass, "SeasonPass", "no level of the season pass pays it", "add it to a level's rewards in PassLadder"),
        (Sources.Subscription, "Subscription", "the subscription does not pay it", "add it to a bonus in SubscriptionPage"),
        (Sources.Chests, "Chests", "no chest drops it", "add it to a chest's itemsToDrop in ChestTables"),
        (Sources.Trades, "Trades", "no trade in the shop offers it", "add it to GoldTrades or ChipTrades in ShopStock"),
        (Sources.Shop, "Shop", "the shop does not sell it", "add it to Daily or Items in ShopStock, or to a bundle in BundleDesign"),
        (Sources.DiamondPacks, "DiamondPacks", "no pack in the shop holds it", "sell it in ShopStock.Packs"),
        (Sources.Crafting, "Crafting", "nothing crafts into it", "make it an equipment item's nextLevel"),
    ];

    public ItemSourceCheck() : this(ItemCatalogue.Database.data, ContentPayers())
    {
    }

    protected override void Check()
    {
        // Hidden items are skipped altogether, so a link on one of them is not held to a payer
        // either.
        foreach (var item in items.Where(item => item.visibleInInventory))
        {
            var paidBy = payers.Where(payer => payer.Item == item).ToList();
            // A fault is noted and the check goes on: an item with one link and no payer gets this
            // message and then the link's own.
            Require(paidBy.Count > 0, item is EquipmentItemDataSO
                ? $"{item} is shown in the inventory, but nothing pays it: list its family in EquipmentFamilies.All, from which "
                    + "the chests draw their gear and crafting its tiers"
                : $"{item} is shown in the inventory, but nothing pays it: hand it out in a reward list (LevelCatalogue, "
                    + "PassLadder, MissionScreen, DailyCalendar, ShopStock, BundleDesign or ChestTables)");

            // A piece of gear shares its links with its whole family: chests draw the low tiers, and crafting makes the rest.
            foreach (var (link, _, nobody, mend) in promises.Where(promise => item.dropInfos.Contains(promise.Link)))
            {
                // Only these two links are let off. Gear that links to Trades still needs a trade
                // that offers that very piece.
                if (item is EquipmentItemDataSO && (link == Sources.Chests || link == Sources.Crafting)) continue;
                Require(paidBy.Any(payer => payer.Link == link),
                    $"{item} links to {link.label}, but {nobody}: {mend}, or drop the link from its dropInfos");
            }

            // Payers without a link drop out here, so an item that only the calendar pays needs no
            // link. One matching link is enough: an item paid by a level and by the shop passes
            // with Sources.Shop alone.
            var linked = paidBy.Where(payer => payer.Link is not null).ToList();
            if (linked.Count == 0 || linked.Any(payer => item.dropInfos.Contains(payer.Link!))) continue;
            // The first payer in list order is the one named. ContentPayers adds levels before
            // chests, so an item paid by both and linked to neither is told to add Sources.Levels.
            var first = linked[0];
            // Single throws unless exactly one promise holds the link, so a payer with a new kind
            // of link needs its row in promises first.
            var field = promises.Single(promise => promise.Link == first.Link).Field;
            Require(false, $"{item} is paid by {first.Name} but has no link to {first.Link!.label}: add Sources.{field} to its "
                + "dropInfos");
        }
    }

    /// <summary>Every place in the content that hands out items from a plain list.</summary>
    internal static List<Payer> ContentPayers()
    {
        var payers = new List<Payer>();
        // Makes one Payer for each item in the list, all under the same name and link. Repeats are
        // kept, as Check only asks whether a payer exists and which comes first.
        void Pay(string name, BaseDropInfoSO? link, IEnumerable<CommonItemDataSO> paid) =>
            payers.AddRange(paid.Select(item => new Payer(name, link, item)));

        foreach (var level in LevelCatalogue.Levels)
        {
            // A timer reward wraps its reward one step deeper than the win and lose rewards do, so
            // it is unwrapped before the shared Select reads the items.
            Pay(level.levelName, Sources.Levels, level.regularWinRewards.Concat(level.regularLoseRewards)
                .Concat(level.timerRewards.Select(reward => reward.item)).Select(reward => reward.item));
            Pay($"{level.levelName}'s challenges", Sources.Challenges, level.challengeWinRewards
                .Concat(level.challengeLoseRewards).Concat(level.challengeFirstCompletionRewards).Select(reward => reward.item));
        }

        var menu = MenuScene.Build();
        // The popup is found even if its node is inactive. Single makes the check throw if the
        // menu holds none or more than one.
        var missions = menu.SelectMany(root => root.FindAllInChildren<MissionsPopup>(includeInactive: true)).Single();
        Pay("the mission bars in MissionScreen", Sources.Missions,
            missions.dailyRewards.Concat(missions.weeklyRewards).Select(reward => reward.item));
        foreach (var mission in missions.dailyMissions.Concat(missions.weeklyMissions))
            Pay($"the mission {mission.name}", Sources.Missions, [mission.completionReward.item]);

        var subscription = menu.SelectMany(root => root.FindAllInChildren<SubscriptionPopup>(includeInactive: true)).Single();
        Pay("the subscription", Sources.Subscription, subscription.firstPurchaseBonus.Concat(subscription.dailyBonus)
            .Concat(subscription.renewalBonus).Select(reward => reward.item));

        foreach (var (rewards, index) in PassLadder.Rewards.Select((rewards, index) => (rewards, index)))
        {
            // The tracks are read from the enum, so a new TrackType is covered without a change
            // here. The index counts from 0 and the name from 1: index 0 reads "level 1".
            Pay($"level {index + 1} of the season pass", Sources.SeasonPass,
                Enum.GetValues<TrackType>().Select(track => rewards.GetReward(track).item));
        }

        // The chests are listed by hand, so the drops of a further chest count only once it is
        // added here.
        foreach (var chest in new[] { ChestTables.Chip, ChestTables.Equipment, ChestTables.Advertisement })
            Pay(chest.Name, Sources.Chests, Drops(chest.Odds));
        // The tutorial's drops have no link of their own: they save an item from "nothing pays
        // it", but do not back a Chests link.
        Pay("the chip chest's tutorial", null, Drops(ChestTables.Promotional));

        Pay("a trade in the shop", Sources.Trades, ShopStock.GoldTrades.Concat(ShopStock.ChipTrades).Select(trade => trade.Offered.item));
        Pay("the shop", Sources.Shop, ShopStock.Daily.Select(trade => trade.Offered).Concat(ShopStock.Items)
            .Concat(ShopStock.Watches.Select(watch => watch.Offered)).Select(goods => goods.item));
        // Bundles share the shop's link but keep their own names, so a missing link is reported
        // with the bundle that pays the item.
        foreach (var bundle in BundleDesign.All)
            Pay(bundle.Name, Sources.Shop, bundle.Contents.Select(goods => goods.item));
        // Packs are only counted, not read, since Diamond stands for what they hold. With no packs
        // the list is empty, and a DiamondPacks link on Diamond would be reported.
        Pay("a pack in the shop", Sources.DiamondPacks, ShopStock.Packs.Count > 0 ? [CurrencyItems.Diamond] : []);

        // Crafting pays the result, not the ingredient: if A has B as its nextLevel, B is paid and
        // A is not. OfType also drops a null nextLevel, so a piece that leads nowhere adds
        // nothing.
        Pay("crafting", Sources.Crafting, ItemCatalogue.Database.data.OfType<EquipmentItemDataSO>()
            .Select(item => item.nextLevel).OfType<EquipmentItemDataSO>());

        foreach (var (week, index) in DailyCalendar.Weeks.Select((week, index) => (week, index)))
        {
            // Every day from 0 to DAYS - 1 must have a reward in each week. A missing one throws
            // here, while the payers are gathered, rather than becoming a fault with a mend.
            Pay($"week {index + 1} of DailyCalendar", null, Enumerable.Range(0, WeeklyRewardInfo.DAYS)
                .Select(day => week.GetRewardForDay(day)!.item));
        }
        return payers;
    }

    /// <summary>
    /// An odds table names single items and whole groups. Groups are opened into their members,
    /// because Check matches payers by the item itself and would not find one inside a group.
    /// </summary>
    private static IEnumerable<CommonItemDataSO> Drops(ChestOddsSO odds) => odds.itemsToDrop.Select(drop => drop.item)
        .Concat(odds.groupsToDrop.SelectMany(drop => drop.group.grouppedItems));
}
