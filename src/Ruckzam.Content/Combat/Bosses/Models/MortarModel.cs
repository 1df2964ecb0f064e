/*
 * Builds a stone boss that rears, slams its fists down and fires the mortar on its back while
 * braced. Fire moves from Rearing to Planted and then adds Recoil, with events at the slam and at
 * the shot. Parts makes the bones that the clips address by name, and gets most of its stone from
 * Rock. The arms hang under body and the legs do not, so rearing lifts the fists but leaves the
 * feet in place.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Big Bertram: a mossy stone golem, bent under the mortar that he carries.</summary>
public static class MortarModel
{
    private static readonly Clip Rocking = Clip.Loop(1).Roll("mortar", Wave(4, lag: 0.1f));

    private static readonly Motion Rearing = [(0, 0), (0.25f, 1), (0.33f, 1), (0.45f, 0)];
    /// <summary>
    /// Rises over 0.33 to 0.45, just as Rearing falls, so one pose blends into the other: the arms
    /// pass from -130 to -38 and are down when GolemHandsDown is raised at 0.45.
    /// </summary>
    private static readonly Motion Planted = BossMoves.During(0.33f, 0.45f, 1.2f, 1.6f);
    private static readonly Motion Recoil = BossMoves.Kick(0.7f, 0.5f);

    /// <summary>
    /// While planted, the head's -20 cancels the body's 20 and keeps the face level. The mortar
    /// squashes by 0.66 and springs out by 0.73, so the shot at 0.7 falls within the release; shift
    /// those keys along with Recoil and the event.
    /// </summary>
    private static readonly Clip Fire = Clip.Once(1.6f)
        .Pitch("armR", Rearing * -130 + Planted * -38).Roll("armR", Planted * 8).Mirror()
        .Pitch("body", Rearing * -16 + Planted * 20).Stretch("body", Recoil * -0.2f).Pitch("head", Planted * -20)
        .Pitch("jaw", Recoil * 30)
        .Stretch("mortar", [(0.45f, 0), (0.66f, -0.3f), (0.73f, 0.35f), (0.9f, -0.1f), (1.1f, 0)]).Lift("mortar", Recoil * -0.25f)
        .Event(0.45f, "GolemHandsDown").Event(0.7f, "ShootingStarted")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Rocking, BossMoves.Whole("attack", Fire, next: "Walk"));

    public static readonly Model Model = new("Mortar", Parts) { Shadow = 1.6f };

    /// <summary>
    /// A property has no place in the order of static initialisation, so Parts and Rock can read it
    /// whenever they are called.
    /// </summary>
    private static Color Stone => Color.Hex(0xB9AFA6);

    private static Part[] Parts()
    {
        var skull = Box(1, 0.75f, 0.85f, 0.2f).Taper(0.85f).Pitch(-15).At(0, 2.1f, 0.85f).Faceted().Paint(Stone, Stone.Lighter());
        // The three profiles meet at shared points, (0.66, 1.3) and (0.64, 1.7), so barrel, lip
        // and bore join without a gap. The last one runs back down to make a floor 0.4 below the
        // rim. Pitched by -8 and placed, the rim is centred near height 3.63 and depth -0.79,
        // which is where the muzzle bone sits.
        var gun = Lathe(14, (0, -0.2f), (0.55f, -0.05f), (0.75f, 0.35f), (0.66f, 1.3f)).Paint(Rubber, Iron)
            + Lathe(14, (0.66f, 1.3f), (0.88f, 1.4f), (0.88f, 1.68f), (0.64f, 1.7f)).Paint(Brass)
            + Lathe(14, (0.64f, 1.7f), (0.5f, 1.3f), (0, 1.3f)).Paint(Ink, Rubber).Outline(0)
            + Hoop(0.79f, 0.6f, 0.2f, 14).Paint(Brass) + Rivets(0.88f, 1.54f, 10)
            + Drum(0.25f, 0.35f, 0.06f, 8).Sideways().At(0.65f, 0.35f, 0).Paint(Steel).Mirror();
        var rune = Patch((0, 0.25f), (0.15f, 0), (0, -0.25f), (-0.15f, 0)).Paint(Cyan).Glow();
        // Kept as a variable because the rune is laid on this very shape; it must already be in
        // its final place.
        var forearm = Rock(0.55f, 0.68f, 0.58f).At(1.65f, 0.85f, 0.4f);
        return
        [
            Bone("body", new(0, 0.7f, -0.2f),
                Rock(1.15f, 0.9f, 0.95f, 9).At(0, 1.6f, -0.05f), Rock(0.75f, 0.5f, 0.6f).At(0, 0.85f, -0.2f),
                Ball(0.26f, 7).At(-0.5f, 1.05f, -1).Repeat(3, 0.5f, 0, 0).Paint(Ink, Iron),
                Bone("mortar", new(0, 1.9f, -0.55f), gun.Pitch(-8).At(0, 1.95f, -0.55f), Bone("muzzle", new(0, 3.6f, -0.78f))),
                Bone("head", new(0, 1.9f, 0.6f),
                    skull,
                    Glower(0.21f, Stone.Darker(0.55f), Cyan).Pitch(-35).At(0.25f, 2.3f, 1.17f).Mirror(),
                    Bone("jaw", new(0, 1.8f, 0.8f),
                        Box(1.15f, 0.42f, 0.8f, 0.12f).At(0, 1.68f, 1.15f).Faceted().Paint(Stone.Darker(0.25f)),
                        Teeth(4, 0.8f, 0.28f, 0.05f).At(0, 1.87f, 1.43f))),
                Bone("armR", new(1.1f, 2, 0.1f),
                    Rock(0.62f, 0.52f, 0.6f).At(1.3f, 2.1f, 0.1f).PaintWhere(p => p.Y > 2.42f, Green.Darker(0.15f)),
                    Spike(0.16f, 0.55f, 4).Roll(-25).At(1.5f, 2.45f, 0).Faceted().Paint(Cyan).Glow(0.6f),
                    Rock(0.34f, 0.45f, 0.34f).At(1.58f, 1.55f, 0.15f),
                    forearm, rune.Decal(forearm, 30, 30, layer: 3),
                    Rock(0.2f, 0.24f, 0.24f, 5).At(1.35f, 0.36f, 0.75f).Repeat(3, 0.3f, 0, 0),
                    Bone("handR", new(1.65f, 0.25f, 0.5f))).Mirror()),
            Bone("legR", new(0.6f, 0, 0), Rock(0.42f, 0.5f, 0.42f).At(0.6f, 0.55f, -0.25f),
                Rock(0.45f, 0.25f, 0.6f).At(0.65f, 0.2f, -0.05f))
                .Mirror(),
        ];
    }

    /// <summary>
    /// The sine moves each point of a unit ball to between 0.95 and 1.13 of its radius, so a width
    /// of 1.15 can reach about 1.3. Warping comes before scaling, which gives rocks with equal
    /// sides the same bumps whatever their size. The result depends on position alone and is the
    /// same on every build.
    /// </summary>
    private static Shape Rock(float x, float y, float z, int sides = 7) => Ball(1, sides)
        .Warp(p => p * (1.04f + 0.09f * MathF.Sin(7 * p.X + 11 * p.Y + 5 * p.Z))).Scale(x, y, z)
        .Faceted().Paint(Stone.Darker(0.35f), Stone.Lighter(0.15f));
}
