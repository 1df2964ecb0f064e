/*
 * Puts the weapon screen together and adds it to the menu. AddTo builds a card per weapon in the
 * armoury, places them in a scrolling column beside the WeaponManager and the LevelWeaponUnlocker,
 * and registers the four popups. Unlocks feeds both the offers on the cards and the unlocker, so
 * price and level of a weapon are set in one place.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Items.Weapons.Cards;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Weapons;

public static class WeaponScreen
{
    /// <summary>Every weapon but the first is earned by a win, or bought before that.</summary>
    internal static readonly WeaponUnlock[] Unlocks =
    [
        new(Armoury.Shotgun, LevelIndex: 1, Price: 3000, UnlockResourceType.Gold),
        new(Armoury.MachineGun, LevelIndex: 3, Price: 9000, UnlockResourceType.Gold),
        new(Armoury.Sniper, LevelIndex: 4, Price: 400, UnlockResourceType.Diamond),
        new(Armoury.Launcher, LevelIndex: 6, Price: 800, UnlockResourceType.Diamond),
    ];

    public static void AddTo(MenuShell menu)
    {
        // ToList matters, since the cards are read twice below: once for the column and once for
        // their controllers. A lazy query would build a second set, and the manager would hold
        // controllers of cards that are not on screen. A weapon without an entry in Unlocks, such
        // as the rifle, gets null and so no offer.
        var cards = Armoury.Database.weapons
            .Select(weapon => WeaponCard.Build(weapon, Unlocks.FirstOrDefault(unlock => unlock.Weapon == weapon))).ToList();
        menu.Screen(MenuType.Weapon).Add(
            Scroll(Column(cards).Gap(12).Pad(24, 24, 24, 60)).BetweenBars(),
            new WeaponManager
            {
                currentWeapon = Armoury.Rifle,
                equippedParticle = Burst(UiColors.Green), upgradeParticle = Burst(UiColors.Amber),
                weaponMenuButton = menu.Tab(MenuType.Weapon).Get<Button>(),
                rankColor = TierFrames.ByTier, rankColorSprite = WeaponWidgets.Plinths,
                particleColor = Tiers.TextColors.labelTierColor,
                weaponButtons = [.. cards.Select(card => card.Get<WeaponButtonController>())],
            },
            new LevelWeaponUnlocker
            {
                unlockPairs = [.. Unlocks.Select(unlock => new LevelWeaponUnlocker.LevelWeaponPair(unlock.LevelIndex, unlock.Weapon))],
            });
        menu.AddPopups(WeaponPopups.Info(), WeaponPopups.Salvage(), RankUpPopups.Preview(), RankUpPopups.Results());
    }

    /// <summary>
    /// The effect is made inside the function, so every burst made from the template is a new one,
    /// and it waits to be started.
    /// </summary>
    private static Template<ParticleEmitter> Burst(Color color) =>
        new("Burst", () => UiEffects.Celebrate(color).Scaled(0.7f).Waiting().Node);
}
