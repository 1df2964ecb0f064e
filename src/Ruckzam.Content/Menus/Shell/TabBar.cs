/*
 * Builds the strip of five tabs and connects it to the top bar and the screens. The constructor
 * makes one node for each tab through the helper `Tab`, whose `wire` argument hooks that tab's
 * animation events to the `TopMenuController`, or locks the tab. The finished buttons then go,
 * with the screens, to one `MenuSelectorController`. `MenuShell` passes four screens for the five
 * tabs, as Base is locked and has none.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shell;

/// <summary>The five tabs along the bottom.</summary>
public sealed class TabBar
{
    /// <summary>
    /// `MenuLayout.BetweenBars` uses this as its bottom inset, so a change here also resizes the
    /// screens. A selected tab aims for 24 more, 204, and so stands out above the bar.
    /// </summary>
    public const float HEIGHT = 180;

    // One selected tab and four others fill the width, also while they trade places.
    private const float TAB_WIDTH = 204, SELECTED_WIDTH = Canvas.WIDTH - 4 * TAB_WIDTH;
    private const float ICON_Y = 18;

    public TabBar(TopMenuController top, IReadOnlyList<Node> screens)
    {
        // The order must follow `MenuType`, because `MenuShell.Tab` casts the type to an index
        // into this list. Gear calls the same `BattleMenu` as Battle does.
        Tabs =
        [
            Tab(MenuType.Shop, "Shop", "tab-shop", tab =>
            {
                // Handlers run in the order they are added, so `ShopMenu` comes before
                // `ShopMenuEffect(false)` when the tab is selected. The reset animation calls the
                // effect with true.
                tab.onAnimationStart += top.ShopMenu;
                tab.onAnimationStart += () => top.ShopMenuEffect(false);
                tab.onResetAnimationStart += () => top.ShopMenuEffect(true);
            }),
            Tab(MenuType.Weapon, "Weapons", "tab-weapon", tab => tab.onAnimationStart += top.WeaponMenu),
            Tab(MenuType.Main, "Battle", "tab-battle", tab => tab.onAnimationStart += top.BattleMenu),
            Tab(MenuType.Equipment, "Gear", "tab-equipment", tab => tab.onAnimationStart += top.BattleMenu)
                .With(tab => FeatureLock.Put(tab, tab.GetNamed("Icon"), gates => gates.equipmentsAvailable)),
            Tab(MenuType.Base, "Base", "tab-base", tab => (tab.isLocked, tab.buttonLockedReason) = (true, "The base is not open yet!"))
                .With(tab => FeatureLock.Put(tab, tab.GetNamed("Icon"), _ => false)),
        ];
        // This reads `Tabs`, so it has to follow the assignment above.
        Root = Row(Tabs).Named("Tab bar").Skin(MenuSkins.Tab).Pin(Anchor.Bottom).Wide().Height(HEIGHT).Gap(0).Align(Anchor.Bottom)
            .Add(new MenuSelectorController { menuButtonarray = [.. Tabs.Select(tab => tab.Get<Button>())], gameMenuArray = screens });
    }

    public Node Root { get; }

    /// <summary>In the order of <see cref="MenuType"/>.</summary>
    public IReadOnlyList<Node> Tabs { get; }

    private static Node Tab(MenuType type, string title, string picture, Action<MenuSelectorButton> wire)
    {
        var icon = Icon(SvgFiles.Load(picture), 114).Pin(Anchor.Centre, y: ICON_Y);
        var label = Caption(title).Pin(Anchor.Bottom, y: 9).Wide();
        var tab = new MenuSelectorButton
        {
            menuType = type, assignedIcon = icon.Get<Image>(), assignedLabel = label.Get<Label>(),
            unselectedSprite = MenuSkins.Tab, selectedSprite = MenuSkins.SelectedTab,
            deselectColor = UiColors.Muted, selectColor = Color.White,
            targetButtonWidth = SELECTED_WIDTH, targetButtonHeight = HEIGHT + 24,
            buttonAnimationTime = 0.18f, buttonEaseType = Ease.OutQuad,
            targetIconHeight = ICON_Y + 30, targetIconSize = 1.45f, iconAnimationTime = 0.3f, iconEaseType = Ease.OutBack,
        };
        // The tab is wired once its own fields are set and before it joins a node.
        // `FeatureLock.Put` comes later, through `With`, as it needs the finished node to find the
        // child named "Icon".
        wire(tab);
        return Stack(icon, label, tab).Named($"{type} tab").Skin(MenuSkins.Tab).Size(TAB_WIDTH, HEIGHT)
            .Tappable(shrinks: false).Silent();
    }
}
