/*
 * Builds the five weapons from shared pieces. Weapon wraps each shape and adds the muzzle socket,
 * and the helpers place barrels at the height BORE and grips near the origin. Just what passes
 * through Casing is tinted, so a part left out of it keeps its own colour at every rank. The array
 * All must stay below the five fields, which it reads while they are set up in textual order.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Weapons;

/// <summary>
/// The weapons. Each is held at its origin, points along +z and has a socket <see cref="MUZZLE"/>. Their casings take the
/// colour of the renderer's texture, which shows the rank.
/// </summary>
public static class WeaponModels
{
    public const string MUZZLE = "Muzzle";

    // The height of every barrel above the grip.
    private const float BORE = 0.2f;

    /// <summary>
    /// The length is typed by hand and must match the front of the shape, here the 1.32 where
    /// Muzzle ends, or the socket leaves the barrel's end. Points of a Profile are (z, height).
    /// </summary>
    public static readonly Model Rifle = Weapon("Rifle", length: 1.32f, () =>
        Casing(Box(0.22f, 0.27f, 0.7f).At(0, BORE, 0.18f))
        + Box(0.2f, 0.2f, 0.4f).At(0, BORE - 0.02f, 0.7f).Paint(Wood)
        + Barrel(0.055f, 0.85f, 1.2f, Iron) + Muzzle(0.09f, 1.14f, 1.32f)
        + Profile(0.13f, (0.24f, 0.1f), (0.44f, 0.1f), (0.48f, -0.1f), (0.6f, -0.26f), (0.42f, -0.36f), (0.28f, -0.15f)).Paint(Amber)
        + Profile(0.05f, (1, BORE), (1.12f, BORE), (1.1f, 0.38f), (1.05f, 0.38f)).Paint(Iron)
        + Block(0.09f, 0.07f, 0.4f).At(0, 0.36f, 0.16f).Paint(Rubber).Outline(0.4f)
        + Stock(Wood));

    /// <summary>
    /// Barrel and muzzle are moved aside together and mirrored; the single socket lies midway
    /// between the two.
    /// </summary>
    public static readonly Model Shotgun = Weapon("Shotgun", length: 1.12f, () =>
        Casing(Box(0.34f, 0.3f, 0.52f).At(0, BORE, 0.1f))
        + (Barrel(0.09f, 0.3f, 0.95f, Steel) + Muzzle(0.125f, 0.92f, 1.12f)).At(0.1f, 0, 0).Mirror()
        + Box(0.32f, 0.17f, 0.42f).At(0, 0.07f, 0.6f).Paint(Leather)
        + Block(0.06f, 0.17f, 0.07f).Repeat(3, 0, 0, 0.11f).At(0.19f, BORE, 0).Paint(Amber).Outline(0.3f).Mirror()
        + Stock(Leather));

    /// <summary>
    /// The five thin barrels stand 0.115 from the axis, so they reach out to 0.17 and fit inside
    /// the collars of 0.2 and 0.21. They are spread round the upright axis before Forward lays them
    /// down.
    /// </summary>
    public static readonly Model MachineGun = Weapon("MachineGun", length: 1.42f, () =>
        Casing(Box(0.42f, 0.42f, 0.68f).At(0, BORE, 0.2f))
        + Lathe(5, (0.055f, 0.5f), (0.055f, 1.42f), (0, 1.42f)).At(0.115f, 0, 0).Around(5).Forward().At(0, BORE, 0).Paint(Steel)
            .Outline(0.5f)
        + Barrel(0.2f, 0.52f, 0.7f, Rubber) + Casing(Barrel(0.21f, 1.12f, 1.28f, White))
        + Drum(0.24f, 0.3f, 0.05f, 8).Sideways().At(-0.1f, -0.1f, 0.42f).Paint(Amber)
        + Tube(4, (0, 0.38f, 0.08f, 0.045f), (0, 0.54f, 0.16f, 0.045f), (0, 0.54f, 0.4f, 0.045f), (0, 0.38f, 0.48f, 0.045f))
            .Paint(Rubber)
        + Handle());

    /// <summary>
    /// The front box is centred at 1.68 and 0.24 long, so it ends at 1.8, the given length. The
    /// lens starts at 0.71, just inside the scope's end at 0.72, which leaves no gap.
    /// </summary>
    public static readonly Model SniperRifle = Weapon("SniperRifle", length: 1.8f, () =>
        Casing(Profile(0.18f, (-0.15f, 0.05f), (0.5f, 0.05f), (0.95f, 0.15f), (0.95f, 0.29f), (-0.15f, 0.31f)))
        + Barrel(0.05f, 0.9f, 1.62f, Iron) + Casing(Box(0.22f, 0.15f, 0.24f).At(0, BORE, 1.68f))
        + (Lathe(8, (0, 0.05f), (0.09f, 0.05f), (0.07f, 0.2f), (0.07f, 0.45f), (0.13f, 0.58f), (0.13f, 0.72f)).Paint(Rubber)
            + Lathe(8, (0.13f, 0.71f), (0, 0.75f)).Paint(Cyan).Glow()).Forward().At(0, 0.45f, 0.06f)
        + Block(0.07f, 0.14f, 0.2f).At(0, 0.35f, 0.38f).Paint(Amber)
        + Block(0.12f, 0.2f, 0.2f).At(0, -0.02f, 0.36f).Paint(Rubber)
        + Stock(Rubber));

    /// <summary>
    /// The lathes share one axis and are joined before Forward, so their heights are lengths along
    /// the tube. The warhead's tip reaches 1.44, a little past the socket.
    /// </summary>
    public static readonly Model Launcher = Weapon("Launcher", length: 1.4f, () =>
        (Casing(Lathe(10, (0.19f, -0.2f), (0.19f, 0.8f)))
            + Lathe(10, (0, -0.3f), (0.25f, -0.42f), (0.2f, -0.18f), (0.18f, -0.18f)).Paint(Iron)
            + Lathe(10, (0.18f, 0.72f), (0.26f, 0.8f), (0.26f, 0.96f), (0, 0.96f)).Paint(Rubber)
            + Lathe(10, (0.2f, 0.25f), (0.2f, 0.4f)).Paint(Rubber).Outline(0)
            + Lathe(10, (0.14f, 0.95f), (0.22f, 1.08f), (0.17f, 1.25f), (0, 1.44f)).Paint(Cream).PaintWhere(p => p.Y > 1.25f, Amber))
            .Forward().At(0.06f, BORE + 0.04f, 0)
        + Block(0.06f, 0.2f, 0.14f).At(0.06f, 0.5f, 0.58f).Paint(Iron)
        + Handle());

    /// <summary>In the order of the weapons' names.</summary>
    public static readonly Model[] All = [Rifle, Shotgun, MachineGun, SniperRifle, Launcher];

    private static Model Weapon(string name, float length, Func<Shape> shape) =>
        new(name, () => [shape(), Bone(MUZZLE, new(0, BORE, length))]);

    private static Shape Casing(Shape shape) => shape.Paint(Silver, White).Tinted();

    /// <summary>
    /// The cylinder starts at from and its length is the difference, so to must be the larger.
    /// </summary>
    private static Shape Barrel(float radius, float from, float to, Color color) =>
        Cylinder(radius, to - from).Forward().At(0, BORE, from).Paint(color);

    /// <summary>
    /// The dark disc sits 0.01 past the cone's end, so that it shows as the bore instead of sharing
    /// a plane with it.
    /// </summary>
    private static Shape Muzzle(float radius, float from, float to) =>
        (Casing(Cone(radius * 0.85f, to - from, top: radius)) + Disc(radius * 0.6f).At(0, to - from + 0.01f, 0).Paint(Ink)
            .Outline(0))
            .Forward().At(0, BORE, from);

    private static Shape Handle() => Profile(0.13f, (-0.05f, 0.1f), (0.12f, 0.1f), (0.04f, -0.2f), (-0.12f, -0.2f)).Paint(Rubber);

    /// <summary>
    /// Includes the handle, so a weapon takes either Stock or Handle, not both.
    /// </summary>
    private static Shape Stock(Color color) =>
        Handle() + Profile(0.15f, (-0.12f, 0.28f), (-0.12f, 0.1f), (-0.42f, -0.02f), (-0.42f, 0.27f)).Paint(color);
}
