namespace Ruckzam.Engine.Rendering;

/// <summary>
/// Takes the meshes under its node out of the world and draws them, through the camera under it, into a picture with a clear
/// background that the UI can show.
/// </summary>
public sealed class ModelStage : Component
{
    static readonly List<ModelStage> active = [];

    /// <summary>The picture's size in canvas units.</summary>
    public required Vector2 Size { get; init; }

    public SceneView View { get; } = new();

    internal static List<ModelStage> Active => active;
    internal Camera? Camera { get; private set; }

    protected override void OnEnable()
    {
        Camera = Node.FindInChildren<Camera>();
        active.Add(this);
    }

    protected override void OnDisable() => active.Remove(this);
}
