namespace Ruckzam.Engine.Rendering;

/// <summary>One corner of a mesh. The graphics card reads these fields in this order.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;

    /// <summary>The one bone that carries this vertex, as an index into the mesh's bones.</summary>
    public float Bone;

    public Vector3 Normal = normal;

    /// <summary>0 is fully lit, 1 shows the colour as it is: eyes, lamps, embers.</summary>
    public float Emissive;

    /// <summary>Where the outline is pushed, in outline widths. Zero gives none; see <see cref="Mesh.SmoothOutline"/>.</summary>
    public Vector3 OutlineNormal = normal;

    /// <summary>1 where the material's mask colour and texture apply. A mesh without any mask wears the texture all over.</summary>
    public float Mask;

    public Color Color = color;
    public Vector2 Uv;
}
