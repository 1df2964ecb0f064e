namespace Ruckzam.Engine.Scenes;

/// <summary>A named function that builds an object tree.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>An inert tree, which can still be changed before it is spawned.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    public Node Spawn(Node? parent = null) => Build().Spawn(parent);

    /// <summary>The components are created with the tree already in that place of the world.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return node.Spawn(parent);
    }
}

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build) where T : class
{
    public new T Spawn(Node? parent = null) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Node? parent = null) => base.Spawn(position, rotation, parent).Get<T>();
}
