/*
 * Runs one aura pulse at a time: PlayAuraPulse stores it and sets the colour, and OnUpdate writes
 * its strength until it ends. Subclasses supply AuraValues, which must be ready by OnEnable, where
 * a pulse cut short is dropped.
 */
namespace Ruckzam.Game.Core.Rendering;

/// <summary>The aura pulse that both material overriders play.</summary>
public abstract class AuraOverrider : Component, IAuraEffectHandler
{
    bool hasActiveEffect;
    int effectPriority;
    float effectDuration;
    float effectElapsedTime;

    /// <summary>Where the aura's colour and strength are written.</summary>
    protected abstract PropertyBlock AuraValues { get; }

    public virtual void PlayAuraPulse(Color color, float duration, int priority)
    {
        // A running pulse yields to an equal or higher priority, which restarts the time; a
        // finished one blocks nothing.
        if (hasActiveEffect && priority < effectPriority) return;
        (effectDuration, effectElapsedTime, effectPriority, hasActiveEffect) = (duration, 0, priority, true);
        AuraValues.SetColor(AuraEffectHelper.auraColorID, color);
    }

    protected override void OnEnable()
    {
        (hasActiveEffect, effectPriority) = (false, 0);
        AuraValues.SetFloat(AuraEffectHelper.auraMixingID, 0);
    }

    protected override void OnUpdate()
    {
        if (!hasActiveEffect) return;
        AuraValues.SetFloat(AuraEffectHelper.auraMixingID, AuraEffectHelper.Curve.CalculatePulse(effectElapsedTime, effectDuration));
        // Tests the time just written, before advancing it, so the last write is 0. With duration
        // 0.25 and frames of 0.1, strengths are written at 0, 0.1, 0.2 and 0.3; stopping after 0.2
        // would leave the aura at 0.64.
        hasActiveEffect = effectElapsedTime <= effectDuration;
        effectElapsedTime += Time.Delta;
    }
}
