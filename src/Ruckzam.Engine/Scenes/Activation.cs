namespace Ruckzam.Engine.Scenes;

/// <summary>Creates, enables and disables the components of a tree whose activity changed.</summary>
internal static class Activation
{
    // One shared stack, since a callback may activate further trees: each call works above what the outer ones hold.
    private static readonly List<Component> changed = [];

    /// <summary>The whole trees are marked first; then callbacks run in execution order, then tree order.</summary>
    public static void Refresh(params ReadOnlySpan<Node> trees)
    {
        var first = changed.Count;
        foreach (var tree in trees) Mark(tree, first);
        var end = changed.Count;
        for (var i = first; i < end; i++) changed[i].Refresh();
        changed.RemoveRange(first, end - first);
    }

    private static void Mark(Node node, int first)
    {
        var isActive = node.IsActive && !node.IsDying && (node.Parent?.IsActiveInScene ?? node.SceneIndex is not null);
        if (isActive == node.IsActiveInScene) return;
        node.IsActiveInScene = isActive;
        foreach (var component in node.Components)
        {
            var place = changed.Count;
            while (place > first && changed[place - 1].Traits.Order > component.Traits.Order) place--;
            changed.Insert(place, component);
        }

        foreach (var child in node.Children) Mark(child, first);
    }
}
