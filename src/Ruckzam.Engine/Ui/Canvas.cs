namespace Ruckzam.Engine.Ui;

/// <summary>
/// The root of an interface tree. It covers the display, so that the positions of the nodes below it are in pixels.
/// Disabling a canvas hides its tree; under another canvas that is all it does.
/// </summary>
[ExecutionOrder(ORDER)]
public sealed class Canvas : Component
{
    public const float WIDTH = 1080, HEIGHT = 1920;

    /// <summary>Before every class of the game, which may read the layout when it is created.</summary>
    internal const int ORDER = -20000;

    /// <summary>Pixels per canvas unit.</summary>
    public static float ScaleFactor => Display.Size.X / WIDTH;

    /// <summary>Higher is drawn later and hit first; among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The node stays in the world and the tree is drawn, at its usual size, where the camera sees that node.
    /// Such a canvas takes no input: it is for bars over heads.
    /// </summary>
    public bool IsInWorld { get; init; }

    internal UiRect Rect => field ??= Node.Find<UiRect>() ?? Node.Attach(new UiRect());

    internal bool IsRoot => RootOf(Node) == this;

    internal static Canvas? RootOf(Node? node) => node is null ? null : RootOf(node.Parent) ?? node.Find<Canvas>();

    internal void LayOut(bool hiddenToo = false)
    {
        if (!IsInWorld)
        {
            var (middle, scale) = (new Vector3(Display.Size / 2, 0), new Vector3(ScaleFactor));
            if (Node.Position != middle) Node.Position = middle;
            if (Node.LocalScale != scale) Node.LocalScale = scale;
        }

        Rect.LayOutAsRoot(new Vector2(WIDTH, HEIGHT), hiddenToo);
    }

    /// <summary>Where its middle is drawn, in canvas units from the lower left; null while out of the camera's sight.</summary>
    internal Vector2? Middle()
    {
        if (!IsInWorld) return new Vector2(WIDTH, HEIGHT) / 2;
        return Camera.Main?.WorldToViewport(Node.Position) is { Z: > 0 } seen ? seen.XY * new Vector2(WIDTH, HEIGHT) : null;
    }

    protected override void OnCreate()
    {
        if (IsRoot) LayOut(hiddenToo: true);
    }

    protected override void OnEnable() => Canvases.Add(this);

    protected internal override void OnPresent()
    {
        if (IsRoot) LayOut();
    }

    protected override void OnDisable() => Canvases.Remove(this);
}
