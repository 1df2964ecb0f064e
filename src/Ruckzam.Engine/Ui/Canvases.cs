/*
 * Flattens the trees of the enabled root canvases into one list of placements, back to front. Draw
 * walks that list forwards and HitTest backwards, so what is painted last is hit first. Gather
 * refills the same static list on each call, so a result holds only until the next one. Canvases
 * enter and leave through their OnEnable and OnDisable.
 */
namespace Ruckzam.Engine.Ui;

/// <summary>All canvases together: what is drawn, and what lies under a point.</summary>
public static class Canvases
{
    private static readonly Rect WholeCanvas = new(0, 0, Canvas.WIDTH, Canvas.HEIGHT);
    private static readonly List<Canvas> enabled = [];
    private static readonly List<Canvas> sorted = [];
    private static readonly List<Placement> placements = [];

    /// <summary>
    /// Hooks pointer routing to the input queue once, when this class is first used.
    /// </summary>
    static Canvases() => InputQueue.ReceivedEvent += PointerRouter.Route;

    /// <summary>Adds the whole interface to a batch, in canvas units from the lower left.</summary>
    public static void Draw(Batch batch)
    {
        foreach (var placement in Gather(forInput: false))
        {
            if (placement.Rect.Graphic is { Enabled: true } || placement.Rect.HasParticles) Draw(batch, placement);
        }

        (batch.Transform, batch.Clip) = (Matrix4x4.Identity, null);
    }

    /// <summary>The topmost node that takes input at a point in pixels.</summary>
    public static Node? HitTest(Vector2 screenPoint)
    {
        // Placements are in canvas units: on a display 540 pixels wide the scale is 0.5, and pixel
        // 270 becomes unit 540.
        var point = screenPoint / Canvas.ScaleFactor;
        var candidates = Gather(forInput: true);
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var placement = candidates[i];
            if (!placement.BlocksInput || placement.Rect.Graphic is not { Enabled: true, TakesInput: true } graphic) continue;
            // The hole is tested with the pixel point instead, since it goes through the node's
            // own transform, which is in pixels.
            if (placement.Contains(point) && !IsInside(graphic.Hole, screenPoint)) return placement.Node;
        }

        return null;
    }

    /// <summary>Every active rectangle that is not faded out, back to front, those scrolled out of sight included.</summary>
    public static List<Placement> Shown()
    {
        LayOut();
        // Copied, because the next Gather clears the shared list.
        return [.. Gather(forInput: false)];
    }

    internal static void Add(Canvas canvas) => enabled.Add(canvas);

    internal static void Remove(Canvas canvas) => enabled.Remove(canvas);

    private static void Draw(Batch batch, in Placement placement)
    {
        var isClipped = placement.Clip != WholeCanvas;
        // A negative side means that the bounds and the clip do not overlap.
        if (isClipped && placement.Bounds.Intersect(placement.Clip) is { Width: < 0 } or { Height: < 0 }) return;
        batch.Transform = new Matrix4x4(placement.ToCanvas);
        batch.Clip = isClipped ? placement.Clip : null;
        if (placement.Rect.Graphic is { Enabled: true } graphic)
            graphic.Draw(batch, placement.Rect.Local, graphic.Color.WithAlpha(graphic.Alpha * placement.Alpha));
        foreach (var component in placement.Node.Components)
        {
            if (component is ParticleEmitter { Count: > 0 } emitter) emitter.PaintOnCanvas(batch, placement.Alpha);
        }
    }

    /// <summary>
    /// A hole counts only while its node is active; without one the whole graphic can be hit.
    /// </summary>
    private static bool IsInside(UiRect? hole, Vector2 screenPoint) =>
        hole is { Node.IsActiveInScene: true } && hole.Local.Contains(hole.Node.ToLocal(new Vector3(screenPoint, 0)).XY);

    /// <summary>
    /// Serves Shown and hit tests; Draw relies on the layout that is already there.
    /// </summary>
    private static void LayOut()
    {
        foreach (var canvas in RootsInOrder()) canvas.LayOut();
    }

    private static List<Canvas> RootsInOrder()
    {
        sorted.Clear();
        foreach (var canvas in enabled)
        {
            // A nested canvas is reached through the tree of its root, so listing it here would
            // add it twice.
            if (!canvas.IsRoot) continue;
            // Steps back only past higher orders, so equals keep the order of enabling: 0, 5, 0
            // becomes first 0, second 0, 5.
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder) place--;
            sorted.Insert(place, canvas);
        }

        return sorted;
    }

    private static List<Placement> Gather(bool forInput)
    {
        // An earlier event of this frame may have changed the tree since it was drawn.
        if (forInput) LayOut();
        placements.Clear();
        foreach (var canvas in RootsInOrder())
        {
            // Null when the node of a canvas in the world is out of the camera's sight; its whole
            // tree is then left out.
            if (canvas.Middle() is not { } middle) continue;
            Gather(new Placement(canvas.Rect, Matrix3x2.CreateTranslation(middle), 1, WholeCanvas, !canvas.IsInWorld), forInput);
        }

        return placements;
    }

    /// <summary>
    /// Adds a node before its children, so that children lie in front of it and later siblings in
    /// front of earlier ones. A return here drops the whole branch.
    /// </summary>
    private static void Gather(Placement placement, bool forInput)
    {
        var rect = placement.Rect;
        if (rect.IsOutOfSightAndReach || !rect.Node.IsActiveInScene) return;
        if (rect.Group is { } group)
        {
            // Input looks only at BlocksInput and drawing only at Alpha, so a group faded to 0 can
            // still be hit.
            if (forInput ? !group.BlocksInput : group.Alpha <= 0) return;
            // Alphas multiply on the way down: 0.5 within 0.5 gives 0.25.
            placement = placement with { Alpha = placement.Alpha * group.Alpha };
        }

        placements.Add(placement);
        // Comes after the node is added, so a node's own clip binds its children but not itself;
        // nested clips only shrink.
        if (rect.Clips) placement = placement with { Clip = placement.Bounds.Intersect(placement.Clip) };
        foreach (var child in rect.Children) Gather(placement.Of(child), forInput);
    }
}
