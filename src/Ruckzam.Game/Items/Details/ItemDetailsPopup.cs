using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Details;

/// <summary>What all details popups begin with: an item's icon, its name in the colour of its tier, and its description.</summary>
public abstract class ItemDetailsPopup<T> : BasePopup<T> where T : ItemDetailsPopup<T>
{
    public required ItemIcon icon;
    public required Label nameLabel;
    public required Label descriptionLabel;
    public required ItemDatabaseSO itemDatabase;
    public required TierTextColorSO tierTextColors;

    protected void Show(CommonItemDataSO item, int amount)
    {
        Show();
        icon.SetItemIcon(item, amount);
        nameLabel.Text = item.itemName;
        nameLabel.Color = tierTextColors.GetTextColor(item.itemTier);
        descriptionLabel.Text = item.itemDescription;
    }
}
