/*
 * Builds the shop's bundle carousel from the designs. Bundle makes a card for each design,
 * Carousel stacks the cards in one place with an arrow at either side, and ShopBundleDisplayer
 * receives the section and both arrows. Widgets are captured with Ref or As while the tree is
 * built and then handed to the controller that drives them.
 */
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Menus.Bundles;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Bundles;

/// <summary>The bundles as the shop offers them.</summary>
public static class BundleShelf
{
    /// <param name="section">Hidden while no bundle is on sale.</param>
    public static Node Carousel(Node section) => Stack(BundleDesign.All.Select(Bundle))
        .Add(Arrow("Previous bundle", Icons.ArrowLeft).Pin(Anchor.Left, x: -24).Ref(out Button left),
            Arrow("Next bundle", Icons.ArrowRight).Pin(Anchor.Right, x: 24).Ref(out Button right))
        .Add(new ShopBundleDisplayer { header = section, leftButton = left, rightButton = right });

    private static Node Arrow(string name, Sprite icon) => IconButton(name, icon, size: 96);

    private static Node Bundle(BundleDesign design)
    {
        // Loaded once because both the showcase and the card's controller need the same sprite.
        var picture = SvgFiles.Load(design.Picture);
        // The rays (660) and the glow (456) are wider than the 408 by 336 well, so their layer is
        // clipped to keep the light from spilling over the card.
        var showcase = Stack(
                Layer("Light", Rays(design.Light.WithAlpha(0.55f), 660), Glow(design.Light.WithAlpha(0.7f), 456)).Fill(9).Clipped(),
                Icon(picture, 264).Shiny())
            .Skin(Skins.Well).Size(408, 336);
        var facts = Column(
            Title(design.Name).Ref(out Label name),
            Pill(Icon(Icons.Clock, 48), Body().Width(192).Ref(out Label timer)),
            ShopCards.BuyButton(ButtonSize.Medium).Named($"Take {design.Name}").Ref(out Button buy));
        // The row of cells starts empty and goes to the controller as iconHolder, together with
        // the cell prefab. Its fixed height keeps the card's layout steady whatever the row holds.
        return Card(Row(showcase, facts.Gap(18).Grow()), Row().Gap(30).Height(CELL).As(out var cells))
            .Named(design.Name).Wide().Pad(84, 30, 84, 42).Gap(24)
            .Add(new PersistentIdentifier { identifier = design.Id }, new ShopBundleController
            {
                minLevelIndex = design.LevelIndex, bundleContents = design.Contents, picture = picture, priceLabel = ShopStock.FREE,
                bundleNameLabel = name, timerLabel = timer, iconHolder = cells, itemViewPrefab = ItemCells(), buyButton = buy,
            });
    }
}
