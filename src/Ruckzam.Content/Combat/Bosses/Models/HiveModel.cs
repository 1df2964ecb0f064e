/*
 * Builds a boss that rears, slams down, raises its three rocket racks and fires five shots in
 * turn. Salvo folds the racks and then the shots into one clip, using Aim for each rack, while
 * Parts calls Rack to make the bones that those tracks address. The link between the two is the
 * generated name, such as rack0. States pairs the walk with the salvo, and Model receives Parts as
 * a method.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Hailhive: a snapping tortoise with three racks of rockets bolted to its shell.</summary>
public static class HiveModel
{
    /// <summary>
    /// Governs the animation only. Parts lists its Rack calls by hand with indices 0 to 2, so a new
    /// count needs a matching call there, or the clip will address a bone that was not built.
    /// </summary>
    private const int RACKS = 3;

    private static readonly Clip Plodding = Clip.Loop(1).Yaw("tail", Wave(20)).Push("head", Wave(0.08f, times: 2));

    private static readonly Motion Rearing = [(0, 0), (0.22f, 1), (0.29f, 1), (0.4f, 0)];
    /// <summary>
    /// Comes back to rest at 2.6, the length of the clip, so the racks are down again when the walk
    /// takes over.
    /// </summary>
    private static readonly Motion Aiming = BossMoves.During(0.45f, 1, 2.3f, 2.6f);

    /// <summary>
    /// The inner fold raises every rack; the outer one adds a kick per shot. Shots 0 to 4 kick at
    /// 1.4, 1.6, 1.8, 2.0 and 2.2 on racks 0, 1, 2, 0 and 1. ShootingStarted is raised at 0.5,
    /// which is 0.9 before the first kick.
    /// </summary>
    private static readonly Clip Salvo = Enumerable.Range(0, 5).Aggregate(
        Enumerable.Range(0, RACKS).Aggregate(Clip.Once(2.6f), Aim),
        (clip, shot) => clip
            .Stretch($"rack{shot % RACKS}", BossMoves.Kick(1.4f + 0.2f * shot, 0.2f) * -0.35f)
            .Stretch("body", BossMoves.Kick(1.4f + 0.2f * shot, 0.18f) * -0.09f))
        .Pitch("armR", Rearing * -40).Roll("armR", Aiming * 24).Mirror()
        .Pitch("body", Rearing * -26).Stretch("body", BossMoves.Kick(0.37f, 0.3f) * -0.16f).Lift("body", Aiming * -0.12f)
        .Push("head", Aiming * -0.4f).Pitch("jaw", Rearing * 30)
        .Event(0.4f, "GolemHandsDown").Event(0.5f, "ShootingStarted")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Plodding, BossMoves.Whole("attack", Salvo, next: "Walk"));

    public static readonly Model Model = new("Hive", Parts) { Shadow = 1.7f };

    private static Clip Aim(Clip clip, int rack) =>
        clip.Pitch($"rack{rack}", Aiming * -60).Lift($"rack{rack}", Aiming * 0.3f).Grow($"rack{rack}", Aiming * 0.15f);

    private static Part[] Parts()
    {
        var (skin, olive) = (Color.Hex(0xE8C48E), Color.Hex(0x8C9A2E));
        var shell = Dome(1.4f, 1.15f, 14).Scale(1, 1, 1.08f).At(0, 0.75f, -0.2f).Paint(olive.Darker(0.6f), olive.Darker(0.4f));
        // One plate is reused over the whole shell. The rim needs the float in 360f / 11: integer
        // division would give steps of 32 and leave the ring 8 degrees short.
        var plate = Lathe(6, (0.36f, -0.05f), (0.27f, 0.1f), (0, 0.12f)).Forward().Faceted().Paint(olive).Outline(0.3f);
        var skull = Egg(0.56f, 0.42f, 0.62f, 10).At(0, 1.15f, 1.7f).Paint(skin.Darker(0.1f), skin);
        var leg = Lathe(8, (0.36f, 0.1f), (0.32f, 0.5f), (0.4f, 0.9f)).Paint(skin.Darker(0.2f)) + Paw(0.42f, skin);
        return
        [
            Bone("body", new(0, 0.6f, -0.9f),
                shell,
                Torus(1.42f, 0.17f, 14, 5).Scale(1, 1, 1.08f).At(0, 0.75f, -0.2f).Paint(Cream),
                Dome(1.35f, 0.4f).Scale(1, -1, 1.08f).At(0, 0.7f, -0.2f).Paint(skin.Darker()),
                Many(11, i => plate.On(shell, 360f / 11 * i, -4)), plate.On(shell, 0, 36), plate.On(shell, 155, 30).Mirror(),
                Rack(0, new(-0.95f, 1.8f, -0.6f)), Rack(1, new(0, 2.25f, -0.85f)), Rack(2, new(0.95f, 1.8f, -0.6f)),
                Bone("tail", new(0, 0.6f, -1.6f), Spike(0.26f, 0.8f, 6).Pitch(-95).At(0, 0.6f, -1.6f).Paint(skin)),
                Bone("head", new(0, 0.9f, 1.1f),
                    Tube(8, (0, 0.75f, 0.9f, 0.38f), (0, 1.05f, 1.5f, 0.32f)).Paint(skin.Darker(0.2f)),
                    skull,
                    Glower(0.23f, Leather).On(skull, 42, 34).Mirror(),
                    Tube(5, (0, 1.25f, 2.1f, 0.24f), (0, 1.15f, 2.42f, 0.15f), (0, 0.85f, 2.5f, 0)).Paint(Iron),
                    Bone("jaw", new(0, 0.9f, 1.4f), Egg(0.48f, 0.2f, 0.55f).At(0, 0.82f, 1.8f).Paint(Cream))),
                Bone("armR", new(1, 0.85f, 0.7f), leg.Yaw(25).At(1.12f, 0, 0.8f), Bone("handR", new(1.12f, 0.1f, 0.9f))).Mirror()),
            Bone("legR", new(1, 0, -1), leg.Yaw(60).At(1.12f, 0, -1.05f)).Mirror(),
        ];
    }

    /// <summary>
    /// The foot is both the pivot and the base of the pod, so the rack tips about its mounting.
    /// </summary>
    private static Joint Rack(int index, Vector3 foot)
    {
        var rocket = Lathe(6, (0.15f, 0), (0.17f, 0.3f), (0.12f, 0.46f), (0, 0.66f))
            .Paint(White).PaintWhere(p => p.Y > 0.3f, Magenta);
        var pod = Box(0.78f, 1.05f, 0.78f, 0.1f).At(0, 0.45f, 0).Paint(Rubber, Iron)
            + Box(0.86f, 0.2f, 0.86f).At(0, 0.88f, 0).Paint(Steel).Outline(0.5f)
            + rocket.At(0.19f, 0.95f, 0.19f).Around(4).Outline(0.5f);
        // The rest tilt of 68 less the 60 taken off by Aim leaves a rack 8 degrees from upright
        // when it fires. The tube bone is offset along the same rotation to stay on the pod's
        // axis: for the middle rack its height is 2.25 + 1.5 * cos 68, about 2.81.
        var aim = Quaternion.Euler(68, foot.X * 22, 0);
        return Bone($"rack{index}", foot,
            pod.Turn(aim).At(foot), Cylinder(0.2f, 1, 6).At(foot - Vector3.Up * 0.95f).Paint(Iron),
            Bone($"tube{index}", foot + aim * Vector3.Up * 1.5f));
    }
}
