namespace Ruckzam.Engine.Rendering;

public enum Skinning { None, Baked, Posed }

/// <summary>What the instances of one draw have in common.</summary>
public readonly record struct BatchKind(Mesh Mesh, Shader Shader, Texture? Texture, Skinning Skinning, bool IsOutlined);

/// <summary>A run of a view's instances that is drawn at once, and once more for its outline.</summary>
public record struct MeshBatch(BatchKind Kind, int First, int Count)
{
    /// <summary>A see-through figure lays down its depth first, so that its inner parts don't show.</summary>
    public readonly bool NeedsDepthPass => Kind.Shader is { IsLit: true, Blending: not Blending.Opaque };

    public readonly int DrawCalls => 1 + (Kind.IsOutlined ? 1 : 0) + (NeedsDepthPass ? 1 : 0);
}
