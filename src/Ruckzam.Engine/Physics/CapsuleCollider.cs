/*
 * Measures an upright round volume; the node's rotation plays no part in its shape.
 */
namespace Ruckzam.Engine.Physics;

/// <summary>Always upright.</summary>
public class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>From end to end.</summary>
    public required float Height { get; init; }

    public override Collider Copy() => new CapsuleCollider { Radius = Radius, Height = Height, Center = Center, IsTrigger = IsTrigger };

    /// <summary>
    /// The half height is never less than Radius before scaling: Radius 1 and Height 1 give 1, not
    /// 0.5.
    /// </summary>
    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        Volume.Round(center, Radius * MathF.Max(scale.X, scale.Z), MathF.Max(Radius, Height / 2) * scale.Y);
}
