/*
 * Gives the blend its vector step: KavroUtilities.Decay with smoothing as the rate.
 */
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Core.Blending;

public sealed class BlendableVector3 : BaseBlendable<Vector3>
{
    protected override void DoBlend(float dt) => currentValue = KavroUtilities.Decay(currentValue, targetValue, smoothing, dt);
}
