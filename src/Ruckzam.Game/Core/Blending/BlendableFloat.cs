/*
 * Gives the blend its float step: KavroUtilities.Decay with smoothing as the rate.
 */
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Core.Blending;

public sealed class BlendableFloat : BaseBlendable<float>
{
    protected override void DoBlend(float dt) => currentValue = KavroUtilities.Decay(currentValue, targetValue, smoothing, dt);
}
