/*
 * Configures the ranged boss attacks: a single lobbed ball, a group of missiles, a ring of shots
 * and a twin-gun salvo. Each method picks its numbers by the body's rank, then feeds the same
 * radius, reach and timing to both the projectile and its warning mark, so that the mark shows
 * what will be hit. The effects and muzzle points hang on named nodes of the body, which its model
 * has to provide.
 */
using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Bosses.Attacks;
using static Ruckzam.Content.Combat.Attacks.HazardTemplates;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The attacks that lob balls or fire volleys.</summary>
public static class Gunnery
{
    public static Component CannonBall(UniqueBody body)
    {
        const float FLIGHT = 1.35f;
        // Mark and ball share this radius, and FLIGHT as well, so the mark is full when the ball
        // lands.
        var radius = body.ByRank(2.3f, 3.1f);
        return new CannonBallAttack
        {
            desiredDistance = 11, coolDown = body.ByRank(2.2f, 1.4f), ejectPos = body.Root.GetNamed("muzzle"),
            targetIndicator = new("Ball mark", () => Marks.Disc(radius, FLIGHT)),
            cannonBallPrefab = Ball(HazardModels.CannonBall, radius, FLIGHT, CannonBallAttack.AIM_HEIGHT, turnsOver: false),
            pcs = HandDust(body), ejecktPartilce = body.Waiting(AttackEffects.Launch, "muzzle"),
        };
    }

    public static Component Missiles(UniqueBody body)
    {
        // From a mark's showing to its missile's landing are 1.9 seconds for the first and 2.1 for the last.
        const float FLIGHT = 1, FIRST_LANDING = 1.9f, LAST_LANDING = 2.15f;
        // The mark fills up for the first landing but stays until 2.15, since a missile may land
        // as late as 2.1. It removes itself through Lasting.
        var radius = body.ByRank(1.5f, 1.9f);
        return new MultipleMissilesAttack
        {
            desiredDistance = 11, coolDown = body.ByRank(2.8f, 1.8f), indictorRange = body.ByRank(3.5f, 4.2f),
            targetIndicator = new("Missile mark", () => Marks.Disc(radius, FIRST_LANDING).Lasting(LAST_LANDING)),
            cannonBallPrefab = Ball(HazardModels.Missile, radius, FLIGHT, MultipleMissilesAttack.AIM_HEIGHT, turnsOver: true),
            pcs = [.. Enumerable.Range(0, 3).Select(tube => body.Waiting(AttackEffects.Launch.Scaled(0.6f), $"tube{tube}"))],
            pcHands = HandDust(body),
        };
    }

    public static Component Ring(UniqueBody body)
    {
        const float RADIUS = 0.4f, SPEED = 6.5f, REACH = 12;
        var count = body.ByRank(8, 12);
        // From where a shot leaves the body, its near half under the unit.
        Node Mark() => Marks.Lane(RADIUS * 2, body.Radius - RADIUS, REACH + RADIUS, RingAttack.HOLD_SECONDS * 2, isRound: true);
        // Used for the firing points and for the marks, so both get the same angles: 8 spokes
        // stand 45 degrees apart, 12 stand 30.
        IEnumerable<Node> Spokes(Func<Node> spoke) => Enumerable.Range(0, count).Select(i => spoke().Turned(0, 360f * i / count, 0));

        // All shots start in the middle, where the turn toward the hero cannot take them off their marks.
        return new RingAttack
        {
            bulletSpeed = SPEED, coolDownDuration = body.ByRank(3.6f, 2.8f), projectilePrefab = Shot(RADIUS, REACH / SPEED),
            projectilePosHolder = body.Carry(new Node("Ring", Spokes(() => new Node("Point"))).At(0, 1.1f, 0)),
            pc = body.Waiting(AttackEffects.Burst(body.Radius * 2)),
            indicatorPrefab = new("Ring marks", () => new Node("Ring marks", Spokes(Mark)).Lasting(REACH / SPEED)),
        };
    }

    public static Component Salvo(UniqueBody body)
    {
        // DURATION / GAP gives the number of shots, here about 12.7, and thereby how far the aim
        // travels. Changing either one also changes the length of the mark.
        const float RADIUS = 0.3f, SPREAD = 0.9f, TELEGRAPH = 1, DURATION = 1.9f, GAP = 0.15f;

        // The aim moves one unit on with each shot.
        const float REACH = MultipleRangedAttack.FIRST_AIM_DISTANCE + DURATION / GAP - 2;
        // Covers both guns, each SPREAD to its side, plus a shot's radius beyond them: at size 1
        // that is (0.9 + 0.3) * 2 = 2.4. The mark's far end subtracts MARK_DISTANCE because REACH
        // counts from the body and the lane from the mark's own node.
        var width = (SPREAD * body.Size + RADIUS) * 2;
        return new MultipleRangedAttack
        {
            attackDistance = 9, attackCooldown = body.ByRank(2.8f, 1.8f), telegraphDuration = TELEGRAPH, attackDuration = DURATION,
            projectileSpawnGap = GAP, bulletSpeed = 15, projectilePrefab = Shot(RADIUS, lifeTime: 1.5f),
            projectilePoses = [body.Point("Left gun", -SPREAD, 1.3f, 1.3f), body.Point("Right gun", SPREAD, 1.3f, 1.3f)],
            indicatorPrefab = new("Salvo mark", () => Marks.Lane(width, -1, REACH - MultipleRangedAttack.MARK_DISTANCE, TELEGRAPH)),
        };
    }

    /// <summary>
    /// Left hand first, then right; CannonBall and Missiles both need a body with nodes named handL
    /// and handR.
    /// </summary>
    static ParticleEmitter[] HandDust(UniqueBody body) =>
        [body.Waiting(CombatEffects.Dust.Scaled(0.7f), "handL"), body.Waiting(CombatEffects.Dust.Scaled(0.7f), "handR")];
}
