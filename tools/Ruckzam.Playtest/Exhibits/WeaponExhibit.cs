/*
 * Takes the pictures of the weapon screen from one running game, in an order that matters. It
 * starts with 200 gold and 4 chips, then raises the funds and ranks through the managers and goes
 * on. Each picture shows what the steps before it left open, so moving or dropping one changes
 * those that follow.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The weapon screen and its popups, from a new weapon to one at the highest rank.</summary>
internal sealed class WeaponExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        // The wait lies between tap and picture, so it decides which moment of the tap's effect is
        // caught.
        void Shoot(string name, string tapped, float wait = 0.8f)
        {
            game.Tap(tapped);
            game.Wait(wait);
            game.Shot(PathOf($"{name}.png"));
        }

        game.OpenQuietMenu(new() { Gold = 200, Chips = 4 });
        Shoot("new", "Weapon tab");
        Shoot("info-locked", "SLEDGE info");
        game.Tap("Close");
        Shoot("preview-short", "AR-18 rank up");
        game.Tap("Close");

        ResourceManager.instance.GetResource(ResourceType.Gold).SetResource(150_000);
        ResourceManager.instance.GetResource(ResourceType.WeaponChip).SetResource(2000);
        // Zip pairs by position: the first weapon goes up 2 ranks, the second 7. A fifth weapon
        // would be left out, since Zip ends with the shorter list.
        foreach (var (weapon, ranks) in Armoury.Database.weapons.Zip([2, 7, 6, 1]))
        {
            WeaponManager.instance.UnlockWeapon(weapon);
            for (var rank = 0; rank < ranks; rank++) WeaponManager.instance.RankUpWeapon(weapon);
        }

        game.Wait(0.6f);
        game.Hold("RANGER level up", 0.7f);
        Shoot("full", "AR-18 level up", wait: 0.2f);
        Shoot("preview", "M4 rank up");
        Shoot("splash", "Confirm rank up", wait: 0.8f);
        // With the 0.8 s before the splash picture, the results are taken 2.8 s after the
        // confirming tap.
        game.Wait(2);
        game.Shot(PathOf("results.png"));
        game.Tap("Continue");
        Shoot("info", "RANGER info");
        Shoot("salvage", "Salvage button");

        PopupManager.instance.HideAllPopups();
        PopupManager.instance.ShowItemDetails(ItemCatalogue.Database.GenerateItem(EquipmentFamilies.GuardJacket[RankColor.Purple], 1));
        game.Wait(0.8f);
        game.Shot(PathOf("skills-of-equipment.png"));

        // The last cards, below the fold of the other pictures: the wheel takes the list to its end.
        PopupManager.instance.HideAllPopups();
        game.Wait(0.5f);
        InputQueue.Post(new InputEvent(InputKind.Wheel, Driver.MidScreen, Wheel: -10));
        game.Wait(0.8f);
        game.Shot(PathOf("full-end.png"));
    }
}
