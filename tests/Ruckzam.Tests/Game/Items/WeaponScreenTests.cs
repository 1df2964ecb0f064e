/*
 * Drives the weapon tab of the menu by taps and holds, and checks what the player sees, what is
 * paid and what is kept. OpenWeapons seeds the purse and the won levels and opens the tab,
 * TapSettled taps and lets the screen come to rest, and State, Cards and HasBadge read the outcome
 * from the live objects. Where a test runs the game twice on one Profile, the second run sees what
 * the first has saved. The seeded sums are picked so that a payment too many or too few shows in
 * the remainder.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Weapons;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Items.Weapons.Cards;
using Ruckzam.Game.Levels.Skills;
using Ruckzam.Game.Levels.Skills.StatBonuses;
using Ruckzam.Game.Levels.Skills.Weapons;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shortfall;

namespace Ruckzam.Tests.Game.Items;

public class WeaponScreenTests
{
    private static (int Level, RankColor Rank) State(WeaponSO weapon) => (weapon.GetDynamicData().level, weapon.GetDynamicData().rank);

    /// <summary>The names on the cards that pass the test, in the order of the cards.</summary>
    private static string[] Cards(Func<WeaponButtonController, bool> passes) =>
        [.. WeaponManager.instance.weaponButtons.Where(passes).Select(card => card.weaponSO.name)];

    /// <summary>
    /// The badge is a Notification somewhere below the button's node, so its presence is the whole
    /// test.
    /// </summary>
    private static bool HasBadge(Button button) => button.Node.FindInChildren<Notification>() is not null;

    private static void OpenWeapons(Driver game, PlayerProgress? progress = null)
    {
        game.OpenQuietMenu(progress);
        game.Tap("Weapon tab");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Waits 0.7 s after tapping, since the next step reads or taps what this one opens. With
    /// several taps the wait comes only after the last, so the repeats arrive before the screen has
    /// settled and would show up as a double payment.
    /// </summary>
    private static void TapSettled(Driver game, string target, int times = 1)
    {
        game.Tap(target, times);
        game.Wait(0.7f);
    }

    [Fact]
    public void ABoughtUpgradedAndEquippedWeaponReachesTheNextLevelAfterARestart()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // The unlock takes 3000 and the four level-ups 100, 150, 200 and 250. The 299 left is
            // one short of the 300 that the next step would cost.
            OpenWeapons(game, new() { Gold = 3000 + 100 + 150 + 200 + 250 + 299, Chips = 10 + 25 + 50 + 79 });
            game.Tap("RANGER unlock");
            game.Tap("RANGER level up");
            for (var rank = 0; rank < 3; rank++)
            {
                TapSettled(game, "RANGER rank up");
                // The first rank up brings no skill, the second and third do.
                Assert.Equal(rank > 0, game.Sees("New skill"));
                // The second tap must not buy a further rank, which the 79 chips left at the end
                // would reveal.
                TapSettled(game, "Confirm rank up", times: 2);
                TapSettled(game, "Continue");
            }

            // Holding repeats the level-up from 2 to 5 until the gold runs short. It must then
            // just stop, whereas a single tap without enough gold opens the offer.
            game.Hold("RANGER level up", 1);
            game.Wait(0.5f);
            Assert.False(ResourceOfferPopup.instance.isShown);
            game.Expect("Lv: 5");
            game.Expect("ATK 55");
            TapSettled(game, "RANGER info");
            game.Expect("1.4 blt/sec");
            TapSettled(game, "Equip");
            Assert.Equal(["RANGER"], Cards(card => card.equppedImg.IsRunning));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            Assert.Equal((5, RankColor.Purple), State(Armoury.Shotgun));
            Assert.Equal((299, 79), (game.Count(ResourceType.Gold), game.Count(ResourceType.WeaponChip)));

            game.Tap("Play button");
            game.WaitUntil(() => GameManager.instance?.isLevelActive == true);
            game.Wait(0.2f);
            Assert.Same(Armoury.Shotgun, CharacterDataManager.instance.weapon);
            Assert.Equal([typeof(ShotgunBlueLevel), typeof(DamageIncreaser)], Stage.FindAll<BaseSpecialSkill>().Select(skill => skill.GetType()));
            // The ATK of 55 reaches the hero scaled, as 34.375.
            Assert.Equal(55 * 0.5f * 1.25f, CharacterDataManager.instance.damage.GetCachedValue(), 0.01f);
        });
    }

    [Fact]
    public void ASalvageRefundsOnce()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // Two level-ups take 100 + 150 gold and the rank up 10 chips, so 10 gold and 2 chips
            // stay in the purse until the salvage.
            OpenWeapons(game, new() { Gold = 260, Chips = 12 });
            game.Tap("AR-18 level up", times: 2);
            TapSettled(game, "AR-18 rank up");
            TapSettled(game, "Confirm rank up");
            TapSettled(game, "Continue");
            Assert.Equal((3, RankColor.Green), State(Armoury.Rifle));

            TapSettled(game, "AR-18 info");
            TapSettled(game, "Salvage button");
            game.Expect("Lv. 3");
            TapSettled(game, "Salvage it", times: 2);
            game.Expect("ATK 14");
            TapSettled(game, "AR-18 info");
            game.Absent("Salvage button");
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            Assert.Equal((1, RankColor.Grey), State(Armoury.Rifle));
            // The purse is back at its seeded sums exactly, so the two taps on the salvage have
            // refunded 250 gold and 10 chips a single time.
            Assert.Equal((260, 12), (game.Count(ResourceType.Gold), game.Count(ResourceType.WeaponChip)));
        });
    }

    [Fact]
    public void WhatCannotBeBoughtSaysWhy() => Fresh.Run(game =>
    {
        // Each sum falls short: 40 of 100 gold, 4 of 10 chips, and 399 diamonds where the weapon
        // costs 400.
        OpenWeapons(game, new() { Gold = 40, Chips = 4, Diamonds = 399 });
        var (manager, gold) = (WeaponManager.instance, ResourceManager.instance.GetResource(ResourceType.Gold));
        Assert.False(HasBadge(manager.weaponMenuButton));
        Assert.False(manager.Node.GetNamed("FALCON unlock").Get<Button>().Interactable);
        TapSettled(game, "AR-18 level up");
        game.Expect("You need 60 Golds");
        TapSettled(game, "Close");

        TapSettled(game, "AR-18 rank up");
        game.Expect("4 / 10");
        TapSettled(game, "Confirm rank up");
        game.Expect("You need 6 WeaponChips");
        ResourceOfferPopup.instance.OnTapConvert();
        game.Until("10 / 10", seconds: 1);
        game.Wait(0.5f);
        TapSettled(game, "Close");
        // With 10 chips in hand the rank up can be paid, so the badge shows on the card and on the
        // menu button that leads to it.
        Assert.True(HasBadge(manager.weaponMenuButton) && HasBadge(manager.weaponButtons[0].rankUpButton));

        gold.SetResource(5000);
        game.Hold("AR-18 level up", 1);
        game.Tap("AR-18 level up");
        game.Until("At max level. Rank up weapon first!", seconds: 1);
        // Levels 1 to 5 cost 100 + 150 + 200 + 250 = 700 of the 5000. The tap after the hold meets
        // the level cap and takes nothing.
        Assert.Equal((5, 4300), (State(Armoury.Rifle).Level, gold.resourceCount));
        // The remaining gold would pay for more, but at the cap there is nothing to buy, so no
        // badge.
        Assert.False(HasBadge(manager.weaponButtons[0].upgradeButton));
    });

    [Fact]
    public void WinsItemsAndPurchasesUnlockWeapons() => Fresh.Run(game =>
    {
        const int WON = 3;
        string[] Open() => Cards(card => card.upgradeButton.Node.IsActive);

        // The first weapon, each that the wins have brought, and those bought or granted.
        string[] Held(params WeaponSO[] gained) => [.. Armoury.Database.weapons.Where(weapon => weapon.initialUnlockState
            || gained.Contains(weapon) || WeaponScreen.Unlocks.Any(unlock => unlock.Weapon == weapon && unlock.LevelIndex < WON))
            .Select(weapon => weapon.name)];

        // The count is one past the last valid index, so the saved choice points at no weapon and
        // the manager must fall back to the first and store that.
        game.SeedPreference(WeaponManager.WEAPON_INDEX_KEY, Armoury.Database.weapons.Count);
        OpenWeapons(game, new() { LevelsCompleted = WON, Gold = 0, Diamonds = 900 });
        Assert.Equal((Armoury.Rifle, 0), (WeaponManager.instance.currentWeapon, Preferences.GetInt(WeaponManager.WEAPON_INDEX_KEY, -1)));
        Assert.Equal(Held(), Open());

        var launcher = ItemCatalogue.Database.GenerateItem(WeaponItems.Launcher, 1);
        InventoryManager.instance.AddToInventory(launcher);
        // Of 900 diamonds 500 must remain, so the second tap may not pay the 400 again.
        TapSettled(game, "FALCON unlock", times: 2);
        Assert.Equal(Held(Armoury.Sniper, Armoury.Launcher), Open());
        Assert.Equal(500, game.Count(ResourceType.Diamond));

        PopupManager.instance.ShowItemDetails(launcher);
        game.Until("1.1 blt/sec", seconds: 1);
    });
}
