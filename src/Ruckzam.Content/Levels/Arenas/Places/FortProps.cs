/*
 * Builds the pieces of a stone fort that stands high up: walls and towers that reach far below
 * ground level, islets with a pointed underside, a chain and clouds. Props combine Kit solids in
 * lambdas, and Keep and Pillar are the shared bodies. The four colour constants hold the set
 * together, so changing one recolours several models. Heights inside a model are absolute, so
 * parts stacked on a body depend on its measures.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using static Ruckzam.Content.Levels.Arenas.Building.Nature;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Levels.Arenas.Places;

internal static class FortProps
{
    const uint STONE = 0xEEE8DC, SHADED = 0xB4ACBC, ROYAL = 0x4C6CD0, GOLD = 0xE8BC58;

    public static readonly Prop Weeds = Tufts(0x84A478, 0xB8D09C);
    public static readonly Prop Rubble = Pebbles(0xA8A2AC, 0xE4E0D6);

    /// <summary>
    /// The stone on top is 1.6 wide on a panel of 3, which leaves a gap of 1.4 between neighbours.
    /// The wall below runs from 0 down to -13, as deep as Keep.
    /// </summary>
    public static readonly Prop Battlement = new("Battlement", 1.5f, 1.6f, () =>
        Block(3, 0.8f, 1).At(0, 0.4f, 0).Paint(0xD4CCC8).Outline(0.4f) + Box(1.6f, 0.9f, 1.2f, 0.14f).At(0, 1.15f, 0).Paint(STONE)
        + (Block(3, 13, 0.6f).At(0, -6.5f, -0.1f).Paint(0x8C88B0, 0xD4CCC8)
            + Block(0.8f, 5, 0.8f).At(0, -2.5f, -0.6f).Paint(SHADED, STONE)).Outline(0));

    /// <summary>
    /// The roof starts at Keep's own height of 3.8 with radius 3, so it overhangs the 2.7 parapet
    /// by 0.3.
    /// </summary>
    public static readonly Prop Turret = new("Turret", 3, 9, () => Keep(3.8f)
        + Block(0.6f, 1.3f, 0.3f).At(0, 2.2f, 2.3f).Around(5).Paint(0x3B3F8F).Outline(0)
        + Lathe(10, (3, 3.8f), (1.3f, 5.6f), (0, 8)).Faceted().Paint(0x3850B0, 0x6C9CF0)
        + Ball(0.3f, 6).At(0, 8.1f, 0).Paint(GOLD));

    /// <summary>
    /// The barrel's profile turns back inside the lip, from radius 0.52 to 0.3 and down to 1, which
    /// makes a hollow muzzle.
    /// </summary>
    public static readonly Prop Bastion = new("Bastion", 3, 2.4f, () => Keep(1)
        + Box(1, 0.7f, 0.6f, 0.1f).At(0, 1.3f, 2.3f).Around(8).Paint(STONE)
        + (Lathe(8, (0, -0.9f), (0.55f, -0.6f), (0.4f, 1.3f), (0.52f, 1.4f), (0.52f, 1.7f), (0.3f, 1.7f), (0.3f, 1)).Pitch(-72)
            .Paint(0x56607F)
            + Cylinder(0.55f, 1.5f).Sideways().At(-0.75f, -0.3f, 0.1f).Paint(0x96623E)).At(0, 1.85f, 0));

    /// <summary>
    /// The flag hangs down from y = 0, so Pitch swings it about its top edge before it is raised to
    /// 2.9. The star is thicker than the cloth, 0.1 to 0.06, and so shows on both faces.
    /// </summary>
    public static readonly Prop Banner = new("Banner", 1.6f, 3.2f, () =>
        Cylinder(0.1f, 3, 5).Paint(0x7A5A48) + Ball(0.2f, 6).At(0, 3.1f, 0).Paint(GOLD)
        + (Extrude(0.06f, (0, 0), (1.9f, 0), (1.4f, -0.55f), (1.9f, -1.1f), (0, -1.1f)).Paint(ROYAL)
            + Extrude(0.1f, Star(4, 0.38f, 0.16f)).At(0.7f, -0.55f, 0).Paint(GOLD).Outline(0)).Pitch(-30).At(0, 2.9f, 0)
                .Glow(0.5f));

    /// <summary>
    /// Every other link is rolled by 90 degrees. The square root makes the chain drop steeply and
    /// then level out: link 0 is at -0.4, link 1 at -2.2, link 4 at -4 and link 9 at -5.8.
    /// </summary>
    public static readonly Prop Chain = new("Chain", 8, 1, () => Many(10, i =>
        Torus(0.55f, 0.19f, 6, 4).Scale(1, 1, 1.6f).Roll(i % 2 * 90).At(0, -0.9f * MathF.Sqrt(i * 4f) - 0.4f, 7 - 1.45f * i))
            .Paint(0x7880A0));

    public static readonly Prop Islet = new("Islet", 4.5f, 5, () =>
        Lathe(7, (0, -6), (2.4f, -3), (4.2f, -0.4f)).Rough(0.3f).Paint(0x8C84B4, SHADED)
        + Drum(4.4f, 0.7f, 0.3f, 9).At(0, -0.6f, 0).Paint(0x8CBC7C) + Pillar().Scale(1.3f).At(1, 0, 1)
        + Dome(1.1f, 1.4f).Clump(3, 1).At(-1.6f, 0, -1).Paint(0x4C9458, 0x84C468));

    public static readonly Prop Cloud = new("Cloud", 6, 3.5f, () =>
        (Dome(3.2f, 3, 12) + Dome(2.3f, 2, 10).At(3.3f, 0, 0.4f) + Dome(2, 1.7f, 10).At(-3.4f, 0, -0.3f)
            + Dome(1.9f, 1.4f, 10).At(-1, 0, -2.6f))
            .Paint(0xC8D8F8, 0xFFFFFF).Glow(0.75f).Outline(0));

    public static readonly Prop Column = new("Column", 1.05f, 2.4f, Pillar);

    public static readonly Prop Beacon = new("Beacon", 1.15f, 2.6f, () =>
        Drum(1.15f, 0.45f, 0.1f, 6).Faceted().Paint(SHADED, STONE)
        + Lathe(6, (0.5f, 0.4f), (0.45f, 0.8f), (0.85f, 1.15f), (0, 1.1f)).Faceted().Paint(GOLD)
        + Lathe(5, (0, 1.1f), (0.55f, 1.8f), (0, 2.7f)).Faceted().Paint(0x4C8CF0, 0xC8F4FF).Glow(0.6f));

    /// <summary>
    /// The wall stops 1 below the given height and the flared parapet fills the rest. For 3.8 the
    /// wall ends at 2.8 and the flat top is at 3.8.
    /// </summary>
    static Shape Keep(float height) => Lathe(10, (2.3f, -13), (2.3f, height - 1)).Faceted().Paint(0x8C88B0, STONE)
        + Lathe(10, (2.3f, height - 1), (2.7f, height - 0.6f), (2.7f, height), (0, height)).Paint(0xD4CCC8);

    /// <summary>
    /// Parts overlap slightly to hide the joins: the shaft starts at 0.4 inside a base that ends
    /// near 0.45.
    /// </summary>
    static Shape Pillar() => Box(1.7f, 0.45f, 1.7f).At(0, 0.22f, 0).Paint(SHADED, STONE)
        + Cylinder(0.6f, 1.7f, 9).Faceted().At(0, 0.4f, 0).Paint(STONE)
        + Lathe(9, (0.66f, 1.2f), (0.66f, 1.6f)).Paint(ROYAL).Outline(0)
        + Drum(0.82f, 0.32f, 0.1f, 9).At(0, 1.9f, 0).Paint(STONE) + Spike(0.55f, 0.5f, 6).Faceted().At(0, 2.2f, 0).Paint(0x7890C8);
}
