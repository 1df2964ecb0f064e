namespace Ruckzam.Game.Items.Catalogue;

/// <summary>Stands for a whole group of items in lists, and becomes that group's <c>details</c>.</summary>
public sealed class GroupItemDataSO : CommonItemDataSO
{
    public required ItemGroupSO group
    {
        get;
        init
        {
            field = value;
            value.details = this;
        }
    }
}
