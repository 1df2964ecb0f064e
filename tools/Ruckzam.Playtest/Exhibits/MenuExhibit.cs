/*
 * Tours the main menu in one launch: the levels from last to first, the hero panel with its
 * weapons and heroes, then a list of popups. State carries over from step to step, so the order of
 * the taps matters. For instance, the second hero is photographed locked before it is unlocked and
 * deployed. Shoot waits before each picture.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shortfall;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The main screen on every level, the hero panel, and the popups that lead to stamina and currencies.</summary>
internal sealed class MenuExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        void Shoot(string name)
        {
            game.Wait(0.7f);
            game.Shot(PathOf($"{name}.png"));
        }

        // All but the last two won, so that the arrows reach the last level, the first that is locked.
        var levels = LevelCatalogue.Levels.Count;
        // With ten levels, eight count as won.
        game.OpenQuietMenu(new() { LevelsCompleted = levels - 2, Gold = 128_400, Diamonds = 1250, Stamina = 45, Chips = 86 });
        game.Tap("Next level");
        // Counts down along with the taps on the arrow, so the number in the file name relies on
        // the last level being in view at the start.
        for (var level = levels; level > 0; level--)
        {
            Shoot($"level-{level}");
            game.Tap("Previous level");
        }

        game.Tap("Heroes");
        Shoot("hero-active");
        game.Tap("Next hero");
        Shoot("hero-locked");
        game.Tap("Unlock");
        Shoot("hero-unlocked");
        game.Tap("Deploy");
        foreach (var weapon in Armoury.Database.weapons)
        {
            // Selects the weapon directly instead of by tapping, while the hero panel stays open
            // for the picture.
            CharacterWeapon.instance.SelectWeapon(weapon);
            Shoot($"hero-with-{weapon.weaponType}".ToLowerInvariant());
        }

        // The first two heroes are already in the pictures above. The panel still shows the second
        // one here, so one tap leads to the third.
        foreach (var hero in HeroPanel.Heroes.Skip(2))
        {
            game.Tap("Next hero");
            Shoot($"hero-{hero.name}".ToLowerInvariant());
        }

        // The popups that are opened by a tap need the main screen's buttons.
        game.Tap("Back");

        (string Name, Action Open)[] popups =
        [
            ("stamina", () => game.Tap("Stamina section")),
            ("challenge", () => ChallengeDetailsPopup.instance.ShowDetails(6, 2, isClaimed: false)),
            ("exchange", () => ResourceOfferPopup.CalculateDiffAndShow(ResourceType.WeaponChip, 120)),
            ("diamond-prompt", () => DiamondOfferPopup.CalculateDiffAndShow(1000)),
            ("shop-director", ShopDirectorPopup.instance.Show),
            ("resume", ResumeGamePopup.instance.Show),
            ("more", () => game.Tap("More")),
        ];
        foreach (var (name, open) in popups)
        {
            open();
            Shoot(name);
            // Hides the popup by code, so the loop need not know how each one is closed; the wait
            // follows before the next opens.
            PopupManager.instance.HideAllPopups();
            game.Wait(0.6f);
        }
    }
}
