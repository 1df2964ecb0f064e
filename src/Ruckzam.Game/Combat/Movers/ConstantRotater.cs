namespace Ruckzam.Game.Combat.Movers;

public sealed class ConstantRotater : Component
{
    public required float speed;

    /// <summary>Degrees per second about each axis, for a speed of 1.</summary>
    public required Vector3 targetRotation;

    protected override void OnUpdate() => Node.Rotate(targetRotation * speed * Time.Delta);
}
