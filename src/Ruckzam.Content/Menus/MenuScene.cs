/*
 * Builds the main menu as a list of root nodes. Build makes one MenuShell and passes it to each
 * feature's AddTo, which hangs that feature's buttons, popups or systems on it; the shell is all
 * they share here. When the last feature has been added, the shell's nodes are collected and the
 * tutorials are built from them and placed last.
 */
using Ruckzam.Content.Core.Debugging;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Challenges;
using Ruckzam.Content.Items.Equipment;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Items.Weapons;
using Ruckzam.Content.Menus.DailyRewards;
using Ruckzam.Content.Menus.Energy;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Content.Menus.IdleRewards;
using Ruckzam.Content.Menus.LevelChoice;
using Ruckzam.Content.Menus.Offers;
using Ruckzam.Content.Menus.SeasonPass;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Content.Menus.Shortfall;
using Ruckzam.Content.Menus.Subscription;
using Ruckzam.Content.Menus.TimerRewards;
using Ruckzam.Content.Menus.Tutorials;
using Ruckzam.Content.Menus.UpdateGift;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Content.Menus;

/// <summary>The main menu. Each feature adds itself to the shell; side buttons appear in the order of these lines.</summary>
public static class MenuScene
{
    public static IEnumerable<Node> Build()
    {
        var menu = new MenuShell();
        LevelChooser.AddTo(menu);
        PlayButtons.AddTo(menu);
        LaunchPopups.AddTo(menu);
        EnergyOffer.AddTo(menu);
        ShortfallPopups.AddTo(menu);

        ShopScreen.AddTo(menu);
        EquipmentScreen.AddTo(menu);

        WeaponScreen.AddTo(menu);

        HeroPanel.AddTo(menu);
        MissionScreen.AddTo(menu);
        ChallengePanel.AddTo(menu);
        PassScreen.AddTo(menu);
        DailyCalendar.AddTo(menu);
        IdleRewardPopups.AddTo(menu);
        TimerRewardRow.AddTo(menu);
        UpdateThanks.AddTo(menu);
        SubscriptionPage.AddTo(menu);
        MenuOffers.AddTo(menu);
        CheatPanel.AddTo(menu);

        // The array is a snapshot, so it must be taken after the last AddTo. It also means that
        // the tutorials search the very node objects that are returned, not a second enumeration
        // of them.
        Node[] roots = [.. menu.Nodes()];
        return [.. roots, MenuTutorials.Build(menu, roots)];
    }
}
