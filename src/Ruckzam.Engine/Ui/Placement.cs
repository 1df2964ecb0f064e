namespace Ruckzam.Engine.Ui;

/// <summary>How a rectangle comes out on the canvas, once all its ancestors have moved, faded and clipped it.</summary>
/// <param name="ToCanvas">From the node's space to canvas units from the display's lower left.</param>
/// <param name="Clip">In canvas units.</param>
public readonly record struct Placement(UiRect Rect, Matrix3x2 ToCanvas, float Alpha, Rect Clip, bool BlocksInput)
{
    public Node Node => Rect.Node;

    /// <summary>The part of it that is neither clipped nor off the display, in pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var seen = Bounds.Intersect(Clip);
            return new Rect(seen.Min * Canvas.ScaleFactor, seen.Max * Canvas.ScaleFactor);
        }
    }

    internal Rect Bounds
    {
        get
        {
            var half = Rect.Size / 2;
            var reach = Vector2.Abs(ToCanvas.X) * half.X + Vector2.Abs(ToCanvas.Y) * half.Y;
            return Geometry.Rect.Around(Vector2.Transform(Rect.Local.Center, ToCanvas), reach * 2);
        }
    }

    internal bool Contains(Vector2 canvasPoint) =>
        Clip.Contains(canvasPoint) && Matrix3x2.Invert(ToCanvas, out var toLocal)
        && Rect.Local.Contains(Vector2.Transform(canvasPoint, toLocal));

    /// <summary>Depth is dropped, so neither the z of a position nor that of a scale matters.</summary>
    internal Placement Of(UiRect child)
    {
        var node = child.Node;
        var local = Matrix3x2.CreateScale(node.LocalScale.XY);
        if (!node.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        local.Translation = node.LocalPosition.XY;
        return this with { Rect = child, ToCanvas = local * ToCanvas };
    }
}
