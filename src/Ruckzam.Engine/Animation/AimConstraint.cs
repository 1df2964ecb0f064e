namespace Ruckzam.Engine.Animation;

/// <summary>Keeps a bone facing the first child of this component's node, so that moving that target steers the bone.</summary>
public sealed class AimConstraint : Component
{
    /// <summary>No clip should turn it, and the target must not hang below it.</summary>
    public required Node Bone { get; init; }

    protected internal override void OnAnimate()
    {
        var toTarget = Bone.Parent!.ToLocal(Node.Children[0].Position) - Bone.LocalPosition;
        if (toTarget != Vector3.Zero)
            Bone.LocalRotation = Quaternion.Facing(toTarget);
    }
}
