/*
 * Walks through the shop as a player would, by tapping controls by name, and takes pictures on the
 * way. The order matters: the full shelf and the odds come before the chests are opened, and the
 * openings use up what the profile was given.
 */
using Ruckzam.Content.Items;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The chests with and without their keys, their odds, and an opening from the drop to the rewards.</summary>
internal sealed class ChestExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        // The wait comes before the picture, so the delay counts from the last tap or picture.
        void Shoot(string name, float after = 0.7f)
        {
            game.Wait(after);
            game.Shot(PathOf($"{name}.png"));
        }

        game.OpenQuietMenu(new() { Diamonds = 20, Items = [(TicketItems.ChipTicket, 1), (TicketItems.EquipmentTicket, 1)] });
        game.Tap("Shop tab");
        Shoot("shelf");
        foreach (var chest in (string[])["Chip", "Equipment", "Lucky"])
        {
            game.Tap($"{chest} Chest odds");
            Shoot($"odds-{chest.ToLowerInvariant()}");
            game.Tap("Close");
        }

        game.Tap("Open Equipment Chest");
        (string Name, float After)[] moments = [("drop", 0.55f), ("rattle", 1), ("burst", 0.35f), ("open", 0.6f), ("rewards", 1.4f)];
        // The delays add up. Counted from the tap, the pictures come at about 0.55, 1.55, 1.9, 2.5
        // and 3.9 seconds.
        foreach (var (name, after) in moments) Shoot($"opening-{name}", after);
        game.Tap("Collect");

        // These two openings are not filmed; they only have to reach their end, so that the last
        // picture shows the shelf after all three.
        foreach (var chest in (string[])["Chip", "Lucky"])
        {
            game.Wait(0.6f);
            game.Tap($"Open {chest} Chest");
            game.Until("Collect");
            game.Tap("Collect");
        }

        Shoot("shelf-spent", after: 3);
    }
}
