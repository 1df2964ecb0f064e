/*
 * Looks up components by type and nodes by name: on the node, up its ancestors or down its
 * subtree. The throwing lookups wrap the null-returning ones, while FindAllInChildren and GetNamed
 * filter the lazy walk of Tree. Unless inactive nodes are asked for, a child whose own switch is
 * off is skipped with its whole subtree; the starting node's switch is not checked.
 */
namespace Ruckzam.Engine.Scenes;

// Get… is for what must be there and throws; Find… gives null. Searches include the node itself.
public sealed partial class Node
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing<T>("under");

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("above");

    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in Children)
        {
            // A child's subtree is finished before its next sibling: with children B and C, a
            // match deep under B wins over one on C itself.
            if ((includeInactive || child.isActive) && child.FindInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    /// <summary>In tree order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) =>
        [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The node and its descendants, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.isActive).SelectMany(child => child.Tree(includeInactive)).Prepend(this);

    /// <summary>
    /// Names need not be unique; the first match in tree order wins.
    /// </summary>
    public Node GetNamed(string name) =>
        Tree(includeInactive: true).FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"No node named {name} under {this}.");

    private InvalidOperationException Missing<T>(string where) => new($"No {typeof(T).Name} {where} {this}.");
}
