using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Scenes;

/// <summary>
/// An object of a scene: a place, components and children. A new tree is inert; it comes alive when its scene loads,
/// when it is spawned, or when it is added to a live node.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    /// <param name="parts">Components and children; a null is left out.</param>
    public Node(string name, params IEnumerable<SceneObject?> parts)
    {
        Name = name;
        Add(parts);
    }

    public string Name { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In sibling order. Copy it before a loop that adds, moves or reorders children.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value) return;
            isActive = value;
            Activation.Refresh(this);
        }
    }

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool IsActiveInScene { get; internal set; }

    public Node Root => Parent?.Root ?? this;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>For a top-level node of a scene, that scene; otherwise null.</summary>
    internal int? SceneIndex { get; set; }

    internal bool IsDying { get; set; }

    /// <summary>Adds components and children; children keep their local placement.</summary>
    public Node Add(params IEnumerable<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child) child.SetParent(this, keepWorldPlacement: false);
            if (part is Component component) Attach(component);
        }

        return this;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActiveInScene) component.Refresh();
        return component;
    }

    /// <summary>Brings an inert tree to life under a parent, or at the top of the active scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        SetParent(parent, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Null moves the node to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (IsDying || (parent == Parent && (parent is not null || SceneIndex is not null))) return;
        if (parent is not null && parent.IsUnder(this)) throw new ArgumentException($"{Name} cannot be its own ancestor.");
        if (keepWorldPlacement) RebaseOn(parent);
        Detach();
        Parent = parent;
        if (parent is null) Stage.AddRoot(this, Stage.ActiveIndex);
        else parent.children.Add(this);
        MarkMoved();
        Activation.Refresh(this);
    }

    /// <summary>The node's whole tree outlives scene loads.</summary>
    public void KeepAcrossScenes() => Root.SceneIndex = Stage.PERSISTENT;

    public bool IsKeptAcrossScenes => Root.SceneIndex == Stage.PERSISTENT;

    /// <summary>Makes the node the last sibling, which is drawn on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Like all destruction, it takes effect at the frame's end.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Children) child.Destroy();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void Detach()
    {
        Parent?.children.Remove(this);
        if (SceneIndex is not null) Stage.RemoveRoot(this);
    }
}
