namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>A ray cast from a point, straight, that far.</summary>
public readonly record struct AttackRay(Vector3 From, Vector3 Direction, float Length);

/// <summary>
/// An attack that hurts along a ray instead of through a trigger. It names its ray, since a ray leaves nothing in the scene
/// from which what it reaches could be read.
/// </summary>
public interface IRayAttack
{
    /// <summary>The ray that it casts each frame while it hurts; otherwise null.</summary>
    AttackRay? Ray { get; }
}
