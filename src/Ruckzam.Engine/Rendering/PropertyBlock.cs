using System.Runtime.CompilerServices;

namespace Ruckzam.Engine.Rendering;

/// <summary>Shader values by id. On a renderer, those that are set hold over its material's, and cost no extra draw.</summary>
public class PropertyBlock
{
    Values values;
    int setBits;

    /// <summary>Counts the changes to the values, so that what is worked out from them can be kept until the next.</summary>
    internal int Version { get; private set; }

    /// <summary>None leaves the choice to the material, or the surface plain.</summary>
    public Texture? Texture { get; set; }

    public float GetFloat(ShaderProperty id) => values[(int)id].X;
    public Color GetColor(ShaderProperty id) => Unsafe.BitCast<Vector4, Color>(values[(int)id]);
    public void SetFloat(ShaderProperty id, float value) => Set(id, new Vector4(value));
    public void SetColor(ShaderProperty id, Color value) => Set(id, value.ToVector());

    internal Vector4 Resolve(ShaderProperty id, PropertyBlock fallback) =>
        (setBits & 1 << (int)id) != 0 ? values[(int)id] : fallback.values[(int)id];

    void Set(ShaderProperty id, Vector4 value)
    {
        values[(int)id] = value;
        setBits |= 1 << (int)id;
        Version++;
    }

    [InlineArray(ShaderProperties.COUNT)]
    struct Values
    {
        Vector4 first;
    }
}
