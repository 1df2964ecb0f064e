using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>An item's icon that opens its details when tapped.</summary>
public sealed class GameItemView : Component
{
    public required Button button;
    public required ItemIcon icon;
    public required ItemDatabaseSO itemDatabase;

    // A view that has not been given an item has no details to show.
    public bool disableDetails { get; private set; } = true;

    public RuntimeItem displayedItem { get; private set; }

    public void Initialize(RuntimeItem item, bool disableDetails = false)
    {
        icon.SetItemIcon(item.GetCommonData(itemDatabase), item.amount);
        displayedItem = item;
        this.disableDetails = disableDetails;
    }

    protected override void OnCreate() => button.ClickedEvent += OnTap;

    private void OnTap()
    {
        if (!disableDetails) PopupManager.instance.ShowItemDetails(displayedItem);
    }
}
