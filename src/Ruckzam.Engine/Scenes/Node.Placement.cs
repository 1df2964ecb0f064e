namespace Ruckzam.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private int placementVersion;

    /// <summary>The parent's <see cref="placementVersion"/> that the world placement was worked out from.</summary>
    private int parentVersion;

    /// <summary>The local placement or the parent has changed since the world placement was worked out.</summary>
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Placed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales down from the root; nothing is ever sheared.</summary>
    public Vector3 Scale => Placed().scale;

    public Vector3 LocalAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Angles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1));
        }
    }

    /// <summary>Differs from an earlier reading if the node or an ancestor was placed since.</summary>
    public int PlacementVersion => Placed().placementVersion;

    public void LookAt(Vector3 point)
    {
        if (point != Position) Forward = point - Position;
    }

    /// <summary>Turns about the node's own axes, by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Quaternion.Conjugate(Rotation) * (worldPoint - position), scale);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    /// <summary>
    /// Brings the world placement up to date, from the root down. A move marks just the node moved; its descendants notice
    /// when they are next read, so that moving a node with many children costs no more than moving one without.
    /// </summary>
    private Node Placed()
    {
        if (Parent is { } parent && parent.Placed().placementVersion != parentVersion) isStale = true;
        if (isStale) Place();
        return this;
    }

    /// <summary>The parent, if any, is up to date.</summary>
    private void Place()
    {
        if (Parent is { } parent)
        {
            position = parent.position + parent.rotation * (localPosition * parent.scale);
            (rotation, scale) = (parent.rotation * localRotation, parent.scale * localScale);
            parentVersion = parent.placementVersion;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        placementVersion++;
        isStale = false;
    }

    private void MarkMoved() => isStale = true;

    /// <summary>Rewrites the local placement so that it gives the same world placement under another parent.</summary>
    private void RebaseOn(Node? parent)
    {
        Placed();
        (localPosition, localRotation, localScale) = parent is null
            ? (position, rotation, scale)
            : (parent.ToLocal(position), Quaternion.Conjugate(parent.rotation) * rotation, Divide(scale, parent.scale));
    }
}
