using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>A row of a drop table: an item and its chance.</summary>
public sealed class DropInfoElementView : Component
{
    public required GameItemView itemView;
    public required Label nameLabel;
    public required Label percentageLabel;
    public required ItemDatabaseSO itemDatabase;

    public void Initialize(RuntimeItem item, float percentage)
    {
        itemView.Initialize(item);
        nameLabel.Text = item.GetCommonData(itemDatabase).itemName;
        percentageLabel.Text = $"%{percentage:0.##}";
    }
}
