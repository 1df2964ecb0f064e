/*
 * Backs a panel of cheat buttons whose methods change other systems through their singletons and
 * often confirm with a toast. Items go through one Give overload, which generates an item and puts
 * it in the inventory. Currencies go through the other, which adds to the counter of that
 * currency. The two toggles flip static flags, and the update turns those flags into label text.
 */
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Dressing;
using Ruckzam.Game.Menus.DailyRewards;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.SeasonPass;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>The menu's cheat panel. Without debug mode it deactivates its node.</summary>
public sealed class MenuCheater : Component
{
    private const int CURRENCY_GIFT = 1000;

    public required CanvasVisibilityController optionsVisibility;
    public required CanvasVisibilityController showButtonVisibility;
    public required TicketItemDataSO chipTicket;
    public required TicketItemDataSO eqTicketData;
    public required CommonItemDataSO rewardedPass;
    public required ItemDatabaseSO database;
    public required Label batchingLabel;
    public required Label spawnerLabel;
    public required IReadOnlyList<EquipmentItemDataSO> equipmentsToAdd;

    public void Show()
    {
        optionsVisibility.Show();
        showButtonVisibility.Hide();
    }

    public void Hide()
    {
        optionsVisibility.Hide();
        showButtonVisibility.Show();
    }

    public void AddBPXP() => BattlePassPopup.instance.AddXP(100);

    public void AdvanceDaily()
    {
        DailyRewardPopup.instance.Cheater_AdvanceDaily();
        Toast("Unlocked next daily reward.");
    }

    public void ResetMissions()
    {
        MissionsPopup.instance.Cheater_ResetMissions();
        Toast("Daily will reset in 30 secs.\nWeekly will reset in 60 secs.");
    }

    /// <summary>
    /// The flag means disabled, so true turns the combining off.
    /// </summary>
    public void ToggleBatching() => RuntimeMeshCombiner.disable = !RuntimeMeshCombiner.disable;

    /// <summary>
    /// The spawner disabler reads this static flag only when it is created, so a toggle counts for
    /// levels loaded afterwards and leaves spawners that already exist alone.
    /// </summary>
    public void ToggleSpawners() => Cheater_SpawnerDisabler.disableSpawners = !Cheater_SpawnerDisabler.disableSpawners;

    public void UnlockAllLevels()
    {
        var levels = LevelStatusChecker.instance;
        // Level indexes run from 0 to the count minus one. Each level is stored as completed with
        // the full level duration as its time.
        for (var i = 0; i < levels.GetLevelCount(); i++) levels.UpdateLevelStatus(i, true, TimerManager.LEVEL_DURATION);
        Toast("Levels are set to completed. Close & reopen the game to avoid bugs.");
    }

    public void SwitchCharacter()
    {
        Toast("Character switched.");
        CharacterSwitcher.instance.Cheater_SwitchCharacter();
    }

    public void AddRewardedPass() => Give(rewardedPass);

    public void AddTicket()
    {
        Give(chipTicket);
        Toast("Added chip ticket.");
    }

    public void AddEquipmentTicket()
    {
        Give(eqTicketData);
        Toast("Added equipment ticket.");
    }

    public void AddAllEquipments()
    {
        foreach (var equipment in equipmentsToAdd) Give(equipment);
        // One toast stands for the whole batch, which is why Give for items shows none itself.
        Toast("Added one item for each equipment available.");
    }

    public void AddChips() => Give(ResourceType.WeaponChip, "Added chips.");

    public void AddDiamonds() => Give(ResourceType.Diamond, "Added diamonds.");

    public void AddGold() => Give(ResourceType.Gold, "Added gold.");

    protected override void OnStart()
    {
        // An inactive node gets no updates, so the labels below are not refreshed either.
        if (!DebuggerState.IsDebuggingEnabled()) Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        // The flags are static and can be changed from elsewhere, so the labels are read from them
        // anew in each frame.
        batchingLabel.Text = "Static Mesh Combining: " + State(RuntimeMeshCombiner.disable);
        spawnerLabel.Text = "Spawners: " + State(Cheater_SpawnerDisabler.disableSpawners);
    }

    private static string State(bool isDisabled) => isDisabled ? "disabled" : "enabled";

    private static void Toast(string message) => ToastMessagePopup.instance.ShowAnimated(message);

    private static void Give(ResourceType currency, string message)
    {
        // The gift takes the normal route of a gain: it is reported to analytics, shown at once
        // and marked for saving. A currency without a registered counter throws here, before the
        // toast.
        ResourceManager.instance.GetResource(currency).AddResource(CURRENCY_GIFT);
        Toast(message);
    }

    private void Give(CommonItemDataSO item) => InventoryManager.instance.AddToInventory(database.GenerateItem(item, 1));
}
