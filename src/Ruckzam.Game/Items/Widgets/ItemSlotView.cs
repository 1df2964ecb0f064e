/*
 * Swaps an item view and a background node, so that showing one hides the other, and passes taps
 * on the item to listeners along with the slot itself.
 */
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>Shows an item, or its empty background.</summary>
public sealed class ItemSlotView : Component
{
    public required bool disableDetails;
    public required GameItemView itemView;
    public required Node background;

    /// <summary>
    /// Raised even when disableDetails is set, as that only holds back the details popup.
    /// </summary>
    public event Action<ItemSlotView>? SlotPressedEvent;

    public void ShowItem(RuntimeItem item)
    {
        itemView.Initialize(item, disableDetails);
        background.IsActive = false;
        itemView.Node.IsActive = true;
    }

    public void HideItem()
    {
        background.IsActive = true;
        itemView.Node.IsActive = false;
    }

    /// <summary>Also false while the slot's panel is inactive.</summary>
    public bool HasItem() => itemView.Node.IsActiveInScene;

    protected override void OnCreate() => itemView.button.ClickedEvent += () => SlotPressedEvent?.Invoke(this);
}
