/*
 * Adds a cheat button and its popup to the menu. The nodes are built first, then a MenuCheater
 * receives their visibility controllers and labels along with the ticket items and gear, and
 * finally the taps are wired to its methods. The finished group is registered with the menu's
 * systems as one screen.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Popups;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Items.Equipment;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Core.Debugging;

/// <summary>What the debug mode adds to the menu.</summary>
public static class CheatPanel
{
    public static void AddTo(MenuShell menu)
    {
        var opener = TextButton("Cheats", Role.Premium, ButtonSize.Small).Pin(Anchor.BottomLeft, 6, 516).Faded(startHidden: false);
        // The gift grid is left empty here because its buttons call the cheater, which in turn
        // needs this popup's visibility controller. The two togglers hand out their labels for the
        // same reason: the cheater must hold them.
        var options = Popup("Cheats", out var close, Grid(2).Gap(12).As(out var gifts), Divider(),
            Toggler().Ref(out Label batching).As(out var batchingButton),
            Toggler().Ref(out Label spawners).As(out var spawnerButton));
        var cheater = new MenuCheater
        {
            optionsVisibility = options.Get<CanvasVisibilityController>(),
            showButtonVisibility = opener.Get<CanvasVisibilityController>(),
            chipTicket = TicketItems.ChipTicket, eqTicketData = TicketItems.EquipmentTicket, rewardedPass = TicketItems.AdPass,
            database = ItemCatalogue.Database, equipmentsToAdd = [.. ItemCatalogue.Database.data.OfType<EquipmentItemDataSO>()],
            batchingLabel = batching, spawnerLabel = spawners,
        };

        opener.OnTap(cheater.Show);
        close.Node.OnTap(cheater.Hide);
        batchingButton.OnTap(cheater.ToggleBatching);
        spawnerButton.OnTap(cheater.ToggleSpawners);
        // Each button passes a method of the one cheater above, so a new cheat needs a method
        // there and an entry here.
        gifts.Add(
            Cheat("Add gold", cheater.AddGold), Cheat("Add diamonds", cheater.AddDiamonds),
            Cheat("Add chips", cheater.AddChips), Cheat("Add ad pass", cheater.AddRewardedPass),
            Cheat("Add chip ticket", cheater.AddTicket), Cheat("Add gear ticket", cheater.AddEquipmentTicket),
            Cheat("Add all gear", cheater.AddAllEquipments), Cheat("Add pass XP", cheater.AddBPXP),
            Cheat("Reset missions", cheater.ResetMissions), Cheat("Next daily gift", cheater.AdvanceDaily),
            Cheat("Unlock all levels", cheater.UnlockAllLevels), Cheat("Switch hero", cheater.SwitchCharacter));
        // Sorted one step below the order of the common popups.
        menu.Systems.Add(Screen("Cheat panel", CommonPopups.POPUPS - 1, cheater, opener, options));
    }

    /// <summary>
    /// Two of these and the grid's gap of 12 span 864.
    /// </summary>
    private static Node Cheat(string title, Action cheat) => TextButton(title, Role.Plain, ButtonSize.Small).Width(426).OnTap(cheat);

    /// <summary>
    /// A method, since each toggler needs a node and label of its own. The label starts without
    /// text.
    /// </summary>
    private static Node Toggler() => FaceButton(Role.Premium, ButtonSize.Small, Body()).Wide();
}
