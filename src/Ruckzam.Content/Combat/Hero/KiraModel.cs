/*
 * Dresses the shared HeroBody as Kira, with a narrower trunk than Bo's and her own face, hair,
 * bunches and pack. HeroBody.Parts hangs the head pieces on the head bone and the rest on the
 * chest bone. Bunches and pack are bones of their own, because her clips in HeroFigure swing them
 * by the names "bunchR" and "pack"; a new name here needs the same change there.
 */
using static Ruckzam.Content.Combat.Hero.HeroBody;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>Kira: wiry, with golden bunches and a pilot's goggles pushed up on her head.</summary>
public static class KiraModel
{
    private static readonly Color Skin = Color.Hex(0xF7B98E);
    private static readonly Color Gold = Color.Hex(0xFFD43B);

    public static readonly Model Model = new("Kira", () => new HeroBody
    {
        Skin = Skin,
        Iris = Teal.Darker(0.15f),
        Jacket = Color.Hex(0xFF5C9E),
        Trousers = Teal.Darker(0.3f),
        Boots = White,
        Gloves = White,
        Girth = 0.86f,
        OnHead = [Face(), Hair().Glow(0.35f), Bunch().Mirror()],
        OnChest = [Torus(0.24f, 0.09f, 8, 4).At(0, 1.13f, 0.02f).Paint(White), Pack()],
    }.Parts())
    { Shadow = 0.8f, Material = Bold };

    /// <summary>
    /// The lashes lie at the angles of the eye, 25 and -1, but belong to the head and not to the
    /// eye's bone, so they stay when the eye shrinks in a blink. Lashes and cheeks are mirrored;
    /// the mouth is drawn once.
    /// </summary>
    private static Shape Face() =>
        (Patch((-0.12f, 0.14f), (0.02f, 0.15f), (0.12f, 0.07f), (0.21f, 0.16f), (0.04f, 0.2f)).Paint(Ink)
            .Decal(Skull, 25, -1, layer: 2)
            + Disc(0.07f, 6).Forward().Scale(1.3f, 0.8f, 1).Paint(Color.Hex(0xFF9A94)).Glow(0.6f).Decal(Skull, 42, -22)).Mirror()
        + Patch((-0.1f, 0.03f), (0, 0.01f), (0.1f, 0.03f), (0.06f, -0.05f), (0, -0.07f), (-0.06f, -0.05f))
            .Paint(Color.Hex(0x8A2346)).Decal(Skull, 0, -27);

    private static Shape Hair()
    {
        // Pitching by -42 tips the top backward, which lifts the front rim clear of the face and
        // lowers the back over the neck.
        var cap = Lathe(12, (0.5f, -0.12f), (0.6f, 0.03f), (0.55f, 0.26f), (0.34f, 0.47f), (0, 0.54f))
            .Pitch(-42).At(0, 1.63f, -0.03f).Paint(Amber, Gold.Lighter(0.15f));
        // The yaw turns a strand around the head's upright axis, and drop lowers its tip: 0.2 ends
        // it at 1.7, 0.5 at 1.4. The last radius is 0, so the strand runs to a point.
        Shape Lock(float yaw, float drop) =>
            Tube(4, (0, 2.05f, 0.22f, 0.15f), (0, 1.92f, 0.42f, 0.15f), (0.04f, 1.9f - drop, 0.53f, 0)).Yaw(yaw).Paint(Gold)
                .Outline(0.4f);
        var glass = Lathe(8, (0.17f, 0), (0.17f, 0.14f), (0.12f, 0.14f)).Paint(Leather)
            + Lathe(8, (0.125f, 0.13f), (0, 0.17f)).Paint(Cyan, White).Glow(0.8f);
        // The middle strand stays outside the mirrored group, or it would be doubled on the same
        // spot. With the two mirrored pairs that makes five strands.
        return cap + Lock(0, 0.2f) + (Lock(32, 0.16f) + Lock(66, 0.5f)).Mirror()
            + glass.Pitch(32).Roll(-14).At(0.18f, 2.07f, 0.2f).Outline(0.6f).Mirror();
    }

    /// <summary>
    /// The pivot lies near the root of the tube, so the bunch swings from where it is tied. Mirror
    /// in OnHead makes the left one.
    /// </summary>
    private static Joint Bunch() => Bone("bunchR", new(0.45f, 1.92f, -0.2f),
        Tube(6, (0.42f, 1.9f, -0.2f, 0.1f), (0.68f, 1.97f, -0.3f, 0.19f), (0.85f, 1.72f, -0.37f, 0.24f),
            (0.8f, 1.38f, -0.42f, 0.16f), (0.92f, 1.12f, -0.46f, 0))
            .Paint(Amber, Gold.Lighter(0.15f)).Glow(0.35f),
        Tube(6, (0.46f, 1.91f, -0.21f, 0.16f), (0.56f, 1.95f, -0.26f, 0.18f)).Paint(Teal).Outline(0.4f));

    /// <summary>
    /// The star is turned to face backward and set at -0.61, just behind the box, whose back is at
    /// -0.44 - 0.16 = -0.60; a deeper box would swallow it.
    /// </summary>
    private static Joint Pack() => Bone("pack", new(0, 1.05f, -0.3f),
        Box(0.5f, 0.46f, 0.32f, 0.1f).At(0, 0.88f, -0.44f).Paint(Teal.Darker(0.2f), Teal),
        Patch(Star(5, 0.13f, 0.06f)).Yaw(180).At(0, 0.88f, -0.61f).Paint(Yellow).Outline(0));
}
