/*
 * Checks how enemies take damage, die, return to their pool and move, and how the registry and the
 * overlappers find them. Each body runs in its own process through Fresh.Run, so kill counts and
 * damage totals start from nothing. It builds a Battlefield, spawns enemies there and calls the
 * units directly, stepping the game where a result needs frames to settle.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Overlaps;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Tests.Game.Combat;

public class EnemyTests
{
    /// <summary>
    /// Looked up at each use, because the instance belongs to the scene that a Battlefield opens.
    /// </summary>
    private static GeneralAIListHolder Registry => GeneralAIListHolder.instance;

    [Fact]
    public void An_enemy_is_guarded_for_two_frames_and_comes_back_from_its_pool_as_new() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var enemy = field.Spawn(0, 9);
        // Adds to the multiplier of 1: a hit of 10 takes 10 × 1.5 = 15, leaving 85 of 100, and the
        // total counts the 15.
        enemy.damageTakenMultiplier.ModifyMultiplier(0.5f);
        enemy.SetIndicator(true);
        enemy.TakeDamage(10);
        Assert.Equal((85, 15), (enemy.currentHealth, DamageCalculator.instance.GetTotalGivenDamage()));

        field.Kill(enemy);
        Assert.Empty(Registry.GetActiveEnemies());
        Assert.Same(enemy, field.Walker.Request<Poolable>()!.unitController);
        // Requested without Spawn, so no frame has passed yet. The guard swallows the hits in
        // frames 0 and 1, and the third takes 10. Had the old multiplier survived, health would be
        // 85.
        for (var frame = 0; frame <= 2; frame++, game.Step()) enemy.TakeDamage(10);
        Assert.Equal((90, false), (enemy.currentHealth, enemy.indicator.IsActive));
        Assert.Equal([enemy], Registry.GetActiveEnemies());
    });

    [Fact]
    public void A_killing_blow_dealt_from_within_a_hit_makes_one_death() => Fresh.Run(game =>
    {
        var enemy = new Battlefield(game).Spawn(0, 9);
        var deaths = 0;
        enemy.UnitDeathEvent += _ => deaths++;
        // Strikes again from inside the hit with the health that the event reports. The inner blow
        // kills, and the outer one must not report a second death, kill or gem when it resumes.
        enemy.DamageTakenEvent += (health, _, _) => enemy.TakeDamage(health);
        enemy.TakeDamage(1);
        Assert.Equal((1, 1), (deaths, Registry.GetTotalKilledEnemy()));
        Assert.Single(Stage.FindAll<CollectibleXPController>());
    });

    [Fact]
    public void Blockers_count_apart_heals_spare_the_dead_and_a_revive_clear_out_leaves_no_number() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var enemy = field.Spawn(0, 9);
        var numbers = 0;
        enemy.DamageTakenEvent += (_, _, _) => numbers++;
        IDamageBlocker first = new Blocker(), second = new Blocker();
        enemy.StartBlockingDamage(first);
        // A repeated start by one blocker counts once, so a single stop releases it. Were calls
        // counted, one block would remain after both stops and the hit of 30 would not land.
        enemy.StartBlockingDamage(first);
        enemy.StartBlockingDamage(second);
        enemy.StopBlockingDamage(first);
        enemy.TakeDamage(10);
        Assert.Equal((100, 0), (enemy.currentHealth, numbers));
        enemy.StopBlockingDamage(second);

        enemy.TakeDamage(30);
        // 70 + 50 is capped at the maximum of 100.
        enemy.HealHealth(50);
        enemy.HealHealth(-1);
        // A logged error fails the run unless it is expected here.
        game.ExpectError("heal amount is negative!");
        Assert.Equal((100, 1), (enemy.currentHealth, numbers));

        var deaths = 0;
        enemy.UnitDeathEvent += _ => deaths++;
        // This blow kills and raises the death event, but neither the damage event nor the damage
        // total: they stay at 1 and 30.
        enemy.TakeDamage(enemy.currentHealth, forRevive: true);
        enemy.HealHealth(50);
        Assert.Equal((0, 1, 1, 30f), (enemy.currentHealth, numbers, deaths, DamageCalculator.instance.GetTotalGivenDamage()));

        var other = field.Spawn(0, 9, kind: field.Pathfinder, health: 10);
        // Health may fall below zero: 10 - 15 = -5. Neither the heal nor the new maximum moves it
        // after death, and a maximum of 0.2 comes out as 1.
        other.TakeDamage(15);
        other.HealHealth(5);
        other.SetMaxHealth(0.2f, restoreCurrentHealth: false);
        Assert.Equal((-5, 1), (other.currentHealth, other.maxHealth));
    });

    [Fact]
    public void A_boss_registers_itself_dies_as_an_exclusive_and_pops_at_the_same_size_every_time() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var template = (Battlefield.Design(Gait.Pathfinding) with { Rank = AIType.Boss, Radius = 1.2f }).Template<AIUnitController>();
        var exclusiveDeaths = 0;
        Registry.AnExclusiveAiDiedEvent += _ => exclusiveDeaths++;
        for (var i = 0; i < 10; i++)
        {
            // Spawned from its template, not from a pool and without InitializeAI, so it must
            // enter the registry by itself.
            var boss = template.Spawn(new Vector3(0, 0, 20), Quaternion.Identity);
            boss.SetMaxHealth(5, restoreCurrentHealth: true);
            game.Step(2);
            Assert.Equal([boss], Registry.GetActiveEnemies());
            field.Kill(boss);
            // A scale that built up from one pop to the next would drift from 2 over the ten
            // rounds.
            Assert.Equal(2, Stage.FindAll<ParticlePoolable>().Single().Node.LocalScale.X, 1e-3f);
            game.Wait(1.5f);
            Assert.True(boss.IsDestroyed);
        }

        Assert.Equal(10, exclusiveDeaths);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_moves_only_without_claims_and_none_outlasts_its_life(bool findsPaths) => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var kind = findsPaths ? field.Pathfinder : field.Walker;
        var enemy = field.Spawn(0, 30, kind: kind, speed: 1.5f);
        IMovementUser first = new Claimant(), second = new Claimant();
        enemy.SetMovementState(canMove: false, first);
        enemy.SetMovementState(canMove: false, second);
        // The first claim is gone but the second still holds, so the pace stays 0.
        enemy.SetMovementState(canMove: true, first);
        Assert.Equal(0, Pace());
        Assert.True(enemy.IsMovementStoppedByAnother(first));
        enemy.SetMovementState(canMove: true, second);
        Assert.Equal(3, Pace(), 0.05f);

        enemy.TakeDamage(100);
        // Made on a dead enemy, this claim and the block below must not reach its next life, which
        // has to walk at full pace and be stoppable again.
        enemy.SetMovementState(canMove: false, first);
        enemy.SetBlockMovementStatusUpdate(true);
        game.Step(2);
        Assert.Same(enemy, field.Spawn(0, 30, kind: kind, speed: 1.5f));
        Assert.Equal(3, Pace(), 0.05f);
        Assert.True(enemy.IsMovementStoppable());

        // Units a second towards the hero, who is at the origin, so Z falls. The first second lets
        // a change of state take effect and is not measured.
        float Pace()
        {
            game.Wait(1);
            var before = enemy.Node.Position.Z;
            game.Wait(1);
            return before - enemy.Node.Position.Z;
        }
    });

    [Fact]
    public void A_walker_halts_at_an_obstacle_goes_on_when_it_is_gone_and_can_be_knocked_back() => Fresh.Run(game =>
    {
        var wall = new Node("Wall", new BoxCollider { Size = new Vector3(4, 4, 1), IsTrigger = true }).OnLayer(Layers.OBSTACLE);
        var enemy = new Battlefield(game, wall.At(0, 0, 10)).Spawn(0, 14, speed: 1);
        game.Wait(4);
        // The wall's near face is at 10.5. At 2 units a second an enemy that ignored it would be
        // at about 6 by now.
        Assert.InRange(enemy.Node.Position.Z, 10.5f, 11.3f);

        wall.Destroy();
        game.Wait(2);
        var before = enemy.Node.Position.Z;
        Assert.True(before < 9);
        enemy.KnockBack();
        game.Wait(0.3f);
        Assert.True(enemy.Node.Position.Z > before + 1);
    });

    [Fact]
    public void A_copied_result_survives_further_queries_however_many_are_in_range() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var (far, near) = (field.Spawn(0, 8), field.Spawn(4, 0));
        Assert.Same(near, Registry.GetClosestEnemyInRange(Vector3.Zero, 9));
        // The near enemy stands exactly 4 away, so a range of 4 leaves it out.
        Assert.Null(Registry.GetClosestEnemyInRange(Vector3.Zero, 4));
        // Registers one unit again and again, which makes 3001 entries for far and one for near,
        // without spawning thousands.
        for (var i = 0; i < 3000; i++) Registry.Register(far);

        using var copy = Registry.CopyEnemiesInRange(Vector3.Zero, 9, sortByDistance: true);
        // This query runs between making the copy and reading it, so a copy that shared its
        // storage with the query would be overwritten.
        Assert.Equal(3001, Registry.GetEnemiesInRange(Vector3.Zero, 9, exeptThis: near).Length);
        Assert.Equal((3002, near), (copy.Length, copy[0]));
    });

    [Fact]
    public void An_overlapper_finds_the_units_behind_the_colliders_nearest_first() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        AIUnitController far = field.Spawn(0, 8), near = field.Spawn(4, 0), outside = field.Spawn(-10, 0);
        var sphere = new SphereOverlapper { radius = 8, mask = Layers.Enemies, sortByDistance = true };
        // Turned by 90 degrees, the long side lies along X, from -12 to 12. That takes in the
        // enemies at 4 and -10 and misses the one at Z 8.
        var box = new BoxOverlapper { halfExtents = new(1, 1, 12), orientation = Quaternion.Euler(0, 90, 0), mask = sphere.mask };
        Assert.Equal([near, far], sphere.GetOverlappingComponents<AIUnitController>(checkRigidbody: true).ToArray());
        // This box does not sort, so the result is compared as a set.
        Assert.Equal([near, outside], box.GetOverlappingComponents<AIUnitController>(checkRigidbody: false).ToArray().ToHashSet());
    });

    /// <summary>
    /// Has no members: claims are told apart by instance alone.
    /// </summary>
    private sealed class Claimant : IMovementUser;

    private sealed class Blocker : IDamageBlocker;
}
