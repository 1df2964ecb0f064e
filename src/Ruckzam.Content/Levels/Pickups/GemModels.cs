/*
 * Models the four experience gems by turning a profile around the upright axis and painting its
 * facets in light and dark. One helper makes them all, and they share one spinning clip. The array
 * gives them by number, so its order is part of the contract with its readers.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Levels.Pickups;

/// <summary>Experience gems, centred on their origin. The more one is worth, the larger it is and the richer its cut.</summary>
public static class GemModels
{
    /// <summary>
    /// Must stay above the models: their initialisers read it at once and would get null. It finds
    /// its bone by the name "gem".
    /// </summary>
    private static readonly Clip Spin = Clip.Loop(3).Yaw("gem", Ramp(360));

    /// <summary>
    /// The cut runs from bottom to top. Radii are multiplied by the radius and then by 1.2, heights
    /// by 1.2 only, so this gem is 0.36 in radius and about 1 high.
    /// </summary>
    public static readonly Model Green = Gem("GreenGem", Color.Hex(0x2BF07A), 0.3f, 4, (0, -0.42f), (1, 0), (0, 0.42f));
    public static readonly Model Blue = Gem("BlueGem", Color.Hex(0x35B6FF), 0.31f, 6, (0, -0.52f), (1, 0), (0, 0.52f));
    /// <summary>
    /// The last two points share a height, which gives a flat top.
    /// </summary>
    public static readonly Model Red =
        Gem("RedGem", Color.Hex(0xFF2D6F), 0.48f, 4, (0, -0.5f), (1, 0.12f), (0.55f, 0.36f), (0, 0.36f));
    public static readonly Model Yellow = Gem("YellowGem", Color.Hex(0xFFD21F), 0.55f, 8, (0, -0.65f), (1, 0.1f), (0, 0.5f));

    /// <summary>In the order of the kinds of experience.</summary>
    public static readonly Model[] All = [Green, Blue, Red, Yellow];

    /// <summary>
    /// Later paint covers earlier. Every second facet of the upper half is lightened, which needs
    /// an even number of sides. Adding 1 keeps the facet number positive; otherwise the cast would
    /// round towards zero and merge the two facets beside angle 0.
    /// </summary>
    private static Model Gem(string name, Color color, float radius, int sides, params (float Radius, float Y)[] cut) =>
        new(name, () =>
    [
        Bone("gem", Vector3.Zero,
            Lathe(sides, cut).Scale(radius, 1, radius).Scale(1.2f).Paint(color.Darker(0.2f))
                .PaintWhere(p => p.Y > 0, color)
                .PaintWhere(p => p.Y > 0 && (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * sides) % 2 == 0, color.Lighter(0.6f))
                .Faceted().Glow(0.7f)),
    ])
        { Shadow = radius, BakedClips = [Spin] };
}
