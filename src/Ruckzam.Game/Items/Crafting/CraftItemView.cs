/*
 * Shows one equipment unit as a cell and passes its tap on with the cell itself, so that the
 * listener can mark the very cell that was picked.
 */
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Items.Crafting;

/// <summary>One held unit in the craft grid.</summary>
public sealed class CraftItemView : Component
{
    public required Button button;
    public required ItemIcon icon;
    public required Node eqLabel;

    public event Action<CraftItemView>? CraftItemPressedEvent;

    public bool isEquipped { get; private set; }
    public EquipmentItemDataSO displayedItem { get; private set; } = null!;

    public void Initialize(EquipmentItemDataSO item, bool isEquipped)
    {
        (displayedItem, this.isEquipped) = (item, isEquipped);
        icon.SetItemIcon(item, 1);
        eqLabel.IsActive = isEquipped;
    }

    protected override void OnCreate() => button.ClickedEvent += () =>
    {
        // Ticked cells still report a tap; it is the craft menu that ignores a repeated pick.
        if (icon.state != ItemIcon.State.Locked) CraftItemPressedEvent?.Invoke(this);
    };
}
