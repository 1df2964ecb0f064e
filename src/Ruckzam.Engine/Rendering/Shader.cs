namespace Ruckzam.Engine.Rendering;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>A way of drawing: a shader file of the content and the state it is drawn with.</summary>
public sealed class Shader(string name, string file, Blending blending = Blending.Opaque, bool isLit = false)
{
    const string SURFACE = "surface.glsl";

    public string Name => name;
    public string File => file;
    public Blending Blending => blending;
    public bool IsLit => isLit;

    public static Shader Toon { get; } = new("Shaders/Toon-v5", SURFACE, Blending.Opaque, isLit: true);
    public static Shader ToonTransparent { get; } = new("Shaders/Toon-v5-Transparent", SURFACE, Blending.Alpha, isLit: true);

    /// <summary>Flat colour with alpha, two-sided: ground marks, rings, shields.</summary>
    public static Shader Unlit { get; } = new("Shaders/Unlit", SURFACE, Blending.Alpha);

    /// <summary>As <see cref="Unlit"/>, but all that is drawn with it covers a pixel only once: shadows that overlap.</summary>
    public static Shader Silhouette { get; } = new("Shaders/Silhouette", SURFACE, Blending.Alpha);

    /// <summary>Adds its colour to what lies behind, two-sided: glows and beams.</summary>
    public static Shader Additive { get; } = new("Shaders/Additive", SURFACE, Blending.Additive);
}
