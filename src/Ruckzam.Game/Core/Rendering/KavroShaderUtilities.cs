/*
 * Names the shaders and shader properties that the material code shares, so that setters and
 * getters use the same ids. The ids are made once, when their nested class is first initialised,
 * and grouped by the shader interface they address.
 */
using static Ruckzam.Engine.Rendering.ShaderProperties;

namespace Ruckzam.Game.Core.Rendering;

/// <summary>
/// SetKavroShader maps these to the shaders below and leaves the material's shader alone for any
/// other value.
/// </summary>
public enum KavroShaderType { Opaque, Transparent }

public static class KavroShaderUtilities
{
    public static readonly Shader opaqueShader = Shader.Toon;
    public static readonly Shader transparentShader = Shader.ToonTransparent;

    /// <summary>
    /// The texts must match the property names in the shader exactly, including case; the C# names
    /// are free to differ.
    /// </summary>
    public static class KavroToonKeywords
    {
        public static readonly ShaderProperty tint = Id("_tint");
        public static readonly ShaderProperty texture = Id("_tex");
        /// <summary>
        /// The shader's name for this colour is unlike the field's, so search for both when
        /// changing it.
        /// </summary>
        public static readonly ShaderProperty maskColor = Id("_alphaOverride");
        public static readonly ShaderProperty exposure = Id("_exposure");
        public static readonly ShaderProperty alpha = Id("_alpha");
        public static readonly ShaderProperty pulse = Id("_pulse");
        public static readonly ShaderProperty pulseColor = Id("_pulseColor");
    }

    public static class StandardKeywords
    {
        public static readonly ShaderProperty baseMap = Id("_BaseMap");
        public static readonly ShaderProperty baseColor = Id("_BaseColor");
    }

    /// <summary>
    /// KavroMaterialOverrider writes these to the renderer's property block, not to its material.
    /// </summary>
    public static class KavroPassKeywords
    {
        public static readonly ShaderProperty outlineColor = Id("_outlineColor");
        public static readonly ShaderProperty outlineThickness = Id("_outlineThickness");
        public static readonly ShaderProperty outlineAlpha = Id("_outlineAlpha");
    }
}
