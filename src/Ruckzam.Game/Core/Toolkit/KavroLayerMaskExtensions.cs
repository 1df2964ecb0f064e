/*
 * Tests a mask for one layer, where an unknown name is logged and gives false, or for several by
 * their bits.
 */
namespace Ruckzam.Game.Core.Toolkit;

public static class KavroLayerMaskExtensions
{
    public static bool HasLayer(this LayerMask mask, int layerIndex) => mask.Contains(layerIndex);

    public static bool HasLayer(this LayerMask mask, string layerName)
    {
        var layer = Layers.IndexOf(layerName);
        if (layer < 0)
            Logger.Log($"Layer does not exist: {layerName}");
        return layer >= 0 && mask.Contains(layer);
    }

    public static bool HasAnyLayer(this LayerMask mask, params ReadOnlySpan<int> layers) =>
        (mask.Bits & LayerMask.Of(layers).Bits) != 0;

    /// <summary>
    /// A bit left over is a requested layer that the mask lacks. An empty list gives true here, but
    /// false in HasAnyLayer.
    /// </summary>
    public static bool HasAllLayers(this LayerMask mask, params ReadOnlySpan<int> layers) =>
        (~mask.Bits & LayerMask.Of(layers).Bits) == 0;
}
