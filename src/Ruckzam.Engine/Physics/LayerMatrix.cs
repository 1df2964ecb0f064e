namespace Ruckzam.Engine.Physics;

/// <summary>Which layers meet, as solids and as triggers. All do until told otherwise; set it before colliders exist.</summary>
public static class LayerMatrix
{
    static readonly int[] rows = [.. Enumerable.Repeat(-1, LayerMask.LAYER_COUNT)];

    public static LayerMask MetBy(int layer) => new(rows[layer]);

    /// <summary>Lets exactly these pairs meet.</summary>
    public static void AllowOnly(params ReadOnlySpan<(int Layer, LayerMask Meets)> pairs)
    {
        Array.Clear(rows);
        foreach (var (layer, meets) in pairs)
        {
            rows[layer] |= meets.Bits;
            for (var other = 0; other < rows.Length; other++)
            {
                if (meets.Contains(other))
                    rows[other] |= 1 << layer;
            }
        }
    }
}
