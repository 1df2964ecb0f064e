/*
 * Switches materials between the two toon shaders and fades renderers over time. Fade reads the
 * present alpha and starts FadeRoutine on the GameManager instance, which must therefore exist.
 * The routine fades with the transparent shader, goes back to the opaque one if the end is solid,
 * and then runs the callback.
 */
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Core.Rendering;

public static class KavroShaderExtensions
{
    /// <summary>Leaves the render queue as it is.</summary>
    public static void SetKavroShader(this Material material, KavroShaderType shaderType) => material.Shader = shaderType switch
    {
        KavroShaderType.Opaque => KavroShaderUtilities.opaqueShader,
        KavroShaderType.Transparent => KavroShaderUtilities.transparentShader,
        _ => material.Shader,
    };

    /// <summary>Runs on the level's manager, so it goes on while the renderer is hidden.</summary>
    public static void Fade(this MeshRenderer renderer, float to, float duration, Action<MeshRenderer>? callback = null) =>
        GameManager.instance.StartRoutine(FadeRoutine(renderer, renderer.OwnMaterial.Alpha, to, duration, callback));

    /// <summary>
    /// The node is destroyed in the callback, so only after the fade has set alpha to 0 and waited
    /// one more frame.
    /// </summary>
    public static void FadeOutAndDestroy(this MeshRenderer renderer, float duration) =>
        renderer.Fade(0, duration, faded => faded.Node.Destroy());

    /// <summary>
    /// Values just below 1 count as solid too, so rounding doesn't keep a material transparent.
    /// </summary>
    internal static bool IsSolid(float alpha) => alpha > 1 || Maths.IsNear(alpha, 1);

    static IEnumerator<Wait> FadeRoutine(MeshRenderer renderer, float from, float to, float duration, Action<MeshRenderer>? callback)
    {
        var material = renderer.OwnMaterial;
        material.SetKavroShader(KavroShaderType.Transparent);
        // A duration of zero or less skips the loop, and with it the division.
        for (var elapsed = 0f; elapsed < duration;)
        {
            material.Alpha = Maths.Lerp(from, to, elapsed / duration);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        // The last step in the loop stays short of the end, so the exact value is set here.
        material.Alpha = to;
        if (IsSolid(to)) material.SetKavroShader(KavroShaderType.Opaque);
        yield return Wait.Frame;
        if (!renderer.IsDestroyed) callback?.Invoke(renderer);
    }
}
