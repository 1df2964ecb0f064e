/*
 * Builds a piece of scenery from code alone: patterned ground, grass, daisies, a fence, trees,
 * light and fog. The models and the ground texture are static and shared, while Build makes new
 * nodes from them on each call. Wave shapes the texture and Scatter strews the small plants.
 */
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Core.Rendering;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>A patch of country to show the world's look on.</summary>
internal static class Meadow
{
    /// <summary>
    /// The waves complete whole cycles over the texture, so its edges match when it is tiled 16
    /// times.
    /// </summary>
    private static readonly Texture turf = new("Turf", 512, (u, v) =>
    {
        var patches = Wave(u + v, 1) * Wave(u - v + 0.06f * Wave(v, 3), 1) + 0.35f * Wave(u + 0.1f * Wave(v, 2), 3) * Wave(v, 4);
        // The steep factor gives the patches narrow borders: the weight goes from 0 to 1 while
        // patches rises from about 0.067 to 0.1.
        var green = Color.Lerp(Color.Hex(0x7FBA5E), Color.Hex(0x8CC468), patches * 30 - 2);
        // The darker green is mixed in by at most 12 percent, and only where the two waves have
        // the same sign.
        return Color.Lerp(green, Color.Hex(0x5F9E52), 0.12f * Maths.Clamp01(Wave(u, 4) * Wave(v, 4) * 60));
    });

    private static readonly Model tuft = new("Tuft", () =>
        [Spike(0.1f, 0.4f, 3).Pitch(24).At(0, 0, 0.08f).Around(3).Paint(Color.Hex(0x68A852), Color.Hex(0xA2D474)).Glow(0.7f)])
    { Material = Material.Ground };

    private static readonly Model daisy = new("Daisy", () =>
    [
        Disc(0.1f, 6).At(0, 0.12f, 0.13f).Around(5).Paint(Color.Hex(0xF2F6E4)),
        Dome(0.08f, 0.06f, 6).At(0, 0.13f, 0).Paint(Color.Hex(0xF5CE58)),
    ])
    { Material = Material.Ground };

    private static readonly Model tree = new("Tree", () =>
    [
        Cone(0.45f, 2, 7, top: 0.28f).Paint(Color.Hex(0x8A5A3C)),
        (Ball(1.35f, 12).At(0, 3.1f, 0) + Ball(1, 10).At(0, 2.3f, 0.85f).Around(4)).Paint(Color.Hex(0x3B8A4E), Color.Hex(0x72C257)),
    ])
    { Shadow = 1.7f };

    /// <summary>
    /// The rails are 2 long, the same as the spacing in Build, so neighbouring pieces join into one
    /// fence.
    /// </summary>
    private static readonly Model fence = new("Fence", () =>
    [
        Box(0.32f, 1.3f, 0.32f).At(0, 0.65f, 0).Paint(Color.Hex(0xB27A4B)),
        Block(2, 0.2f, 0.12f).At(1, 0.45f, 0).Repeat(2, 0, 0.45f, 0).Paint(Color.Hex(0xD9A66C)),
    ])
    { Shadow = 0.35f };

    /// <summary>
    /// The trees stand in four rows of ten behind the fence, shifted at random. Before the shift,
    /// tree 23 is at x = 3 * 6 - 27 = -9 and z = 22 + 2 * 11 = 44, as i / 10 is an integer
    /// division.
    /// </summary>
    public static Node Build() => new("Meadow",
    [
        new AmbianceManager
        {
            shadowColor = Color.Hex(0xA3A0D4), horizonColor = Color.Hex(0xD8F0F4), skyColor = Color.Hex(0x5CB0F2),
            fogColor = Color.Hex(0xD8F0F4), horizonLength = 0.25f, linearFogStart = 40, linearFogDepth = 70,
        },
        new Sun { Color = Color.Hex(0xFFFAEC) },
        new Node("Ground", new MeshRenderer
        {
            Mesh = Mesh.GroundQuad,
            Material = new Material("Turf") { Texture = turf, TextureTile = 16, OutlineThickness = 0, Rim = 0 },
        }).Scaled(150),
        .. Scatter(tuft, 420),
        .. Scatter(daisy, 90),
        .. Enumerable.Range(-15, 30).Select(i => fence.Build().At(i * 2, 0, 19)),
        .. Enumerable.Range(0, 40).Select(i => tree.Build()
            .At(i % 10 * 6 - 27 + Rng.Range(-2f, 2f), 0, 22 + i / 10 * 11 + Rng.Range(0f, 4f))),
    ]);

    private static float Wave(float x, int times) => MathF.Sin(x * times * MathF.Tau);

    /// <summary>
    /// Draws a new random place and heading for each plant; the area reaches past the fence at z =
    /// 19.
    /// </summary>
    private static IEnumerable<Node> Scatter(Model model, int count) => Enumerable.Range(0, count)
        .Select(_ => model.Build().At(Rng.Range(-20f, 20f), 0, Rng.Range(-18f, 30f)).Turned(0, Rng.Range(0f, 360f), 0));
}
