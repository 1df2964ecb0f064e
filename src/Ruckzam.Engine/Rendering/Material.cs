namespace Ruckzam.Engine.Rendering;

/// <summary>How a mesh's surface looks. Materials are shared: change a copy, or a renderer's property block.</summary>
public sealed class Material : PropertyBlock
{
    public const int OPAQUE_QUEUE = 2450;
    public const int SHADOW_QUEUE = 2600;
    public const int GROUND_MARK_QUEUE = 2700;
    public const int TRANSPARENT_QUEUE = 3000;

    public Material(string name, Shader? shader = null)
    {
        Name = name;
        Shader = shader ?? Shader.Toon;
        Queue = Shader.Blending == Blending.Opaque ? OPAQUE_QUEUE : TRANSPARENT_QUEUE;
        Tint = Color.White;
        Alpha = 1;
        OutlineColor = new Color(0.09f, 0.07f, 0.16f, 1);
        OutlineThickness = Shader.IsLit ? 1 : 0;
        SetFloat(ShaderProperty.OutlineAlpha, 1);
        SetColor(ShaderProperty.PulseColor, Color.White);
        SetFloat(ShaderProperty.AnimationSpeed, 1);
    }

    /// <summary>Lit and outlined: figures and props.</summary>
    public static Material Toon { get; } = new("Toon");

    /// <summary>Lit, without outline or rim: the ground and its flat detail.</summary>
    public static Material Ground { get; } = new("Ground") { OutlineThickness = 0, Rim = 0 };

    public string Name { get; }
    public Shader Shader { get; set; }

    /// <summary>Opaque things are drawn first, then blended ones; each in rising order of this, at most 4095.</summary>
    public int Queue { get; set; }

    /// <summary>
    /// Above 0, the texture is laid over the world from above and repeats every so many units, whatever the mesh's uv.
    /// </summary>
    public float TextureTile { get; init; }

    /// <summary>The strength of the rim light.</summary>
    public float Rim { get; init; } = 1;

    public Color Tint { get => GetColor(ShaderProperty.Tint); set => SetColor(ShaderProperty.Tint, value); }
    public Color MaskColor { get => GetColor(ShaderProperty.MaskColor); set => SetColor(ShaderProperty.MaskColor, value); }
    public float Alpha { get => GetFloat(ShaderProperty.Alpha); set => SetFloat(ShaderProperty.Alpha, value); }
    public Color OutlineColor { get => GetColor(ShaderProperty.OutlineColor); set => SetColor(ShaderProperty.OutlineColor, value); }

    public float OutlineThickness
    {
        get => GetFloat(ShaderProperty.OutlineThickness);
        set => SetFloat(ShaderProperty.OutlineThickness, value);
    }

    public static Material Unlit(Color tint, Texture? texture = null) =>
        new("Unlit", Shader.Unlit) { Tint = tint, Texture = texture };

    public static Material Glow(Color tint, Texture? texture = null) =>
        new("Glow", Shader.Additive) { Tint = tint, Texture = texture };

    /// <summary>Unlit, over the shadows and under all else that is blended. Lay its mesh about 0.05 above the ground.</summary>
    public static Material GroundMark(Color tint, Texture? texture = null) =>
        new("GroundMark", Shader.Unlit) { Tint = tint, Texture = texture, Queue = GROUND_MARK_QUEUE };

    public Material Copy() => (Material)MemberwiseClone();
}
