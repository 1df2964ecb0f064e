/*
 * Builds the attacks in which an elite or boss strikes with its own body or a held weapon. Each
 * method takes a UniqueBody, picks its numbers by rank, hangs the points, hit shapes and effects
 * it needs on the body's root, and returns a controller wired to them, which the caller adds.
 * Warning marks and the movement or hit shapes they announce are computed from the same locals, so
 * they change together. The root must already hold its figure and AIUnitController, because bones
 * and the mesh are looked up there.
 */
using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Combat.Bosses.Models;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The attacks with the body or a weapon in the hand.</summary>
public static class Onslaughts
{
    public static Component Charge(UniqueBody body)
    {
        const float WIND_UP = 1.1f, DASH = 0.8f;
        // Speed is this distance over the fixed dash time, so the mark is as long as an unhindered
        // dash: 14 / 0.8 = 17.5 for an elite, 17 / 0.8 = 21.25 for a boss.
        var distance = body.ByRank(14, 17);
        return new ExclusiveChargeAttack
        {
            desiredDistance = 10, coolDown = body.ByRank(3.2f, 2.2f), boostedSpeed = distance / DASH, performingDuration = DASH,
            timeBeforeChargingStart = WIND_UP, rayDistance = body.Radius + 0.4f, blockerLayers = Layers.Obstacles,
            rayTr = body.Point("Ray", 0, 0.4f, 0), indicatorSpawnPos = body.Root, attackAnim = "attack",
            indicatorPrefab = new("Charge mark", () =>
                Marks.Sweep(body.Radius, distance, WIND_UP).Add(new SoundCue(SoundTag.Boss_Step))),
            chargeParticle = body.Hidden(CombatEffects.DustTrail.Scaled(1.5f * body.Size)
                .With(dust => dust with { Offset = new(0, 0.2f, -0.8f) })),
            handSmashParticle = body.Waiting(CombatEffects.Smash.Scaled(0.8f * body.Size)),
        };
    }

    public static Component Dashes(UniqueBody body)
    {
        // A boss's longest leg, from (8, 0, 5) to (-8, 0, 5), is 16 units and takes 16 / 20 = 0.8
        // seconds, just the time allowed per dash. With a longer leg or a lower speed, the later
        // marks would fill before their dashes.
        const float SPEED = 20, SECONDS_PER_DASH = 0.8f;
        var corners = body.ByRank<Vector3[]>(
            [new(0, 0, 11), new(7, 0, 4), new(-7, 0, 4)], [new(0, 0, 13), new(8, 0, 5), new(-8, 0, 5), new(-1, 0, -3)]);

        // A dash ends short of its point, so the point lies beyond the corner.
        var legs = corners.Select((to, i) =>
        {
            var from = i == 0 ? Vector3.Zero : corners[i - 1];
            // Marks fill one after another: the third leg's takes 2 * 0.8 = 1.6 seconds longer
            // than the first's.
            var mark = Marks.Sweep(body.Radius, Vector3.Distance(from, to),
                AssassinAttackController.WARNING_SECONDS + i * SECONDS_PER_DASH);
            // The direction has to be set here, before the next line reads it to push the point
            // past the corner.
            mark.At(from).Forward = to - from;
            return (Mark: mark, Point: new Node("Point").At(to + mark.Forward * (AssassinAttackController.ARRIVAL_DISTANCE - 0.15f)));
        }).ToArray();
        // Both arrays keep the order of the corners, so equal indices belong to the same leg.
        Node[] marks = [.. legs.Select(leg => leg.Mark)], points = [.. legs.Select(leg => leg.Point)];
        Node Trail(float x) => body.Point("Trail", x, 1.2f, 0).Add(Streaks.Trail(Palette.Violet, 1.3f * body.Size, 0.3f)).Inactive();
        return new AssassinAttackController
        {
            attackDistance = 8.5f, attackCooldown = body.ByRank(4.5f, 3.5f), attackSpeed = SPEED, rayDistance = body.Radius + 0.4f,
            blockerLayers = Layers.Obstacles, rayTr = body.Point("Ray", 0, 0.4f, 0), mesh = body.Root.Get<AIUnitController>().mesh,
            indicator = body.Carry(new Node("Marks", [.. marks, .. points]).Inactive()), indicatorParts = marks, attackPoses = points,
            flashParticle = body.Waiting(AttackEffects.Burst(body.Radius)), trails = [Trail(-0.6f), Trail(0.6f)],
        };
    }

    public static Component Hook(UniqueBody body)
    {
        const float WARNING = 1;
        // Shared by the hit sphere and the warning mark, so both are equally wide: 0.65 for an
        // elite, 1.04 for a boss.
        var radius = 0.65f * body.Size;
        var hook = body.Point("Thrown hook", 0, 1.1f, 1.4f).OnLayer(Layers.ENEMY_ATTACK).Inactive().Add(
            CraneModel.Hook.Build().Scaled(body.Size),
            new SphereCollider { IsTrigger = true, Radius = radius },
            new SoundCue(SoundTag.Enemy_Shot),
            CombatEffects.Dust.Waiting().As(out var puff).Node);
        body.Carry(new Node("Chain", Streaks.Chain(0.45f * body.Size)));
        return new HookAttackController
        {
            desiredDistance = 10.5f, duration = body.ByRank(2.6f, 1.6f), attackHook = hook, lineEndPos = hook, puffParticle = puff,
            handPos = body.Root.GetNamed("hand"),
            indicator = body.Carry(Marks.Sweep(radius, HookAttackController.REACH, WARNING).Inactive()),
        };
    }

    public static Component Sword(UniqueBody body)
    {
        const float WARNING = SwordedAttackController.TELEGRAPH_SECONDS + 0.15f;
        var reach = body.ByRank(4, 4.9f);
        // An elite's box is 6 wide, 2.4 high and 4 deep. Centred at (0, 1.2, 2), it reaches from
        // the body's origin forward and from the ground up, over the same area as the lane mark
        // below.
        var box = new Vector3(reach * 1.5f, 2.4f, reach);
        var slash = AttackEffects.Slash(reach).Waiting();
        slash.Node.Scaled(0.85f, 1, 1.1f).Add(new SoundCue(SoundTag.Tornado)).Inactive();
        var sword = new Node("Sweep", new BoxCollider { IsTrigger = true, Size = box, Center = box with { X = 0 } / 2 }, slash.Node);
        return new SwordedAttackController
        {
            desiredDistance = reach - 0.2f, duration = body.ByRank(2, 1.6f), sword = body.Carry(sword.OnLayer(Layers.ENEMY_ATTACK)),
            indicator = body.Carry(Marks.Lane(box.X, 0, reach, WARNING).Inactive()), pc = slash,
            trailParticle = body.Hidden(AttackEffects.Glint, "blade"),
        };
    }
}
