/*
 * Holds a bone's departure from rest and blends two of them part by part.
 */
namespace Ruckzam.Engine.Animation;

/// <summary>How far a bone is from its rest pose.</summary>
public readonly record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Changes nothing when applied; a default BonePose would scale the bone to zero.
    /// </summary>
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
