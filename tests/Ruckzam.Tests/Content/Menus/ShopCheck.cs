using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.Bundles;

namespace Ruckzam.Tests.Content.Menus;

internal sealed class ShopCheck : ContentCheck
{
    protected override void Check()
    {
        RequireUnique(BundleDesign.All.Select(bundle => $"{bundle.LevelIndex}"), "bundles' levels");
        foreach (var bundle in BundleDesign.All)
            Require(bundle.LevelIndex >= 0 && bundle.LevelIndex < LevelCatalogue.Levels.Count, $"{bundle.Name} never goes on sale");

        foreach (var item in ItemCatalogue.Database.data.Where(item => item.visibleInInventory))
            Require(item.dropInfos.Count > 0 && item.dropInfos.All(link => link is not null), $"{item} has no links");
    }
}
