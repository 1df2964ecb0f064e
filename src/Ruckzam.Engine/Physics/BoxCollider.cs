/*
 * Measures a box that turns with its node: Size.X 4 at scale 0.5 gives a half extent of 1.
 */
namespace Ruckzam.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    public override Collider Copy() => new BoxCollider { Size = Size, Center = Center, IsTrigger = IsTrigger };

    private protected override Volume Measure(Vector3 center, Vector3 scale) => Volume.Box(center, Size * scale / 2, Node.Rotation);
}
