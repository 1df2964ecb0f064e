using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Details that several bosses are made of, for <c>using static</c> beside the kit.</summary>
internal static class BossParts
{
    /// <summary>A right eye under a heavy brow, looking along +z.</summary>
    public static Shape Glower(float radius, Color brow, Color? white = null) =>
        Eye(radius, sides: 10, white: white)
        + Box(2.3f, 0.6f, 0.9f).Roll(22).At(-0.1f, 0.82f, 0.25f).Scale(radius).Paint(brow).Outline(0.4f);

    /// <summary>A fist about its origin, knuckles forward.</summary>
    public static Shape Fist(float size, Color color) =>
        (Box(1, 0.9f, 0.9f, 0.22f).Paint(color.Darker(0.15f), color)
            + Box(0.3f, 0.62f, 0.4f).At(-0.32f, 0.06f, 0.46f).Repeat(3, 0.32f, 0, 0).Paint(color.Lighter(0.25f)).Outline(0.5f))
        .Scale(size);

    /// <summary>A boot on the ground with a toe cap, and a shin of the given height.</summary>
    public static Shape Boot(float shin, Color color, Color cap) =>
        Box(0.62f, 0.42f, 0.9f).Taper(0.8f).At(0, 0.21f, 0.08f).Paint(color)
        + Dome(0.33f, 0.4f).At(0, 0.03f, 0.42f).Paint(cap)
        + Lathe(8, (0.2f, 0.35f), (0.27f, shin)).Paint(color.Darker());

    /// <summary>A padded foot on the ground with three claws.</summary>
    public static Shape Paw(float radius, Color color) =>
        Dome(radius, radius * 0.9f).Paint(color)
        + Many(3, i => Spike(0.3f, 0.7f).Pitch(98).At(0, 0.28f, 0.75f).Yaw(38 * (i - 1))).Scale(radius).Paint(Cream).Outline(0.5f);

    /// <summary>An upright gun barrel or pipe with a thick lip and a dark bore.</summary>
    public static Shape Barrel(float radius, float length, Color color, Color lip, int sides = 8) =>
        Lathe(sides, (radius, 0), (radius * 0.9f, length - radius * 0.7f)).Paint(color)
        + Lathe(sides, (0.9f, -0.7f), (1.25f, -0.6f), (1.25f, 0), (0.85f, 0)).Scale(radius).At(0, length, 0).Paint(lip)
        + Disc(radius * 0.86f, sides).At(0, length, 0).Paint(Ink).Outline(0);

    /// <summary>A raised hoop around the vertical axis, centred at a height.</summary>
    public static Shape Hoop(float radius, float y, float width, int sides = 12) =>
        Lathe(sides, (radius - 0.12f, -width / 2), (radius, -width / 2), (radius, width / 2), (radius - 0.12f, width / 2))
            .At(0, y, 0).Outline(0.5f);

    public static Shape Rivets(float radius, float y, int count) =>
        Spike(0.08f, 0.08f).Forward().At(0, y, radius - 0.01f).Around(count).Paint(Silver).Outline(0);

    /// <summary>A row of upright teeth, centred and bent back at its ends like a jaw.</summary>
    public static Shape Teeth(int count, float width, float height, float bend) => Many(count, i =>
    {
        var across = 2f * i / (count - 1) - 1;
        return Spike(width / count * 0.55f, height).At(across * width / 2, 0, -bend * across * across);
    }).Paint(White).Outline(0.4f);

    /// <summary>Three tongues of fire, about 1 tall.</summary>
    public static Shape Flame()
    {
        var tongue = Tube(6, (0, 0, 0, 0.16f), (0, 0.25f, 0, 0.3f), (0.06f, 0.6f, 0, 0.16f), (-0.06f, 1.05f, 0, 0));
        return (tongue.Paint(Amber, Shot) + tongue.Scale(0.62f).Roll(-32).At(0.14f, 0, 0).Mirror().Paint(Amber)).Glow()
            .Outline(0.3f);
    }
}
