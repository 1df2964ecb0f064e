/*
 * Spawns a view for each item under a parent node and keeps the items in a parallel list, which
 * GetGridItems hands out as a copy. CreateNewGrid replaces the contents; AppendToGrid adds to
 * them.
 */
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Widgets;

public sealed class ItemGridView : Component
{
    public required Node gridParent;
    public required Template<GameItemView> itemViewPrefab;

    private readonly List<RuntimeItem> gridItems = new(10);

    public void CreateNewGrid(IEnumerable<RuntimeItem> itemList, bool disableDetails = false,
        ItemIcon.State iconState = ItemIcon.State.Regular)
    {
        Clear();
        foreach (var item in itemList) AppendToGrid(item, disableDetails, iconState);
    }

    public GameItemView AppendToGrid(RuntimeItem item, bool disableDetails = false, ItemIcon.State iconState = ItemIcon.State.Regular)
    {
        var view = itemViewPrefab.Spawn(gridParent);
        view.Initialize(item, disableDetails);
        // Must follow Initialize, which sets the icon back to Regular.
        view.icon.SetState(iconState);
        gridItems.Add(item);
        return view;
    }

    public void Clear()
    {
        gridParent.DestroyChildren();
        gridItems.Clear();
    }

    public List<RuntimeItem> GetGridItems() => [.. gridItems];
}
