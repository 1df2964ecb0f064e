/*
 * Checks the debug mode: how it is switched on and off, what its cheats change and that its level
 * tools stay away without it. One test plays a whole script across four launches on a shared
 * profile, entering the code through the rename dialog. The others seed the stored state directly,
 * then open the menu or a level and inspect inventory, level data or statistics. Because the state
 * is read from preferences, it must be in place before the game opens.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.DailyRewards;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Dressing;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.DailyRewards;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.LevelChoice;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Core.Debugging;

public class DebugModeTests
{
    private const string MENU = """
        until "Play button"
        wait 2
        """;

    /// <summary>
    /// Entering the same name toggles the mode, so the script uses this block both to switch it on
    /// and to switch it off.
    /// </summary>
    private const string ENTER_CODE = """
        tap "More"
        wait 0.6
        tap "Settings"
        wait 0.6
        tap "Rename"
        type "~_lbq_ypf"
        tap "Save"
        """;

    /// <summary>
    /// The launches share one profile. A toggle takes effect at the following launch, so the script
    /// quits after each one and looks for the Cheats button only after reopening. Cheat labels that
    /// carry a state, such as "Spawners: enabled", show the state before the tap and must match it
    /// exactly.
    /// </summary>
    private const string SCRIPT = $$"""
        launch
        {{MENU}}
        absent "Cheats"
        {{ENTER_CODE}}
        until "Debugger is True. Close & reopen please."
        quit

        launch
        {{MENU}}
        tap "Cheats"
        tap "Add gold"
        until "Added gold." 1
        tap "Add diamonds"
        until "Added diamonds." 1
        tap "Add chips"
        until "Added chips." 1
        tap "Add chip ticket"
        until "Added chip ticket." 1
        tap "Add gear ticket"
        until "Added equipment ticket." 1
        tap "Add all gear"
        until "Added one item for each equipment available." 1
        tap "Switch hero"
        until "Character switched." 1
        tap "Reset missions"
        until "Daily will reset in 30 secs." 1
        tap "Next daily gift"
        until "Unlocked next daily reward." 1
        tap "Unlock all levels"
        until "Levels are set to completed." 1
        tap "Add ad pass"
        tap "Add pass XP"
        tap "Static Mesh Combining: disabled"
        until "Static Mesh Combining: enabled" 1
        tap "Spawners: enabled"
        until "Spawners: disabled" 1
        wait 3
        tap "Close"
        tap "Play button"
        until "Stats"
        wait 2
        tap "Stats"
        tap "MaxHealth"
        until "Base: 4 | Const: 0 | Mult: 1" 1
        tap "Hide"
        tap "Skip"
        until "Gold x2" 10
        quit

        launch
        {{MENU}}
        {{ENTER_CODE}}
        until "Debugger is False. Close & reopen please."
        quit

        launch
        {{MENU}}
        absent "Cheats"
        """;

    /// <summary>
    /// Skips the rename dialog by storing the state itself; call it before opening the menu or
    /// level.
    /// </summary>
    private static void SwitchOn(Driver game) => game.SeedPreference(DebuggerState.STATE_KEY, DebuggerState.STATE_ENABLED_VALUE);

    [Fact]
    public void The_script_switches_the_mode_on_uses_every_cheat_and_switches_it_off()
    {
        // A player to whom all has been announced, so that no popup greets him after a restart.
        using var profile = new Profile();
        Fresh.Run(profile, game => game.OpenQuietMenu(new() { LevelsCompleted = LevelCatalogue.Levels.Count }));
        // The seeding run left all levels completed. Resetting the index between the two runs
        // makes the script's Play button start from level index 0.
        Profile.SetPreference(profile.Options.DataFolder, LevelSelect.LEVEL_INDEX_KEY, 0);
        Fresh.Script(SCRIPT, profile);
    }

    [Fact]
    public void The_menu_cheats_give_what_they_name() => Fresh.Run(game =>
    {
        SwitchOn(game);
        // Different starting amounts keep the three currencies apart: each cheat adds 1000, giving
        // 1001, 1002 and 1003, so a mix-up would show.
        game.OpenQuietMenu(new() { Gold = 1, Diamonds = 2, Chips = 3 });
        game.Tap("Cheats button");
        // The last label states the current setting, so tapping it enables combining and leaves
        // RuntimeMeshCombiner.disable false.
        string[] cheats =
        [
            "Add gold", "Add diamonds", "Add chips", "Add ad pass", "Add chip ticket", "Add gear ticket", "Add all gear",
            "Unlock all levels", "Switch hero", "Static Mesh Combining: disabled",
        ];
        foreach (var cheat in cheats) game.Tap(cheat);

        Assert.Equal([1001, 1002, 1003], new[] { ResourceType.Gold, ResourceType.Diamond, ResourceType.WeaponChip }.Select(game.Count));
        CommonItemDataSO[] items =
        [
            TicketItems.AdPass, TicketItems.ChipTicket, TicketItems.EquipmentTicket,
            .. EquipmentFamilies.All.SelectMany(family => family.Items),
        ];
        // An amount of exactly 1 also catches a cheat that grants an item twice.
        Assert.All(items, item => Assert.True(InventoryManager.instance.TryFindItem(item, out var held) && held.amount == 1));
        Assert.All(LevelStatusChecker.instance.levels, level => Assert.True(level.data is { isCompleted: true, survivalTime: 720 }));
        Assert.Equal((CharacterType.Female, false), (CharacterSwitcher.instance.characterType, RuntimeMeshCombiner.disable));
    });

    [Fact]
    public void The_daily_cheat_brings_tomorrows_reward_forward() => Fresh.Run(game =>
    {
        SwitchOn(game);
        game.Seed(new());
        // The next unlock is set to tomorrow by the game's own clock, so without the cheat no
        // reward would be claimable today. The save goes in before the menu opens and loads it.
        game.SeedSave(DailyCalendar.SAVE_NAME,
            new DailyRewardSaveData { nextUnlockDate = StoredDate.ToText(game.Options.Now.Date.AddDays(1)) });
        game.OpenQuietMenu();
        foreach (var target in new[] { "Cheats button", "Next daily gift", "Close", "Daily button" }) game.Tap(target);
        game.Until("Claim daily reward", seconds: 1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spawner_switch_and_the_level_tools_work_only_in_debug_mode(bool isOn) => Fresh.Run(game =>
    {
        if (isOn) SwitchOn(game);
        // The switch is set in both cases, so the mode alone decides whether it is obeyed: without
        // it, enemies must be present after 4 seconds.
        Cheater_SpawnerDisabler.disableSpawners = true;
        game.OpenLevel();
        game.HoldFire();
        game.Wait(4);
        Assert.Equal((isOn, isOn, isOn), (Horde.GetActiveEnemies().Count == 0, game.Sees("Stats"), game.Sees("Skip")));
        if (!isOn) return;

        game.Tap("Stats");
        game.Tap("PickupRange");
        // The shown total is (base 5 + constant 1) × multiplier 1 × percentage 1.5 = 9.
        // ModifyPercentage(0.5) adds to a starting 1 rather than replacing it.
        HeroStats.pickUpRange.SetUp(5, 0, 100);
        HeroStats.pickUpRange.ModifyConstant(1);
        HeroStats.pickUpRange.ModifyPercentage(0.5f);
        // The open panel needs a moment to pick up changes made behind it.
        game.Wait(0.1f);
        Assert.Equal("Base: 5 | Const: 1 | Mult: 1\nPerct: 1.5 | Total: 9", Stage.FindAll<StatsDebuggerController>()[0].detailsText.Text);
    });

    [Fact]
    public void Only_a_debug_build_has_the_test_level_controller() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // Without an instance the conditional assignment does nothing, so the same lines run in
        // either kind of build.
        TestLevelController.instance?.isTesting = true;
        game.Step();
        // The comparison works both ways: damage must be 1000 in a debug build and must not be
        // 1000 in any other.
        Assert.Equal(App.IsDebugBuild, HeroStats.damage.GetCachedValue() == 1000);
    });
}
