/*
 * Builds a separate screen that holds the menu's tutorials and the one panel of pointers they
 * share: a spotlight, a hand and a layer that blocks taps except through a hole. The controls to
 * point at are looked up in the finished node trees, by name or by component type. So `Build` has
 * to run after every feature has added its nodes to the menu, and `roots` must include the popups.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Chests;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Weapons.Cards;
using Ruckzam.Game.Items.Weapons.Popups;
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Game.Menus.Tutorials;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Tutorials;

/// <summary>The menu's three tutorials. They point at controls of the finished menu.</summary>
public static class MenuTutorials
{
    /// <summary>Over the popups, under the toasts.</summary>
    private const int SORT_ORDER = 250;

    /// <summary>
    /// The lookups with `Single` throw if a control is missing or there are two of it, so a mistake
    /// shows when the menu is built and not in the middle of a tutorial.
    /// </summary>
    public static Node Build(MenuShell menu, IReadOnlyList<Node> roots)
    {
        var (spotlight, hand) = (TutorialPointers.Spotlight(), TutorialPointers.Hand());
        var hole = Spacer(0).Named("Tutorial hole").Pin(Anchor.Centre);
        // The blocker comes last, and so lies over the rest and takes the taps although it is
        // clear.
        var panel = Layer("Tutorial panel", spotlight, hole, hand, Sheet(Color.Clear).Ref(out Image blocker)).Inactive();
        // Taps inside this rectangle pass through to the menu. The spotlight only shows the place,
        // so the tutorial gets both rectangles.
        blocker.Hole = hole.Rect;

        Button Tab(MenuType type) => menu.Tab(type).Get<Button>();
        // Inactive nodes are included because popups and screens may be hidden while this runs.
        IEnumerable<T> All<T>() => roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true));

        var shop = menu.Screen(MenuType.Shop);
        var chipChest = shop.GetNamed(ChestTables.Chip.Name).Get<KeyChestOpener>();
        var equip = All<EquipmentItemDetailsPopup>().Single().equipButton;
        // A pivot is a share of the button's size, so the drop is divided by the height: a drop of
        // a quarter of the height would give 0.75. The button therefore needs a minimum height
        // above zero.
        equip.Node.Pivot(new(0.5f, 0.5f + MainMenuEquipmentTutorial.EQUIP_BUTTON_DROP / equip.Node.Rect.MinSize.Y));

        // The weapon tutorial needs exactly one card for `Armoury.Rifle`, the weapon that the main
        // tutorial also uses.
        return Screen("Menu tutorials", SORT_ORDER, panel,
            new MainMenuTutorial
            {
                akWeapon = Armoury.Rifle, weaponPanelButton = Tab(MenuType.Weapon), battlePanelButton = Tab(MenuType.Main),
                tutorialPanel = panel, tutorialMask = spotlight.Rect, tutorialRaycastMask = hole.Rect, indicator = hand,
            },
            new ClosingSpotlight
            {
                mask = spotlight.Rect, wideScale = MainMenuTutorial.WIDE_MASK_SCALE, restingScale = MainMenuTutorial.RESTING_MASK_SCALE,
            },
            new MainMenuChestTutorial
            {
                shopButton = Tab(MenuType.Shop), shopContentRect = shop.GetNamed("Shop content").Rect,
                keyChest = chipChest, chestButton = chipChest.openButton, promoOdds = ChestTables.Promotional,
            },
            new MainMenuEquipmentTutorial
            {
                equipmentPanelButton = Tab(MenuType.Equipment),
                equipmentGridHolder = All<EquipmentMenuManager>().Single().gridView.gridParent.Rect,
                equipmentEquipButton = equip,
            },
            new MainMenuWeaponTutorial
            {
                weaponPanelButton = Tab(MenuType.Weapon),
                weaponRankUpPanelButton = All<WeaponButtonController>().Single(card => card.weaponSO == Armoury.Rifle).rankUpButton,
                weaponRankUpButton = All<WeaponRankUpPreviewPopup>().Single().rankUpButton,
            });
    }
}
