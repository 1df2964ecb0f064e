/*
 * Opens a hand-built screen of item widgets with the menu's common popups above it, and
 * photographs them one after another. Show first taps through the free reward and the settings as
 * a player would. It then fills the inventory with loot and opens the remaining popups directly
 * through their singletons, from a table of names and actions. Samples builds the screen
 * underneath, whose buttons are what the first taps look for.
 */
using Ruckzam.Content.Core.Audio;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Details;
using Ruckzam.Content.Menus.Popups;
using Ruckzam.Content.Menus.Settings;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The common popups and the item widgets, over a screen that only serves to open them.</summary>
internal sealed class PopupExhibit : Exhibit
{
    /// <summary>
    /// Shared by the widget grid in Samples and by the loot, so both show the same family.
    /// </summary>
    private static readonly EquipmentFamily gear = EquipmentFamilies.HexJacket;

    public override void Show(Driver game)
    {
        // Waits before shooting, so that a popup's opening animation can get far enough to be
        // seen; callers pass a different delay where the default does not suit.
        void Shoot(string name, float after = 0.7f)
        {
            game.Wait(after);
            game.Shot(PathOf($"{name}.png"));
        }

        // The inventory nodes and popups are opened in the same scene as the samples because the
        // steps below reach them through their static instances.
        game.Open(() => [Sounds.ForScene(AudioManager.SceneType.Menu), .. Belongings.Nodes(), Samples(), .. CommonPopups.ForMenu()]);
        game.Tap("Free");
        Shoot("reward", after: 0.8f);
        game.Tap("Collect");
        Shoot("gain", after: 0.6f);
        game.Wait(3);
        game.Tap("More");
        ToastMessagePopup.instance.ShowAnimated("Error displaying ad. Wait a little bit, then try again please.", 1);
        Shoot("widgets");

        game.Tap("Settings");
        game.Wait(0.6f);
        game.Tap("Music switch");
        game.Tap("Rename");
        // Twelve wide letters test how the longest-looking name fits.
        game.Type("WWWWWWWWWWWW");
        Shoot("settings");

        // In the list handed over, the tickets are at 0, the gold at 1 and the gear from 2 on. The
        // popups below pick loot[0] as a plain item and loot[5] as equipment, so adding or moving
        // an entry here changes what they show.
        var loot = StaticItem<CommonItemDataSO>.GenerateFromList(
            [TicketItems.AdPass.Times(3), CurrencyItems.Gold.Times(12500), .. gear.Items.Select(item => item.Times(2))]);
        // The inventory is filled before the loop, since the inventory popup is one of those it
        // opens.
        loot.ForEach(InventoryManager.instance.AddToInventory);
        (string Name, Action Open)[] popups =
        [
            ("rewards", () => ResourceDisplayPopup.instance.ShowItems(loot, "Here's your autoplay rewards!",
                skipResourceAnimation: true)),
            ("inventory", InventoryPopup.instance.Show),
            ("item", () => PopupManager.instance.ShowItemDetails(loot[0])),
            ("equipment", () => PopupManager.instance.ShowItemDetails(loot[5])),
            ("group", () => PopupManager.instance.ShowItemDetails(GroupItems.RareGear.Times(1).GenerateItem())),
            ("question", () => ModalQuestionPopup.instance.Show("Are you sure you want to lose this supply package?",
                null, "No", () => { }, "Yes")),
            ("reminders", NotificationPermissionPopup.instance.Show),
            ("ad-pass", () => AdPassSequencePopup.instance.ShowSequence(() => { })),
        ];
        // Each turn hides whatever the turn before left open, so the pictures do not stack popups
        // on each other. The name becomes the file name and must stay unique.
        foreach (var (name, open) in popups)
        {
            PopupManager.instance.HideAllPopups();
            open();
            Shoot(name, after: 1.1f);
        }
    }

    /// <summary>
    /// One row shows an item cell in each value of ItemIcon.State, taken from the enum, so a new
    /// state appears here without an edit.
    /// </summary>
    private static Node Samples() => Screen("Widgets", 0, Backdrop(), Column(
        Row(Badged(IconButton("Home", Icons.Home), NotificationType.Plain),
            Badged(IconButton("Info", Icons.Info), NotificationType.WithNumber), Spacer(), SettingsScreens.MoreButton()),
        Spacer(),
        Grid(4, gear.Items.Select(item => ItemCell(item.Times(1)))),
        Row(Enum.GetValues<ItemIcon.State>().Select(state =>
            ItemCell(CurrencyItems.Gold.Times(12345), 144).With(cell => cell.Get<ItemIcon>().SetState(state))))
            .Add(ItemSlot(Icons.Plus, size: 144)),
        Row(AdOfferCard(CurrencyItems.Gold.Times(300), "gallery", "galleryone").Grow(),
            AdOfferCard(CurrencyItems.WeaponChip.Times(5), "gallery", "gallerytwo").Grow(),
            Column(RewardedButton("Double", "gallery"), PriceButton("Buy", CurrencyItems.Diamond.Times(30), Role.Main))),
        Well(ItemRows.Skill.Build().With(row => row.Get<SkillDetailsView>().Initialize("Damage +10%.", RankColor.Blue, true)),
            ItemRows.Skill.Build().With(row => row.Get<SkillDetailsView>().Initialize("Curses spread.", RankColor.Yellow, false))))
        .Fill(48));

    /// <summary>
    /// Adds a notification badge to the button and returns that same button, so the call can sit
    /// inside a row.
    /// </summary>
    private static Node Badged(Node button, NotificationType type) => button.Add(new NotificationCreator
    {
        NotificationLocation = NotificationLocation.TopRight,
        NotificationType = type,
        NotificationAnimationType = NotificationAnimationType.Shake,
        closeNotifAfterClick = true,
    });
}
