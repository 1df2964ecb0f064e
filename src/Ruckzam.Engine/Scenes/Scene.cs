namespace Ruckzam.Engine.Scenes;

/// <summary>A function that builds the top-level nodes of a scene, in creation order.</summary>
public sealed record Scene(string Name, Func<IEnumerable<Node>> Build);

/// <summary>A requested load or unload; it happens at the beginning of the next frame.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}
