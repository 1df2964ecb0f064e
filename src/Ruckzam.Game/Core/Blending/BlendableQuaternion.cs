namespace Ruckzam.Game.Core.Blending;

/// <summary>Unlike the other kinds, its approach depends on the frame rate and never snaps.</summary>
public sealed class BlendableQuaternion : BaseBlendable<Quaternion>
{
    protected override void DoBlend(float dt) =>
        currentValue = Quaternion.Slerp(currentValue, targetValue, Maths.Clamp01(smoothing * dt));
}
