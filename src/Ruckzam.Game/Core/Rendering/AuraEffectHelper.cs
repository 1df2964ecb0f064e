/*
 * Holds what aura pulses share: the shader property ids, a call that logs an error instead of
 * failing when the handler is missing, and the curve that AuraOverrider samples each frame.
 */
namespace Ruckzam.Game.Core.Rendering;

public static class AuraEffectHelper
{
    public static readonly ShaderProperty auraColorID = ShaderProperties.Id("_AuraColor");
    public static readonly ShaderProperty auraMixingID = ShaderProperties.Id("_AuraMixing");

    public static void PlayAuraPulseWithNullCheck(IAuraEffectHandler? auraHandler, Color color, float duration, int priority)
    {
        if (auraHandler is null) Log.Error("IAuraEffectHandler is missing!");
        else auraHandler.PlayAuraPulse(color, duration, priority);
    }

    public static class Curve
    {
        /// <summary>From 0 at the start to 1 at half the duration, and back.</summary>
        public static float CalculatePulse(float currentDuration, float totalDuration)
        {
            // Guards the division below; a pulse without length has no strength.
            if (totalDuration <= 0) return 0;
            // Maps the time to -1..1 for a parabola. With a total of 2, time 0.5 gives x = -0.5
            // and strength 0.75; time 2.1 gives x = 1.1 and is clamped to 0.
            var x = currentDuration / totalDuration * 2 - 1;
            return Maths.Clamp01(1 - x * x);
        }
    }
}
