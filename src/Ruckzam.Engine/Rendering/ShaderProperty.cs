namespace Ruckzam.Engine.Rendering;

/// <summary>
/// What a material or a single renderer can set. Every one of them may differ within one draw, but for the texture.
/// </summary>
public enum ShaderProperty
{
    Tint,
    Texture,

    /// <summary>Replaces the colour of masked vertices, as far as its alpha says.</summary>
    MaskColor,

    /// <summary>Brightens (above 0) or darkens (below 0), in stops.</summary>
    Exposure,
    Alpha,
    Pulse,
    PulseColor,
    OutlineColor,

    /// <summary>In usual outline widths; 0 for none.</summary>
    OutlineThickness,
    OutlineAlpha,
    AuraColor,
    AuraMixing,
    AnimationIndex,
    AnimationSpeed,

    /// <summary>The game time at which the baked clip began.</summary>
    AnimationStartOffset,
}

public static class ShaderProperties
{
    public const int COUNT = (int)ShaderProperty.AnimationStartOffset + 1;

    /// <summary>The id of the property that the shaders know by this name.</summary>
    public static ShaderProperty Id(string name) => name switch
    {
        "_tint" or "_BaseColor" => ShaderProperty.Tint,
        "_tex" or "_BaseMap" => ShaderProperty.Texture,
        "_alphaOverride" => ShaderProperty.MaskColor,
        _ => Enum.Parse<ShaderProperty>(name.TrimStart('_'), ignoreCase: true),
    };
}
