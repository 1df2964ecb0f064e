namespace Ruckzam.Engine.Ui;

/// <summary>
/// A node's rectangle, in canvas units with y up. The node's position is the rectangle's pivot: moving either moves both.
/// </summary>
[ExecutionOrder(Canvas.ORDER + 1)]
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle;
    private Vector2 anchoredPosition, sizeDelta, written;
    private Vector2 size = Vector2.Zero, origin = Vector2.Zero;
    private UiRect? placedIn;

    /// <summary>The lower left anchor, as a share of the parent. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors or, under a layout, from the place that the layout gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowNode();
            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            MoveNode();
        }
    }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    /// <summary>The size asked for, beyond the span of the anchors. Setting it ends the fitting of the content.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => (Width, Height) = (value.X, value.Y); }

    /// <summary>The width asked for (under a layout, the preferred one); while it fits its content, the width it has.</summary>
    public float Width
    {
        get => FitsWidth ? size.X : sizeDelta.X;
        set
        {
            FitsWidth = false;
            Reshape(ref sizeDelta, sizeDelta with { X = value });
        }
    }

    public float Height
    {
        get => FitsHeight ? size.Y : sizeDelta.Y;
        set
        {
            FitsHeight = false;
            Reshape(ref sizeDelta, sizeDelta with { Y = value });
        }
    }

    /// <summary>The width follows the content: the text, the layout or the largest child.</summary>
    public bool FitsWidth { get; set => Restate(ref field, value); } = true;

    public bool FitsHeight { get; set => Restate(ref field, value); } = true;

    /// <summary>It keeps to the size of its content even in a line whose children fill it.</summary>
    public bool Hugs { get; set => Restate(ref field, value); }

    /// <summary>The least size when fitting the content.</summary>
    public Vector2 MinSize { get; set => Restate(ref field, value); }

    /// <summary>Above 0, its share of what a row or column has left over.</summary>
    public float Flex { get; set => Restate(ref field, value); }

    /// <summary>It is placed by its anchors even under a layout, and adds nothing to the size of its parent.</summary>
    public bool IgnoresLayout { get; set => Restate(ref field, value); }

    /// <summary>Room between its edges and the children that do not ignore layout.</summary>
    public Insets Padding { get; set => Restate(ref field, value); }

    /// <summary>Its children are drawn and hit only inside it.</summary>
    public bool Clips { get; set; }

    /// <summary>The size that it had at the last layout.</summary>
    public Vector2 Size => size;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Local => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Covers the parent, whatever its layout and padding.</summary>
    public static UiRect Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, IgnoresLayout = true };

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (slot == value) return;
        slot = value;
        stale = true;
        if (placedIn is null || placedIn.Arranges(this)) return;
        FollowNode();
        placedIn.Anchor(this, 0);
        placedIn.Anchor(this, 1);
        MoveNode();
    }

    private void Restate<T>(ref T slot, T value) where T : IEquatable<T>
    {
        stale |= !slot.Equals(value);
        slot = value;
    }

    /// <summary>Takes over a move that was made through the node.</summary>
    private void FollowNode()
    {
        if (placedIn is null || NodePosition == written) return;
        written = NodePosition;
        anchoredPosition = written - origin;
    }

    private void MoveNode()
    {
        if (placedIn is null) return;
        written = origin + anchoredPosition;
        if (NodePosition != written) Node.LocalPosition = new Vector3(written, Node.LocalPosition.Z);
    }

    private Vector2 NodePosition => Node.LocalPosition.XY;
}
