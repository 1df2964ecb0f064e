/*
 * Checks what the shop and the inventory promise the player: each bundle goes on sale after an
 * existing level that it shares with no other bundle, and each item visible in the inventory links
 * to where it is obtained.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.Bundles;

namespace Ruckzam.Tests.Content.Menus;

internal sealed class ShopCheck : ContentCheck
{
    protected override void Check()
    {
        var levels = LevelCatalogue.Levels.Count;
        foreach (var same in BundleDesign.All.GroupBy(bundle => bundle.LevelIndex).Where(same => same.Count() > 1))
        {
            Require(false, $"{string.Join(" and ", same.Select(bundle => bundle.Name))} go on sale after the same level, "
                + $"index {same.Key}: give each its own LevelIndex in BundleDesign");
        }

        foreach (var bundle in BundleDesign.All)
        {
            // LevelIndex counts from 0, so with 8 levels it may be 0 to 7.
            Require(bundle.LevelIndex >= 0 && bundle.LevelIndex < levels,
                $"{bundle.Name} never goes on sale: its LevelIndex {bundle.LevelIndex} is no level's (0 to {levels - 1})");
        }

        foreach (var item in ItemCatalogue.Database.data.Where(item => item.visibleInInventory))
        {
            // The count is tested as well because All is true of an empty list.
            Require(item.dropInfos.Count > 0 && item.dropInfos.All(link => link is not null),
                $"{item} is shown in the inventory but its popup has no links, or a null one, to where it is obtained: "
                + "give it dropInfos from Sources");
        }
    }
}
