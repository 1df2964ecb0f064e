/*
 * Changes the look of one renderer through two stores. Tint, mask, texture, exposure, pulse and
 * alpha go to the renderer's own material, while the outline values go to its property block. The
 * Animate methods return tweens that feed the setters, so an animated alpha also switches shaders
 * through SetAlpha. Blinking runs as a routine, of which only the latest is kept.
 */
using static Ruckzam.Game.Core.Rendering.KavroShaderUtilities;

namespace Ruckzam.Game.Core.Rendering;

/// <summary>Gives the renderer on its node a material of its own, to tint, fade, blink and outline.</summary>
public sealed class KavroMaterialOverrider : AuraOverrider
{
    /// <summary>
    /// SetAlpha applies the two queues only when it switches the shader, so a change made here
    /// waits for the next switch.
    /// </summary>
    public int opaqueQueue = Material.OPAQUE_QUEUE;
    public int transparentQueue = Material.TRANSPARENT_QUEUE;
    /// <summary>
    /// While this is false, the three defaults below are ignored and the outline keeps the values
    /// it has.
    /// </summary>
    public bool overrideDefaultOutlineProperties;
    public float defaultOutlineThickness;
    public float defaultOutlineAlpha;
    public Color defaultOutlineColor;

    Routine? pulseRoutine;

    /// <summary>
    /// Aura values go into the material itself, not into the property block that holds the outline.
    /// </summary>
    protected override PropertyBlock AuraValues => overriddenMaterial;

    MeshRenderer overriddenRenderer => field ??= Node.Get<MeshRenderer>();

    Material overriddenMaterial => overriddenRenderer.OwnMaterial;

    /// <summary>
    /// The block is created on first use and then stays on the renderer, so values set earlier
    /// remain when another one is set.
    /// </summary>
    PropertyBlock outlinePropertyBlock => overriddenRenderer.Properties ??= new PropertyBlock();

    public Color GetTint() => overriddenMaterial.GetColor(KavroToonKeywords.tint);

    public void SetTint(Color color) => overriddenMaterial.SetColor(KavroToonKeywords.tint, color);

    public Color GetMaskColor() => overriddenMaterial.GetColor(KavroToonKeywords.maskColor);

    public void SetMaskColor(Color color) => overriddenMaterial.SetColor(KavroToonKeywords.maskColor, color);

    public Texture? GetTexture() => overriddenMaterial.Texture;

    /// <summary>
    /// Null becomes the white texture, so GetTexture afterwards returns white and not null.
    /// </summary>
    public void SetTexture(Texture? texture) => overriddenMaterial.Texture = texture ?? Texture.White;

    public float GetExposure() => overriddenMaterial.GetFloat(KavroToonKeywords.exposure);

    public void SetExposure(float value) => overriddenMaterial.SetFloat(KavroToonKeywords.exposure, value);

    public float GetPulse() => overriddenMaterial.GetFloat(KavroToonKeywords.pulse);

    public void SetPulse(float value) => overriddenMaterial.SetFloat(KavroToonKeywords.pulse, value);

    public Color GetPulseColor() => overriddenMaterial.GetColor(KavroToonKeywords.pulseColor);

    public void SetPulseColor(Color color) => overriddenMaterial.SetColor(KavroToonKeywords.pulseColor, color);

    public float GetAlpha() => overriddenMaterial.GetFloat(KavroToonKeywords.alpha);

    /// <summary>Switches between the opaque and the transparent shader as the value needs.</summary>
    public void SetAlpha(float value)
    {
        var material = overriddenMaterial;
        // The shader is compared first so that a running fade doesn't assign it on every step.
        // From opaque, 0.5 switches to transparent, a following 0.3 only changes the number, and 1
        // switches back. Shader and queue change together, as each shader has its own queue here.
        if (value < 1 && material.Shader != transparentShader)
            (material.Shader, material.Queue) = (transparentShader, transparentQueue);
        else if (KavroShaderExtensions.IsSolid(value) && material.Shader != opaqueShader)
            (material.Shader, material.Queue) = (opaqueShader, opaqueQueue);
        material.SetFloat(KavroToonKeywords.alpha, value);
    }

    public void SetOutlineColor(Color color) => outlinePropertyBlock.SetColor(KavroPassKeywords.outlineColor, color);

    public void SetOutlineThickness(float value) => outlinePropertyBlock.SetFloat(KavroPassKeywords.outlineThickness, value);

    public void SetOutlineAlpha(float value) => outlinePropertyBlock.SetFloat(KavroPassKeywords.outlineAlpha, value);

    public void ApplyDefaultOutlineProperties()
    {
        if (!overrideDefaultOutlineProperties) return;
        SetOutlineColor(defaultOutlineColor);
        SetOutlineThickness(defaultOutlineThickness);
        SetOutlineAlpha(defaultOutlineAlpha);
    }

    /// <summary>
    /// The start value is not a parameter: the tween gets it through GetAlpha. Each step passes
    /// through SetAlpha, which picks the shader on the way.
    /// </summary>
    public Tween AnimateAlpha(float to, float duration) =>
        Tween.Property(this, self => self.GetAlpha(), (self, value) => self.SetAlpha(value), to, duration, float.Lerp);

    public Tween AnimateExposure(float to, float duration) =>
        Tween.Property(this, self => self.GetExposure(), (self, value) => self.SetExposure(value), to, duration, float.Lerp);

    public Tween AnimateTint(Color to, float duration)
    {
        // The starting tint is read once, at the call. Reading it inside the step would mix from
        // an already changed colour. The clamp keeps the mix between both colours if t leaves the
        // range 0 to 1.
        var from = GetTint();
        return Tween.Value(this, 0, 1, duration, t => SetTint(Color.Lerp(from, to, Maths.Clamp01(t))));
    }

    public Tween AnimateOutlineThickness(float from, float to, float duration) =>
        Tween.Value(this, from, to, duration, SetOutlineThickness);

    public Tween AnimateOutlineAlpha(float from, float to, float duration) => Tween.Value(this, from, to, duration, SetOutlineAlpha);

    public Tween AnimatePulse(float from, float to, float duration) => Tween.Value(this, from, to, duration, SetPulse);

    /// <summary>Blinks so many times, on and off for <paramref name="delay"/> seconds each.</summary>
    public void TriggerPulse(int count, float delay)
    {
        // An earlier blink is stopped first, or two routines would write the pulse in turn and
        // break the rhythm.
        pulseRoutine?.Stop();
        pulseRoutine = StartRoutine(Blink(count, delay));
    }

    protected override void OnCreate() => ApplyDefaultOutlineProperties();

    IEnumerator<Wait> Blink(int count, float delay)
    {
        // A count of 3 with a delay of 0.1 takes six waits, about 0.6 seconds, and ends with the
        // pulse at 0. A count of zero or less leaves the pulse untouched.
        for (var i = 0; i < count; i++)
        {
            SetPulse(1);
            yield return Wait.Seconds(delay);
            SetPulse(0);
            yield return Wait.Seconds(delay);
        }

        pulseRoutine = null;
    }
}
