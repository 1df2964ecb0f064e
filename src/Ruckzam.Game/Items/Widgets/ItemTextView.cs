/*
 * Takes the sprite from the item's common data and prints the amount unshortened, so 12345 stays
 * 12345 and 1 is shown too.
 */
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>An item's picture and its count in full.</summary>
public sealed class ItemTextView : Component
{
    public required Label countText;
    public required Image icon;
    public required ItemDatabaseSO itemDatabase;

    public void Initialize(RuntimeItem item)
    {
        icon.Sprite = item.GetCommonData(itemDatabase).itemIcon;
        countText.Text = $"{item.amount}";
    }
}
