using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Tests.Game.Combat;

/// <summary>Sweeps the real elites and bosses in a real level.</summary>
public sealed class UniqueAttackTests
{
    const float REACTION_SECONDS = 0.25f;

    public static TheoryData<string> Names => [.. Uniques.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Each_attack_hurts_a_hero_who_stays_and_spares_one_who_steps_just_off_its_marks(string name) => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var kind in Ranks(name))
        {
            var enemy = Place(duel, kind);
            for (var round = 0; round < 2; round++)
            {
                AwaitMarks(game, enemy);
                Assert.Equal(0, duel.Hits);

                // Missiles fall at random, so he is put under the first.
                if (enemy.Node.Find<MultipleMissilesAttack>() is not null)
                    Duel.Hero.Position = WarningMark.Shown[0].Center;
                game.WaitUntil(() => duel.Hits > 0, 3);
                AwaitCalm(game, duel, enemy);
            }

            for (var round = 0; round < 3; round++)
            {
                AwaitMarks(game, enemy);
                Dodge(game, enemy);
                Assert.True(duel.Hits == 0, $"{enemy.aiType} hit the dodging hero in round {round}.");
                AwaitCalm(game, duel, enemy);
            }

            enemy.ApplySpeedMultiplier(1);
            game.WaitUntil(() => enemy.Node.Get<NavAgent>().Velocity.Length() > 1 && AnimatorOf(enemy).State.Name == "Walk", 8);
            duel.Clear();
        }
    });

    [Theory, MemberData(nameof(Names))]
    public void Frozen_at_any_moment_it_fights_on_and_killed_at_any_moment_it_leaves_nothing(string name) => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var scenery = Stage.Roots.ToHashSet();
        var kinds = Ranks(name);
        for (var round = 0; round < 20; round++)
        {
            var enemy = Place(duel, kinds[round % 2]);
            game.WaitUntil(enemy.IsMovementStopped, 8);
            game.Wait(round * 0.16f + Rng.Range(0, 0.1f));
            if (round % 3 != 0)
                FrostManager.instance.GiveFrostStatus(enemy);
            if (round % 3 == 1)
            {
                game.WaitUntil(() => !enemy.IsMovementStopped(), 12);
                AwaitCalm(game, duel, enemy);
                AwaitMarks(game, enemy);
                game.Wait(Rng.Range(0, 2f));
            }

            duel.Clear();
            Assert.Empty(WarningMark.Shown);
            Assert.DoesNotContain(Stage.Roots, root => !scenery.Contains(root) && root.Find<StandardPoolable>() is null);
        }
    });

    /// <summary>The frames from its placement until it halts, and until its first mark shows, are measured on a first one.</summary>
    [Fact]
    public void Killed_a_frame_before_it_halts_or_marks_the_ground_it_starts_nothing() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var scenery = Stage.Roots.ToHashSet();
        foreach (var kind in Uniques.All.SelectMany(design => new[] { design.Elite, design.Boss }))
        {
            var enemy = Place(duel, kind);
            int? halts = null, marks = null;
            for (var frame = 1; marks is null; frame++)
            {
                Assert.True(frame < 1000, $"{enemy.Node.Name} never marked the ground.");
                game.Step();
                halts ??= enemy.IsMovementStopped() ? frame : null;
                marks ??= WarningMark.Shown.Count > 0 ? frame : null;
            }

            duel.Clear();
            foreach (var moment in new[] { halts!.Value, marks.Value }.Distinct())
            {
                enemy = Place(duel, kind);
                game.Step(moment - 1);
                Assert.Empty(WarningMark.Shown);
                enemy.TakeDamage(enemy.maxHealth);
                for (var frame = 0; frame < 30; frame++, game.Step())
                    Assert.True(WarningMark.Shown.Count == 0, $"{enemy.Node.Name} marked the ground {frame} frames after its death.");
                duel.Clear();
                Assert.DoesNotContain(Stage.Roots, root => !scenery.Contains(root) && root.Find<StandardPoolable>() is null);
            }
        }
    });

    [Fact]
    public void A_freeze_ends_the_laser_and_is_refused_only_by_the_hook_and_the_flowing_acid() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var design in Uniques.All)
        {
            var enemy = Place(duel, design.Elite);
            AwaitMarks(game, enemy);
            game.Wait(1.3f);
            FrostManager.instance.GiveFrostStatus(enemy);
            game.Step(2);
            var refuses = design == Uniques.Crane || design == Uniques.Gullet || design == Uniques.Cinder;
            Assert.True(FrostStatusHandler.IsTargetFrozen(enemy) != refuses, design.Name);
            if (design == Uniques.Glare)
                Assert.True(WarningMark.Shown.Count == 0 && enemy.Node.FindInChildren<LineRenderer>() is null);
            duel.Clear();
        }
    });

    // The end of another boss's entrance sends it to every living boss.
    [Fact]
    public void A_walk_trigger_out_of_turn_stalls_no_attack() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var design in Uniques.All)
        {
            var enemy = Place(duel, design.Elite);
            game.WaitUntil(enemy.IsMovementStopped, 8);
            game.WaitUntil(() =>
            {
                AnimatorOf(enemy).SetTrigger("Walk");
                return !enemy.IsMovementStopped();
            }, 8, $"{design.Name} to end its attack");
            duel.Clear();
        }
    });

    static Template<AIUnitController>[] Ranks(string name) =>
        [.. Uniques.All.Where(design => design.Name == name).SelectMany(design => new[] { design.Elite, design.Boss })];

    static Animator AnimatorOf(AIUnitController enemy) => enemy.Node.GetInChildren<Animator>(includeInactive: true);

    static AIUnitController Place(Duel duel, Template<AIUnitController> kind)
    {
        var enemy = duel.Place(kind, 0, 6);
        SquareUp(enemy);
        return enemy;
    }

    static void SquareUp(AIUnitController enemy)
    {
        Duel.Hero.Position = Vector3.Zero;
        enemy.Node.Position = Vector3.Forward * (enemy.Node.Find<SwordedAttackController>() is null ? 6 : 3.5f);
        enemy.Node.LookAt(Vector3.Zero);
    }

    static void AwaitMarks(Driver game, AIUnitController enemy)
    {
        game.WaitUntil(enemy.IsMovementStopped, 8);

        // With no camera to hold time still, a boss's first attack waits for its entrance.
        game.WaitUntil(() => WarningMark.Shown.Count > 0, 4);
    }

    /// <summary>The hero waits out of range until the attack is over and the ground clear, then both square up again.</summary>
    static void AwaitCalm(Driver game, Duel duel, AIUnitController enemy)
    {
        Duel.Hero.Position = Vector3.Forward * (enemy.Node.Position.Z > 0 ? -20 : 20);
        game.WaitUntil(() => !enemy.IsMovementStopped() && Danger.All().Count == 0, 10);
        game.Step(3);
        SquareUp(enemy);
        game.Step(2);
        duel.Hits = 0;
    }

    /// <summary>Steers through the pointer, late as a person would, to the nearest ground that was clear.</summary>
    static void Dodge(Driver game, AIUnitController enemy)
    {
        game.Press(Driver.MidScreen);
        game.Wait(REACTION_SECONDS);
        var radius = enemy.Node.Get<CapsuleCollider>().Radius;
        List<Danger> seen = [new(enemy.Node.Position, Vector3.Forward, new(radius * 2), radius)];
        while (enemy.IsMovementStopped() || Danger.All().Count > 0)
        {
            // The sniper's mark follows him, so only its latest place counts.
            var isFollowed = enemy.Node.Find<SniperAttack>() is not null && WarningMark.Shown.Count > 0;
            seen = isFollowed ? Danger.Marks() : [.. seen.Union(Danger.Marks())];
            var way = Danger.Refuge(Duel.Hero.Position, seen, margin: 0.2f)!.Value - Duel.Hero.Position;
            game.MoveTo(Driver.MidScreen + way.XZ.Normalized * Display.Size.X * 0.2f);
            game.Step();
        }

        game.Release();
        game.Wait(0.3f);
    }
}
