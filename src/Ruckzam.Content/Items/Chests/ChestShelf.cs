/*
 * Lays out the chest cards of the shop and gives each the component that opens it. The chip and
 * equipment cards pass through OpenedByKey, which adds a KeyChestOpener with a price; the lucky
 * chest gets an AdsChestOpener behind a limited button instead. A tap also hands the design to the
 * ChestStage, which shows it. The parts are joined by name: the openers look up labels, icons and
 * buttons that Showcase and OpenButton have put into the tree.
 */
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Chests;

/// <summary>The three chests as the shop offers them.</summary>
public static class ChestShelf
{
    /// <summary>The chip chest comes first: its tutorial looks for it at the top of the shop.</summary>
    public static Node Build(ChestStage stage) => Column(ChipChest(stage), Row(EquipmentChest(stage), LuckyChest(stage)));

    private static Node ChipChest(ChestStage stage)
    {
        var chest = ChestTables.Chip;
        // Kept in a variable because the same node is placed in the card and then searched by
        // OpenedByKey for its price label and icon.
        var open = OpenButton(chest, stage);
        return Card(Row(
                Showcase(chest, 312).Width(456),
                Column(Title(chest.Name), Caption(chest.Promise).Muted(), Spacer(12), open).Gap(6).Grow()))
            .OpenedByKey(chest, ChestTables.ChipKeys, open);
    }

    private static Node EquipmentChest(ChestStage stage)
    {
        var open = OpenButton(ChestTables.Equipment, stage);
        return Upright(ChestTables.Equipment, null, open).OpenedByKey(ChestTables.Equipment, ChestTables.EquipmentKeys, open);
    }

    private static Node LuckyChest(ChestStage stage)
    {
        var chest = ChestTables.Advertisement;
        var watch = LimitedButton("Free", "chest", ButtonSize.Medium).MinSize(336, 144);
        // The tap belongs to the inner button, which has to be looked up as "Free button" before
        // it is renamed.
        watch.GetNamed("Free button").Named($"Open {chest.Name}").OnTap(() => stage.Present(chest));
        var watchesLeft = ProgressBar(UiColors.Blue, out var fill).Height(36).Pin(Anchor.Bottom, y: 12).Wide(60);
        // The card is captured in mid-chain, once Showcase is inside it, so that OddsButton can
        // search it while the opener is being filled in.
        return Upright(chest, watchesLeft, watch).Named(chest.Name).As(out var card).Limited("luckychest").Add(new AdsChestOpener
        {
            odds = chest.Odds, chestOpenMission = DailyMissions.OpenChests, database = ItemCatalogue.Database,
            chestOddsButton = OddsButton(card, chest), fillImage = fill,
        });
    }

    private static Node Upright(ChestDesign chest, Node? meter, Node button) =>
        Card(Showcase(chest, 240).Add(meter), Column(Heading(chest.Name), Caption(chest.Promise).Muted()).Gap(0), button)
            .Width(1).Grow();

    /// <summary>
    /// The light is drawn larger than its well and clipped to it: at size 312 the rays span 748.8,
    /// while the well is 396 high.
    /// </summary>
    private static Node Showcase(ChestDesign chest, float size) => Stack(
            Layer("Light", Rays(chest.Light.WithAlpha(0.55f), size * 2.4f), Glow(chest.Light.WithAlpha(0.7f), size * 1.7f))
                .Fill(9).Clipped(),
            Icon(chest.Closed, size).Shiny().Nudge(0, 12),
            IconButton($"{chest.Name} odds", Icons.Info, size: 84).Pin(Anchor.TopLeft, 12, -12))
        .Skin(Skins.Well).Height(size + 84);

    /// <summary>
    /// Icon and price stay blank here; OpenedByKey passes both to the opener, along with the keys.
    /// </summary>
    private static Node OpenButton(ChestDesign chest, ChestStage stage) =>
        FaceButton(Role.Main, ButtonSize.Medium, Heading("Open"), Icon(null, 78), Heading().Named("Price"))
            .Named($"Open {chest.Name}").Sound(ButtonSound.Buy).OnTap(() => stage.Present(chest));

    /// <summary>
    /// Works on a card that holds the Showcase of the same chest, since the name looked up is made
    /// from the chest's name there.
    /// </summary>
    private static Button OddsButton(Node card, ChestDesign chest) => card.GetNamed($"{chest.Name} odds").Get<Button>();

    private static Node OpenedByKey(this Node card, ChestDesign chest, ChestKeysSO keys, Node open) =>
        card.Named(chest.Name).Add(new KeyChestOpener
        {
            chestOdds = chest.Odds, chestKeys = keys, itemDatabase = ItemCatalogue.Database,
            chestOpenMission = DailyMissions.OpenChests, missionCount = 1,
            requiredItemAmountText = open.GetNamed("Price").Get<Label>(), requiredItemIcon = open.GetNamed("Icon").Get<Image>(),
            openButton = open.Get<Button>(), oddsButton = OddsButton(card, chest),
        });
}
