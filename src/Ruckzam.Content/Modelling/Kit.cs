namespace Ruckzam.Content.Modelling;

/// <summary>
/// The modelling kit, for <c>using static</c>. Figures stand on y = 0 and face +z. Shapes start white and at the origin:
/// balls, boxes and rings around it, what is turned on a lathe standing on it. <c>sides</c> sets the triangle count.
/// </summary>
public static partial class Kit
{
    /// <summary>A bone that turns about <paramref name="pivot"/>. Without parts it is a socket to hang things on.</summary>
    public static Joint Bone(string name, Vector3 pivot, params Part[] parts) => new(name, pivot, parts);

    public static Shape Many(int count, Func<int, Shape> shape) =>
        Enumerable.Range(0, count).Aggregate(Shape.Empty, (all, i) => all + shape(i));

    /// <summary>
    /// A cartoon eye that looks along +z, in 36 triangles (more with more sides). Put it <c>On</c> a head, high enough to be
    /// seen from above. <paramref name="squint"/> moves the pupil toward -x, the nose.
    /// </summary>
    public static Shape Eye(float radius, float squint = 0.15f, int sides = 8, Color? white = null)
    {
        var ball = Dome(1, 0.6f, sides).Paint(white ?? Palette.White);
        var pupil = Lathe(sides, (0.56f, 0.5f), (0, 0.72f)).Paint(Palette.Ink);
        var glint = Lathe(4, (0.19f, 0.69f), (0, 0.74f)).At(0.14f, 0, -0.2f).Paint(Palette.White);
        return (ball.Outline(0.5f) + (pupil + glint).At(-squint, 0, 0.05f).Outline(0)).Forward().Scale(radius).Glow(0.8f);
    }

    /// <summary>An <see cref="Eye"/> for the right side, under a frowning brow. 48 triangles.</summary>
    public static Shape AngryEye(float radius, Color brow, Color? white = null) =>
        Eye(radius, white: white)
        + Block(1.9f, 0.36f, 0.7f).Roll(22).At(-0.15f, 0.84f, 0.15f).Scale(radius).Paint(brow).Outline(0.3f);
}
