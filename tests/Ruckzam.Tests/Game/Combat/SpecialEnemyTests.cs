/*
 * Plays the enemies that have a trick of their own against a hero in a Duel, which places the
 * units, counts the hits on the hero and clears the field. Most tests follow a trick through
 * IsMovementStopped: a unit halts as its trick starts and walks on when it is over, so the halt
 * marks the moment to look. The expected health values follow from the placed distances and the
 * damage dealt by hand. One long sweep kills units at many moments and takes them from their pools
 * again, to find state that outlives a death.
 */
using System.Reflection;
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Specials;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Specials;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Countdown;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Tests.Game.Combat;

public sealed class SpecialEnemyTests
{
    [Fact]
    public void The_spitter_and_the_rammer_hit_a_hero_who_stays_and_then_walk_on() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var kind in new[] { Spitter, Rammer })
        {
            var enemy = duel.Place(kind, 0, 5);
            for (var round = 0; round < 2; round++)
            {
                game.WaitUntil(enemy.IsMovementStopped, 6);
                // Cleared once the enemy has halted, so that the hit awaited next belongs to this
                // round's attack.
                duel.Hits = 0;
                game.WaitUntil(() => duel.Hits > 0, 2);
                game.WaitUntil(() => !enemy.IsMovementStopped(), 1);
            }

            duel.Clear();
        }
    });

    [Fact]
    public void A_slow_frame_does_not_carry_a_charge_into_a_wall()
    {
        using var profile = new Profile();
        // At 10 frames a second each step is 0.1 s, long enough for a fast charge to cover much
        // ground between two checks.
        profile.Options = profile.Options with { Fps = 10 };
        Fresh.Run(profile, game =>
        {
            var duel = new Duel(game);
            new Node("Wall", new BoxCollider { Size = new(10, 4, 2) }).OnLayer(Layers.OBSTACLE).At(0, 0, -3).Spawn();
            // Start distances 0.3 apart shift where the frames fall within the charge, so that one
            // lucky step cannot hide an overshoot.
            for (var distance = 4f; distance < 5.5f; distance += 0.3f)
            {
                var rammer = duel.Place(Rammer, 0, distance);
                game.WaitUntil(rammer.IsMovementStopped, 6);
                game.WaitUntil(() => !rammer.IsMovementStopped(), 3);
                game.Wait(0.5f);
                // The wall is 2 deep around z = -3, so its near face is at -2. The upper bound of
                // 1 proves that the charge did cross the ground to the hero.
                Assert.InRange(rammer.Node.Position.Z, -2, 1);
                duel.Clear();
            }
        });
    }

    [Fact]
    public void A_bomber_is_harmless_to_touch_and_its_blast_kills_regulars_and_wounds_elites() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var bomber = duel.Place(Bomber, 0, 1);
        var (near, far) = (duel.Place(RegularEnemies.Slime, 2.2f, 1.5f), duel.Place(RegularEnemies.Slime, 5, 1));
        var elite = duel.Place(Uniques.Glare.Elite, -3, 1);
        game.Wait(1.1f);
        // The bomber stands 1 unit from the hero with its mark showing, and touching it has cost
        // him nothing so far.
        Assert.Equal((0, 1), (duel.Hits, WarningMark.Shown.Count));

        game.WaitUntil(() => bomber.isDead, 0.5f);
        // The near slime stood about 2.3 from the bomber and dies, the far one stood 5 away and
        // lives, and the elite, 3 away, survives with 900.
        Assert.Equal((1, true, false, 900f), (duel.Hits, near.isDead, far.isDead, elite.currentHealth));
    });

    [Fact]
    public void An_oozes_puddle_hurts_everyone_and_a_bosss_only_the_hero() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var (ooze, slime) = (duel.Place(Ooze, 0, 4), duel.Place(RegularEnemies.Slime, 1.7f, 4));
        game.Step(4);
        ooze.TakeDamage(100);
        game.Wait(1.2f);
        // The slime is 1.7 from where the ooze died and has lost 20, while the hero, 4 away, is
        // untouched until he steps in.
        Assert.Equal((80f, 0), (slime.currentHealth, duel.Hits));
        Duel.Hero.Position = new(-1, 0, 4);
        game.WaitUntil(() => duel.Hits > 0, 0.2f);
        duel.Clear();

        duel.Place(Uniques.Gullet.Elite, 0, 8);
        slime = duel.Place(RegularEnemies.Slime, 0, 3);
        // The slime stands between the boss's attack and the hero, so its full health beside a hit
        // on him shows whom the puddle hurts.
        game.Wait(9);
        Assert.Equal((100f, true), (slime.currentHealth, duel.Hits > 0));
    });

    [Fact]
    public void A_splitter_leaves_three_minions_that_wait_a_second() => Fresh.Run(game =>
    {
        var splitter = new Duel(game).Place(Splitter, 0, 8);
        game.Step(4);
        splitter.TakeDamage(100);
        game.Wait(0.9f);
        var minions = GeneralAIListHolder.instance.GetActiveEnemies();
        Assert.Equal(3, minions.Count);
        // The dead splitter is no longer among the active enemies, so the count is of minions
        // alone.
        Assert.All(minions, minion => Assert.True(minion.IsMovementStopped() && minion.currentHealth > 1));

        game.Wait(1.2f);
        // They began near z = 8, so being below 7 after 2.1 s shows that their wait has ended and
        // that they walk on the ground.
        Assert.All(minions, minion => Assert.True(minion.Node.Position is { Y: 0, Z: < 7 }));
    });

    [Fact]
    public void A_shield_goes_up_only_in_range_and_stops_damage_and_frost() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var (near, far) = (duel.Place(Bulwark, 0, 5), duel.Place(Bulwark, 0, 10));
        // The second round shows that a lowered shield goes up again.
        for (var round = 0; round < 2; round++)
        {
            game.WaitUntil(near.IsMovementStopped, 4);
            near.TakeDamage(1000);
            FrostManager.instance.GiveFrostStatus(near);
            // The 1000 damage and the frost come right after the halt, so the shield must work
            // from the moment the unit stops.
            Assert.False(near.isDead || FrostStatusHandler.IsTargetFrozen(near) || far.blockTakeDamage);
            game.WaitUntil(() => !near.IsMovementStopped() && !near.blockTakeDamage, 2.5f);
        }
    });

    [Fact]
    public void A_healer_mends_its_company_and_when_alone_starts_only_on_a_hit() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var (healer, slime, lonely) = (duel.Place(Healer, 0, 6), duel.Place(RegularEnemies.Slime, 2, 6), duel.Place(Healer, 0, -6));
        game.Step(4);
        slime.TakeDamage(90);
        // The slime has 10 left of 100. A heal gives 10 as the healer halts and 40 by its end, so
        // the first runs 10, 20, 50 and the second 50, 60, 90.
        foreach (var health in new[] { 10, 50 })
        {
            game.WaitUntil(healer.IsMovementStopped, 5);
            Assert.Equal(health + 10, slime.currentHealth);
            game.WaitUntil(() => !healer.IsMovementStopped(), 3);
            Assert.Equal(health + 40, slime.currentHealth);
        }

        Assert.Null(lonely.Node.GetInChildren<AIHealAreaController>().Node.FindInChildren<ParticleEmitter>());
        lonely.TakeDamage(50);
        // The hit leaves 50 and the first 10 of the heal comes at once, which makes 60.
        Assert.Equal((60f, true), (lonely.currentHealth, lonely.IsMovementStopped()));
    });

    [Fact]
    public void Killed_at_any_moment_frozen_or_not_each_comes_back_from_its_pool_clean() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        // Every kind with a trick, so that a new one is swept too.
        var kinds = typeof(SpecialEnemies).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(PoolRecipe)).Select(field => (PoolRecipe)field.GetValue(null)!);
        foreach (var kind in kinds)
        {
            // More rounds than the pool holds, in whatever order it hands them out.
            for (var round = 0; round < 26; round++)
            {
                var enemy = duel.Place(kind, 0, 12, speed: 1);
                game.Wait(0.5f);
                // Having moved more than 0.2 from z = 12, it is free of the halt, shield or freeze
                // in which an earlier round may have killed it.
                Assert.True(enemy.Node.Position.Z < 11.8f && !enemy.blockTakeDamage && enemy.IsMovementStoppable(), kind.name);
                Assert.Empty(WarningMark.Shown);
                if (enemy.Node.Find<ShieldedAIBehaviour>() is { shield: var shield })
                    Assert.True(shield.LocalPosition.Z < 0);

                enemy.ApplySpeedMultiplier(0);
                enemy.Node.Position = Vector3.Forward * (kind == Bomber ? 2 : 5);
                // Even rounds kill at a random moment. Odd ones wait 2.9 s and then add a freeze,
                // so that death also comes while frozen; the bomber gets less time, as it would
                // blow itself up.
                game.Wait(kind == Bomber ? Rng.Range(0, 1f) : round % 2 == 0 ? Rng.Range(2.6f, 5.4f) : 2.9f);
                if (round % 2 == 1)
                {
                    FrostManager.instance.GiveFrostStatus(enemy);
                    game.Wait(0.3f);
                }

                duel.Clear();
            }

            // The sweep takes minutes of game time, which would run down the level's clock.
            TimerManager.instance.remainingTime = TimerManager.LEVEL_DURATION;
        }

        // A shield that stood still for good would never go up again.
        var guards = Enumerable.Range(0, 12).Select(i => duel.Place(Bulwark, i % 4 * 2 - 3, i / 4 * 2 + 2)).ToList();
        game.Wait(4);
        Assert.All(guards, guard => Assert.True(guard.blockTakeDamage));
    });

    [Fact]
    public void A_bird_goes_on_from_point_to_point_around_the_hero() => Fresh.Run(game =>
    {
        var flight = new Duel(game).Place(RegularEnemies.Bird, 0, 12, speed: 1).Node.Get<BirdEnemyMovement>();
        // Moved off the origin, so that points chosen around the world's centre would not pass for
        // points around him.
        Duel.Hero.Position = new(6, 0, 0);
        for (var hop = 0; hop < 8; hop++)
        {
            var last = flight.targetPos;
            // The target held at the start is not judged, since it may have been chosen before the
            // hero moved.
            game.WaitUntil(() => flight.targetPos != last, 10);
            Assert.InRange(Vector3.Distance(flight.targetPos, Duel.Hero.Position),
                flight.minRandomDirectionRadius - 0.01f, flight.maxRandomDirectionRadius + 0.01f);
        }
    });
}
