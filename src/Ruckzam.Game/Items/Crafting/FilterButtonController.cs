/*
 * Reads the chosen slot straight from the toggles and keeps no copy of it. Taps and the two
 * setters all lead to FilterChangedEvent, after which a listener can ask Admits about each item
 * again. The toggles also carry badges, which the owner of the grid puts on and clears through
 * this class.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Items.Crafting;

/// <summary>Five toggles, in one toggle group, that narrow a grid of equipment to a slot.</summary>
public sealed class FilterButtonController : Component
{
    private static readonly EquipmentSlot[] slots = Enum.GetValues<EquipmentSlot>();

    public required Toggle allToggle;
    public required Toggle topToggle;
    public required Toggle bottomToggle;
    public required Toggle footToggle;
    public required Toggle subToggle;

    /// <summary>Raised for every toggle that goes on or off, so more than once for one tap.</summary>
    public event Action? FilterChangedEvent;

    private Toggle[] Toggles => [allToggle, topToggle, bottomToggle, footToggle, subToggle];

    public bool IsGridFiltered(out EquipmentSlot slot)
    {
        // Relies on GetToggle knowing every EquipmentSlot; a value added to the enum needs a
        // toggle there too, or this lookup meets a null.
        var index = allToggle.IsOn ? -1 : Array.FindIndex(slots, each => GetToggle(each)!.IsOn);
        // Sub is a filler when nothing is filtered, so callers must look at the result first.
        slot = index < 0 ? EquipmentSlot.Sub : slots[index];
        return index >= 0;
    }

    public bool Admits(EquipmentItemDataSO item) => !IsGridFiltered(out var slot) || item.slot == slot;

    public void SetFilter(EquipmentSlot slot) => TurnOn(GetToggle(slot));

    public void ClearFilter() => TurnOn(allToggle);

    public Toggle? GetToggle(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Sub => subToggle,
        EquipmentSlot.Upper => topToggle,
        EquipmentSlot.Lower => bottomToggle,
        EquipmentSlot.Foot => footToggle,
        _ => null,
    };

    public void ShowNotification(EquipmentSlot slot)
    {
        // Marks the all toggle as well, since its view covers every slot.
        GearBadges.Put(allToggle.Node, NotificationAnimationType.Still);
        if (GetToggle(slot) is { } toggle) GearBadges.Put(toggle.Node, NotificationAnimationType.Still);
    }

    public void ClearNotifications()
    {
        foreach (var toggle in Toggles) GearBadges.Clear(toggle.Node);
    }

    protected override void OnCreate()
    {
        foreach (var toggle in Toggles) toggle.ValueChangedEvent += OnToggleChanged;
    }

    private void TurnOn(Toggle? toggle)
    {
        toggle?.IsOn = true;
        // Raised here as well, so that listeners run even if the toggle was on already and did not
        // change.
        FilterChangedEvent?.Invoke();
    }

    private void OnToggleChanged(bool isOn)
    {
        FilterChangedEvent?.Invoke();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
    }
}
