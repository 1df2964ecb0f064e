using static Ruckzam.Engine.Rendering.ShaderProperty;

namespace Ruckzam.Engine.Rendering;

/// <summary>All that may differ between the copies of one draw. The graphics card reads these fields in this order.</summary>
public struct MeshInstance
{
    /// <summary>At its height an aura still lets the figure's own colours show.</summary>
    const float AURA_STRENGTH = 0.55f, AURA_SHOW_THROUGH = 0.25f;

    public AffineMatrix World;
    public Vector4 Color;
    public Vector4 Mask;

    /// <summary>Pulse and aura in one: the surface is multiplied by w, then xyz is added.</summary>
    public Vector4 Overlay;
    public Vector4 Outline;
    public float OutlineWidth;
    public float FirstBone;
    public float Rim;
    public float TextureTile;

    internal MeshInstance(in Matrix4x4 world, Material material, PropertyBlock own)
    {
        World = new AffineMatrix(world);
        var exposure = own.Resolve(Exposure, material).X;
        var alpha = Math.Clamp(own.Resolve(Alpha, material).X, 0, 1);
        Color = own.Resolve(Tint, material) * new Vector4(new Vector3(exposure == 0 ? 1 : float.Exp2(exposure)), alpha);
        Mask = own.Resolve(MaskColor, material);
        var aura = own.Resolve(AuraMixing, material).X * AURA_STRENGTH;
        Overlay = Vector4.Lerp(Vector4.UnitW, own.Resolve(AuraColor, material) with { W = AURA_SHOW_THROUGH }, aura);
        Overlay = Vector4.Lerp(Overlay, own.Resolve(PulseColor, material) with { W = 0 }, own.Resolve(Pulse, material).X);
        Outline = own.Resolve(OutlineColor, material) with { W = own.Resolve(OutlineAlpha, material).X * alpha };
        OutlineWidth = Outline.W > 0 ? own.Resolve(OutlineThickness, material).X : 0;
        Rim = material.Rim;
        TextureTile = material.TextureTile;
    }
}
