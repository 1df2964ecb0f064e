/*
 * Dresses the shared HeroBody as Bo by giving it colours, a girth and the parts for head and
 * chest. HeroBody.Parts supplies the skeleton, limbs and eyes, and hangs Face and HardHat on the
 * head bone and the scarf and Pack on the chest bone, so they follow those bones in each clip.
 * Shapes on the face are set by angles on Skull, so they move along if the skull's shape changes.
 */
using static Ruckzam.Content.Combat.Hero.HeroBody;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>Bo: stocky, in a yellow hard hat with a lamp, with all he owns on his back.</summary>
public static class BoModel
{
    private static readonly Color Skin = Color.Hex(0xFFC596);
    private static readonly Color Hair = Color.Hex(0x6B3A22);

    public static readonly Model Model = new("Bo", () => new HeroBody
    {
        Skin = Skin,
        Iris = Color.Hex(0x8A5426),
        Jacket = Blue,
        Trousers = Iron,
        Boots = Leather,
        Gloves = Cream,
        Girth = 1,
        OnHead = [Face(), HardHat()],
        OnChest = [Torus(0.26f, 0.1f, 8, 4).At(0, 1.13f, 0.02f).Paint(White), Pack()],
    }.Parts())
    { Shadow = 0.8f, Material = Bold };

    /// <summary>
    /// Only the brow and the bump at the side are mirrored; nose, mouth and back hair sit on the
    /// middle line. The white teeth go on layer 1.5 to lie over the ink mouth at the same spot. The
    /// last egg is cut away in front of z -0.07 and above y 1.95, which leaves hair only at the
    /// back, below the hat's crown.
    /// </summary>
    private static Shape Face() =>
        (Block(0.24f, 0.065f, 0.05f).Roll(3).Paint(Hair).Outline(0).On(Skull, 26, 21)
            + Dome(0.11f, 0.1f, 6).Forward().Paint(Skin).Outline(0.5f).On(Skull, 86, -8, sink: 0.01f)).Mirror()
        + Dome(0.07f, 0.07f, 6).Forward().Paint(Color.Hex(0xF5A277)).Outline(0).On(Skull, 0, -13, sink: 0.01f)
        + Patch((-0.14f, 0.03f), (0, 0.015f), (0.16f, 0.05f), (0.1f, -0.06f), (0, -0.085f), (-0.09f, -0.06f)).Paint(Ink)
            .Decal(Skull, 0, -30)
        + Patch((-0.11f, 0.015f), (0, 0), (0.13f, 0.03f), (0.1f, -0.025f), (-0.09f, -0.03f)).Paint(White).Glow()
            .Decal(Skull, 0, -30, 1.5f)
        + Egg(0.57f, 0.42f, 0.5f).At(0, 1.6f, -0.07f).Without(p => p.Z > -0.07f || p.Y > 1.95f).Paint(Hair);

    private static Shape HardHat()
    {
        // The warp pulls just the low front of the rim forward by 12 percent to make a peak: a
        // point at z 0.64 moves to about 0.72, while the crown and the back stay round.
        var shell = Lathe(14, (0.5f, 0), (0.64f, -0.01f), (0.58f, 0.07f), (0.52f, 0.24f), (0.33f, 0.41f), (0, 0.47f))
            .Warp(p => p.Y < 0.03f && p.Z > 0 ? p with { Z = p.Z * 1.12f } : p).Paint(Amber, Yellow).Glow(0.35f);
        var ridge = Tube(4, (0, 0.24f, 0.49f, 0.09f), (0, 0.4f, 0.31f, 0.09f), (0, 0.46f, 0, 0.09f), (0, 0.4f, -0.31f, 0.09f),
            (0, 0.24f, -0.49f, 0.09f), (0, 0.04f, -0.55f, 0.07f)).Scale(1.4f, 1, 1).Paint(White).Outline(0.4f);
        var lamp = Lathe(8, (0.13f, 0), (0.16f, 0.17f)).Paint(Iron) + Lathe(8, (0.16f, 0.16f), (0, 0.21f)).Paint(Cyan, White).Glow();
        // Shell, ridge and lamp are modelled upright around the origin and tilted and raised as
        // one, so a change to the fit belongs here and not in the single pieces.
        return (shell + ridge + lamp.Pitch(82).At(0, 0.21f, 0.47f).Outline(0.6f)).Pitch(-15).At(0, 1.72f, -0.03f);
    }

    /// <summary>
    /// HeroFigure's clips pitch the bone "pack" by name to make it bounce; the pivot lies at the
    /// back of the chest, so the load swings from there.
    /// </summary>
    private static Joint Pack() => Bone("pack", new(0, 1.05f, -0.3f),
        Box(0.66f, 0.56f, 0.4f, 0.11f).At(0, 0.86f, -0.48f).Paint(Leather, Wood),
        Block(0.36f, 0.22f, 0.1f).At(0, 0.8f, -0.7f).Paint(Amber).Outline(0.5f),
        Cylinder(0.16f, 0.9f, 7).Sideways().At(-0.45f, 1.2f, -0.6f).Paint(Teal));
}
