using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Content.Theme;

// Each has its rule component on its own node, for Ref.
public static partial class Widgets
{
    /// <summary>Four of these fill the well of a popup.</summary>
    public const float CELL = 180;

    /// <summary>An <see cref="ItemIcon"/>: picture, tier frame, amount and state marks. A tap on it goes to its parents.</summary>
    public static Node ItemFrame(float size = CELL)
    {
        Node Covered(string name, Sprite? mark) => Layer(name,
            Layer("Shade").Skin(TierFrames.Shade).Untouchable(), Icon(mark, size * 0.5f)).Inactive();

        var dots = TierFrames.Marks
            .Select(mark => Picture(mark, size * 0.56f, size * 0.24f).Pin(Anchor.Top, y: size * 0.05f).Inactive()).ToList();
        var amount = size < CELL ? Body().Styled(style => style with { Size = TypeSize.CAPTION }) : Body();
        return Stack(
                Icon(null, size * 0.74f).Nudge(0, size * 0.025f).Shiny(enabled: false).Ref(out Image picture).Ref(out Shine shine),
                amount.Pin(Anchor.BottomRight, -size * 0.07f, size * 0.06f).Ref(out Label count))
            .Add(dots).Add(Covered("Shaded", null).As(out var shade), Covered("Ticked", Icons.Check).As(out var tick),
                Covered("Locked", Icons.Lock).As(out var locked))
            .Named("Item").Size(size).Skin(TierFrames.ByTier[0]).As(out var frame)
            .Add(new ItemIcon
            {
                bgImage = frame.Get<Image>(), iconImage = picture, amountLabel = count, shineFX = shine,
                tierBackgrounds = TierFrames.ByTier, rarityDots = dots, tick = tick, locked = locked, shade = shade,
            });
    }

    /// <summary>The tappable item frame in a tree, for rules that fill it and answer its taps themselves.</summary>
    public static IconButtonPair PairIn(Node tree) => new(tree.GetInChildren<ItemIcon>(true), tree.GetInChildren<Button>(true));

    /// <summary>A <see cref="GameItemView"/>: an item frame that opens the item's details.</summary>
    public static Node ItemCell(float size = CELL) => ItemFrame(size).Tappable().Ref(out Button button).Ref(out ItemIcon icon)
        .Add(new GameItemView { button = button, icon = icon, itemDatabase = ItemCatalogue.Database });

    /// <summary>A cell that shows an authored item from the start.</summary>
    public static Node ItemCell(StaticItem<CommonItemDataSO> shown, float size = CELL) => ItemCell(size)
        .Named($"{shown.item.itemName} cell")
        .With(cell => cell.Get<GameItemView>().Initialize(ItemCatalogue.Database.GenerateItem(shown.item, shown.amount)));

    /// <summary>For the rules that spawn cells themselves.</summary>
    public static Template<GameItemView> ItemCells(float size = CELL) => new("Item", () => ItemCell(size));

    /// <summary>An <see cref="ItemGridView"/> whose last row is centred, for rewards.</summary>
    public static Node RewardGrid(int columns = 4, float size = CELL) => CentredGrid(columns).Holding(ItemCells(size));

    /// <summary>An <see cref="ItemGridView"/> in one line, as wide as its cells.</summary>
    public static Node RewardRow(float size = 144) => Row().Gap(12).Holding(ItemCells(size));

    /// <summary>Makes an <see cref="ItemGridView"/> of any row or grid.</summary>
    public static Node Holding(this Node layout, Template<GameItemView> cells) =>
        layout.Add(new ItemGridView { gridParent = layout, itemViewPrefab = cells });

    /// <summary>An <see cref="ItemSlotView"/>, empty at first.</summary>
    /// <param name="hint">A faint picture of what belongs there.</param>
    public static Node ItemSlot(Sprite? hint, bool opensDetails = true, float size = CELL) => Stack(
            Stack(Icon(hint, size * 0.6f).Tint(UiColors.Muted.WithAlpha(0.35f))).Skin(Skins.Well).Size(size).As(out var empty),
            ItemCell(size).Inactive().Ref(out GameItemView cell))
        .Named("Item slot").Size(size).Add(new ItemSlotView { disableDetails = !opensDetails, itemView = cell, background = empty });

    /// <summary>An <see cref="ItemTextView"/>: a small picture and a count.</summary>
    public static Node ItemCount(float iconSize = 60) => Row(Icon(null, iconSize).Ref(out Image icon), Body().Ref(out Label count))
        .Gap(6).Hug().Add(new ItemTextView { icon = icon, countText = count, itemDatabase = ItemCatalogue.Database });
}
