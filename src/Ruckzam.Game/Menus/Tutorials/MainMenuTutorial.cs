/*
 * Queues the chest, weapon and equipment tutorials as landing actions when the menu's features
 * change, and closes each action once its tutorial is over. A queued Start method stores its
 * handle and runs Begin, which waits until the tabs can be tapped, checks the condition again,
 * shows the panel and hands over to the tutorial's own component. The matching Finish method then
 * hides the panel, stores the done flag, raises an event and completes the handle. The chest
 * tutorial may close later: after a reward sequence it waits for a tap on a tab, and can then
 * queue the weapon tutorial.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Game.Menus.Landing.LandingActionQueueManager;

namespace Ruckzam.Game.Menus.Tutorials;

/// <summary>Decides which of the menu's three tutorials runs, each as a landing action. They lie on its node.</summary>
public sealed partial class MainMenuTutorial : MonoSingleton<MainMenuTutorial>
{
    /// <summary>
    /// Preference keys under which 1 means done. Renaming one would make players who have finished
    /// that tutorial count as new to it.
    /// </summary>
    public const string WEAPON_TUTORIAL_KEY = "WeaponMenuTutorialFinished";
    public const string EQUIPMENT_TUTORIAL_KEY = "eq_tutorial_triggered";
    public const string CHEST_TUTORIAL_KEY = "chest_tutorial_triggered";

    /// <summary>
    /// The weapon tutorial has two priorities: WEAPON_PRIORITY when OnFeaturesUpdated queues it,
    /// WEAPON_AFTER_CHEST_PRIORITY when it follows the chest tutorial.
    /// </summary>
    private const int EQUIPMENT_PRIORITY = 100, WEAPON_PRIORITY = 101, CHEST_PRIORITY = 102, WEAPON_AFTER_CHEST_PRIORITY = 150;

    /// <summary>The weapon whose rank-up is taught.</summary>
    public required WeaponSO akWeapon;

    public required Button weaponPanelButton;
    public required Button battlePanelButton;

    private MainMenuWeaponTutorial weaponTutorial = null!;
    private MainMenuEquipmentTutorial equipmentTutorial = null!;
    private MainMenuChestTutorial chestTutorial = null!;
    /// <summary>
    /// Each handle is null until its Start method stores it, which happens before Begin runs, so a
    /// tutorial that has begun can complete its action.
    /// </summary>
    private LandingAction? weaponTutorialHandle;
    private LandingAction? equipmentTutorialHandle;
    private LandingAction? chestTutorialHandle;

    public event Action? WeaponMenuTutorialFinishedEvent;
    public event Action? EquipmentMenuTutorialFinishedEvent;
    public event Action? ChestTutorialFinishedEvent;

    /// <summary>
    /// The database lookup runs lazily, so a caller's Any stops it at the first match.
    /// </summary>
    private static IEnumerable<CommonItemDataSO> HeldItems =>
        InventoryManager.instance.GetAllItems().Select(stack => stack.GetCommonData(InventoryManager.instance.itemDatabase));

    public static bool IsWeaponTutorialDone() => IsDone(WEAPON_TUTORIAL_KEY);

    public bool CanPlayChestTutorial() =>
        !IsDone(CHEST_TUTORIAL_KEY) && HeldItems.Any(item => item is TicketItemDataSO { ticketType: TicketType.Chip });

    /// <summary>Marks it done for a player who has ranked up unaided.</summary>
    public bool CanPlayWeaponTutorial()
    {
        if (IsWeaponTutorialDone()) return false;

        var rank = akWeapon.GetDynamicData().rank;
        // Asking can therefore write to the preferences. A rank of 2 stores the flag and yields
        // false below, and the next call already ends at the first check.
        if (rank > 0) MarkDone(WEAPON_TUTORIAL_KEY);
        var chips = ResourceManager.instance.GetResource(ResourceType.WeaponChip).resourceCount;
        // The chips must cover the whole cost of the first rank-up: at a cost of 10, 10 chips pass
        // and 9 do not.
        return rank == 0 && chips >= akWeapon.economyData.GetRankUpChipCost(rank);
    }

    /// <summary>Marks it done for a player who already wears something.</summary>
    public bool CanPlayEquipmentTutorial()
    {
        // While equipment is unavailable this returns before the slots are looked at, so nothing
        // is marked done yet.
        if (IsDone(EQUIPMENT_TUTORIAL_KEY) || !MenuProgressionManager.instance.equipmentsAvailable) return false;

        var wearsAny = Enum.GetValues<EquipmentSlot>().Any(slot => EquipmentManager.instance.GetEquippedItem(slot) is not null);
        if (wearsAny) MarkDone(EQUIPMENT_TUTORIAL_KEY);
        // Empty slots alone are not enough: the inventory must also hold a piece of equipment.
        return !wearsAny && HeldItems.Any(item => item is EquipmentItemDataSO);
    }

    public void StartChestTutorial(LandingAction handle) =>
        StartRoutine(Begin(chestTutorialHandle = handle, CanPlayChestTutorial, chestTutorial.StartTutorial));

    public void StartWeaponMenuTutorial(LandingAction handle) =>
        StartRoutine(Begin(weaponTutorialHandle = handle, CanPlayWeaponTutorial, weaponTutorial.StartTutorial));

    public void StartEquipmentMenuTutorial(LandingAction handle) =>
        StartRoutine(Begin(equipmentTutorialHandle = handle, CanPlayEquipmentTutorial, equipmentTutorial.StartTutorial));

    public void FinishWeaponMenuTutorial()
    {
        // The flag is stored before the event and the completion, so whatever they set off already
        // finds the tutorial done.
        End(WEAPON_TUTORIAL_KEY);
        WeaponMenuTutorialFinishedEvent?.Invoke();
        weaponTutorialHandle?.Complete();
    }

    public void FinishEquipmentMenuTutorial()
    {
        End(EQUIPMENT_TUTORIAL_KEY);
        EquipmentMenuTutorialFinishedEvent?.Invoke();
        equipmentTutorialHandle?.Complete();
    }

    /// <summary>Its landing action stays open until the player has seen the rewards and left the shop.</summary>
    public void FinishChestTutorial()
    {
        End(CHEST_TUTORIAL_KEY);
        if (ChestSequencePopup.instance.isShown)
        {
            // From here on the handle is completed by ChainWeaponTutorial, reached through the end
            // of the sequence and then a tap on a tab.
            ChestSequencePopup.instance.ChestSequenceCompletedEvent += HandleAfterChestTutorial;
            return;
        }

        // The tap opened nothing, so there is no sequence to wait for.
        ChestTutorialFinishedEvent?.Invoke();
        chestTutorialHandle?.Complete();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        weaponTutorial = Node.Get<MainMenuWeaponTutorial>();
        equipmentTutorial = Node.Get<MainMenuEquipmentTutorial>();
        chestTutorial = Node.Get<MainMenuChestTutorial>();
    }

    protected override void OnStart() => MenuProgressionManager.instance.FeaturesUpdatedEvent += OnFeaturesUpdated;

    /// <summary>
    /// A key that was never written reads as 0, so the tutorial counts as not done.
    /// </summary>
    private static bool IsDone(string key) => Preferences.GetInt(key, 0) == 1;

    private static void MarkDone(string key) => Preferences.SetInt(key, 1);

    private void OnFeaturesUpdated()
    {
        var queue = LandingActionQueueManager.instance;
        // Chest and weapon are alternatives within one update, because the chest tutorial can
        // queue the weapon one itself when it ends. Equipment is judged apart and may be queued
        // beside either.
        if (CanPlayChestTutorial()) queue.AddToQueue(StartChestTutorial, CHEST_PRIORITY);
        else if (CanPlayWeaponTutorial()) queue.AddToQueue(StartWeaponMenuTutorial, WEAPON_PRIORITY);
        if (CanPlayEquipmentTutorial()) queue.AddToQueue(StartEquipmentMenuTutorial, EQUIPMENT_PRIORITY);
    }

    // The menu was the player's while the action waited: a popup may cover the tabs, or the lesson be learned by now.
    private IEnumerator<Wait> Begin(LandingAction handle, Func<bool> canPlay, Action start)
    {
        while (!IsWithinReach(battlePanelButton.Node)) yield return Wait.Frame;
        if (!canPlay())
        {
            // No tutorial starts, so no Finish method will complete this handle later.
            handle.Complete();
            yield break;
        }

        // ShowPanel hides the hand and the first step shows it again. In the reverse order a hand
        // that is already up could vanish.
        ShowPanel();
        start();
    }

    private void End(string key)
    {
        // This also forgets the pointed control. Otherwise OnUpdate would switch the panel on
        // again in a later frame.
        HidePanel();
        MarkDone(key);
    }

    private void HandleAfterChestTutorial()
    {
        // Without this, each later chest sequence would run the handler again.
        ChestSequencePopup.instance.ChestSequenceCompletedEvent -= HandleAfterChestTutorial;
        ChestTutorialFinishedEvent?.Invoke();
        battlePanelButton.ClickedEvent += HandleExitShopAfterChest;
        weaponPanelButton.ClickedEvent += HandleExitShopAfterChest;
    }

    private void HandleExitShopAfterChest()
    {
        // Both tabs are released whichever was tapped, so the chain runs once and later taps on
        // the tabs do not restart it.
        battlePanelButton.ClickedEvent -= HandleExitShopAfterChest;
        weaponPanelButton.ClickedEvent -= HandleExitShopAfterChest;
        StartRoutine(ChainWeaponTutorial());
    }

    private IEnumerator<Wait> ChainWeaponTutorial()
    {
        // The other listeners of the same tap have run by the time the condition is checked.
        yield return Wait.Frames(2);
        // The weapon tutorial joins the queue before the chest action completes, so it is already
        // waiting when that action gives up its turn.
        if (CanPlayWeaponTutorial())
            LandingActionQueueManager.instance.AddToQueue(StartWeaponMenuTutorial, WEAPON_AFTER_CHEST_PRIORITY);
        chestTutorialHandle?.Complete();
    }
}
