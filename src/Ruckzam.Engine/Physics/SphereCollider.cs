/*
 * A sphere measured as an upright cylinder, whose footprint stays a circle under uneven scale.
 */
namespace Ruckzam.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    public override Collider Copy() => new SphereCollider { Radius = Radius, Center = Center, IsTrigger = IsTrigger };

    /// <summary>
    /// Radius 1 at scale (2, 3, 1) gives radius 2 and half height 3.
    /// </summary>
    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        Volume.Round(center, Radius * MathF.Max(scale.X, scale.Z), Radius * scale.Y);
}
