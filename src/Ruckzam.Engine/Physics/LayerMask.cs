/*
 * Packs layer n into bit n of an int, so that sets of layers combine and compare by plain bit
 * operations.
 */
namespace Ruckzam.Engine.Physics;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LAYER_COUNT = 32;

    public static LayerMask None => new(0);
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
