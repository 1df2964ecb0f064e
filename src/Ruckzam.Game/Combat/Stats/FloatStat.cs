/*
 * Applies the inherited formula in floating point and clamps the result unrounded.
 */
namespace Ruckzam.Game.Combat.Stats;

public sealed class FloatStat : IterativeStat<float>
{
    protected override float CalculateValue() => Clamp((baseValue + constant) * percentage * multiplier);
}
