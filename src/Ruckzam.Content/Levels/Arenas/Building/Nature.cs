/*
 * Builds scenery that lands share out of modelling primitives, with the colours passed in by the
 * caller. Methods that return a Shape give geometry that can still be moved, scaled and joined,
 * while those that return a Prop wrap such a shape with a stated radius and height. The shape is a
 * lambda that runs when the prop's mesh is first asked for. Each call makes a new Prop with a mesh
 * of its own, so keep one and place it many times.
 */
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>Shapes and props that several lands have, each in its own colours.</summary>
internal static class Nature
{
    /// <summary>The height for what lies flat: over the ground's patches and under the shadows.</summary>
    public const float FLAT = 0.032f;

    public static Shape Paint(this Shape shape, uint rgb) => shape.Paint(Color.Hex(rgb));

    public static Shape Paint(this Shape shape, uint bottom, uint top) => shape.Paint(Color.Hex(bottom), Color.Hex(top));

    /// <summary>Copies spread like a sunflower's seeds, each a little smaller than the last.</summary>
    public static Shape Clump(this Shape shape, int count, float spread) => Many(count, i =>
        shape.Scale(1 - 0.4f * i / count).At(0, 0, spread * MathF.Sqrt(i)).Yaw(137.5f * i));

    /// <summary>Dented and cut into facets.</summary>
    public static Shape Rough(this Shape shape, float amount) => shape.Warp(p => p + amount * new Vector3(
        MathF.Sin(p.Y * 3.1f + p.Z * 4.3f), 0.5f * MathF.Sin(p.X * 3.7f + p.Z * 2.9f), MathF.Sin(p.X * 4.7f + p.Y * 2.3f)))
            .Faceted();

    /// <summary>
    /// The dents are cut at unit size and scaled afterwards, so they grow with the rock. The
    /// profile starts at -0.1, which sinks the foot into the ground.
    /// </summary>
    public static Shape Rock(float radius, float height) =>
        Lathe(7, (0.92f, -0.1f), (1, 0.35f), (0.72f, 0.82f), (0, 1)).Rough(0.09f).Scale(radius, height, radius);

    public static Shape Blades(float height, int count = 3) =>
        Many(count, i => Spike(0.11f, height * (1 - 0.15f * (i % 3)), 3).Pitch(26).At(0, 0, 0.07f).Yaw(360f * i / count));

    /// <summary>
    /// The height of 0.5 is under the prop's ankle limit of 0.6, which makes tufts part of the
    /// ground, without outline or shadow.
    /// </summary>
    public static Prop Tufts(uint root, uint tip) =>
        new("Tufts", 1, 0.5f, () => Blades(0.55f).Paint(root, tip).Glow(0.7f).Clump(3, 0.6f));

    public static Prop Pebbles(uint dark, uint light) =>
        new("Pebbles", 1, 0.3f, () => Dome(0.28f, 0.22f, 5).Scale(1.2f, 1, 0.9f).Paint(dark, light).Clump(3, 0.5f));

    public static Prop Boulder(uint dark, uint light) => new("Boulder", 1.4f, 1.6f, () =>
        (Rock(1.3f, 1.6f) + Rock(0.6f, 0.7f).At(0.9f, 0, 0.6f) + Rock(0.4f, 0.45f).At(-0.7f, 0, 1)).Paint(dark, light));

    /// <summary>
    /// Widths are multiples of the radius. The disc shares the trunk's top radius of 0.86 and so
    /// closes it, and the rings float 0.02 above the disc to stay visible.
    /// </summary>
    public static Shape Stump(float radius, float height, uint bark, uint wood) =>
        (Lathe(9, (radius * 1.1f, 0), (radius * 0.9f, height * 0.4f), (radius * 0.86f, height))
            + Spike(radius * 0.35f, radius * 0.85f, 4).Pitch(108).At(0, radius * 0.26f, radius * 0.65f).Around(5)).Paint(bark)
        + Disc(radius * 0.86f, 9).At(0, height, 0).Paint(wood)
        + (Lathe(9, (0.62f, 0), (0.55f, 0)) + Lathe(9, (0.3f, 0), (0.22f, 0))).Scale(radius).At(0, height + 0.02f, 0)
            .Paint(Color.Hex(wood).Mix(bark, 0.5f)).Outline(0);

    /// <summary>
    /// Modelled one unit wide about the origin, so that Around can turn the frame onto four sides.
    /// Only then is it raised by 0.5 to stand on the ground, and scaled last, which keeps its foot
    /// at 0.
    /// </summary>
    public static Shape Crate(float size, uint plank, uint frame) =>
        (Block(0.94f, 0.94f, 0.94f).Paint(plank)
            + (Block(0.14f, 1, 0.14f).At(0.44f, 0, 0.44f) + Block(0.76f, 0.14f, 0.14f).At(0, 0.43f, 0.44f)
                + Block(1.1f, 0.12f, 0.06f).Roll(42).At(0, 0, 0.48f)).Around(4).Paint(frame).Outline(0.6f)).At(0, 0.5f, 0)
                    .Scale(size);

    /// <summary>
    /// The profile climbs the outside to 1.4, turns in over the rim and drops to 1.3, leaving a
    /// sunken lid. The hoops start at 0.3 and 0.96, evenly about the belly at 0.7.
    /// </summary>
    public static Shape Barrel(uint body, uint hoop) =>
        Lathe(8, (0.55f, 0), (0.66f, 0.7f), (0.55f, 1.4f), (0.47f, 1.4f), (0.47f, 1.3f), (0, 1.3f)).Paint(body)
        + Lathe(8, (0.66f, 0.3f), (0.66f, 0.44f)).Repeat(2, 0, 0.66f, 0).Paint(hoop).Outline(0);

    /// <summary>A rectangle lying flat.</summary>
    public static Shape Mat(float width, float depth) =>
        Patch((-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2)).Pitch(-90);
}
