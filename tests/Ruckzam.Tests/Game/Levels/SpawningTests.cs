/*
 * Checks when, where and with what health enemies enter a level. Most of the timing rests on Run,
 * which puts a small hand-written schedule in place of the level's own and notes arrivals by the
 * level clock. The elite and boss test fills the unique spawner directly and restarts the stage,
 * and the challenge test uses the first level's real data.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Spawning;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class SpawningTests
{
    /// <summary>Replaces the level's schedule, and records the level time of every regular enemy that comes.</summary>
    private static List<int> Run(Driver game, Schedule schedule)
    {
        game.OpenLevel(holdSchedule: true);
        game.ProtectHero();
        game.HoldFire();
        foreach (var spawner in Stage.FindAll<BaseSpawner>())
        {
            spawner.SetUp(schedule.Build());
            spawner.Enabled = true;
        }
        // Still empty when returned; it fills while the caller lets the game run. The cast drops
        // fractions, so an arrival at 10.05 counts as 10.
        var times = new List<int>();
        EnemySpawnManager.instance.RegularEnemySpawnedEvent += _ => times.Add((int)Countdown.GetElapsedTime());
        return times;
    }

    [Fact]
    public void A_window_gives_a_burst_every_gap_but_never_its_last() => Fresh.Run(game =>
    {
        // From 10 to 20, bursts could fall at 10, 13, 16 and 19. The last is left out, and each
        // brings 2 enemies, hence six times. The window from 5 to 8 holds a single gap, so its
        // only burst is also its last and nothing comes. The short early stream is expected to add
        // nothing either.
        var times = Run(game, new Schedule("Streams")
            .Stream(RegularEnemies.Slime, health: 10, from: 10, to: 20, count: 2, every: 3)
            .Stream(RegularEnemies.Slime, health: 10, from: 5, to: 8, count: 1, every: 3)
            .Stream(RegularEnemies.Slime, health: 10, from: 0, to: 1, count: 1, every: 0.1f));
        game.Wait(25);
        Assert.Equal([10, 10, 13, 13, 16, 16], times);
    });

    [Fact]
    public void A_wave_is_announced_counted_down_and_ended() => Fresh.Run(game =>
    {
        var times = Run(game, new Schedule("Wave").Wave(at: 3, every: 12, (RegularEnemies.Slime, 10, 2)));
        var endedAt = 0f;
        EnemySpawnManager.instance.waveSpawner.WaveEndedEvent += () => endedAt = Countdown.GetElapsedTime();
        game.Until("WAVE INCOMING!", 3);
        game.Until("5!", 30);
        // The dial is measured against 30 seconds: while "5!" shows, between 4 and 5 of them are
        // left.
        Assert.InRange(Stage.FindAll<WaveCountdown>().Single().countdownDial!.FillAmount, 4 / 30f, 5 / 30f);
        // Outlasts the five seconds on the countdown by one, so that the wave's end is recorded
        // before the checks.
        game.Wait(6);
        Assert.Equal([3, 3, 15, 15], times);
        Assert.Equal(21, endedAt, 0.2f);
    });

    [Fact]
    public void Regular_enemies_come_from_all_sides_and_never_appear_in_plain_view() => Fresh.Run(game =>
    {
        // Six bursts fit between 2 and 8, and the last is left out: five times 20 makes at most
        // 100 enemies, of which 95 are enough.
        Run(game, new Schedule("Crowd").Stream(RegularEnemies.Slime, health: 10, from: 2, to: 8, count: 20, every: 1));
        var places = new List<Vector3>();
        // Taken at the moment of spawning, before the enemy walks. Viewport coordinates run from 0
        // to 1 across the screen, whatever its resolution.
        EnemySpawnManager.instance.RegularEnemySpawnedEvent += enemy => places.Add(Camera.Main!.WorldToViewport(enemy.Node.Position));
        game.Wait(8);
        Assert.InRange(places.Count, 95, 100);
        // Spawning is allowed beyond the edges and in the top 6% of the screen.
        Assert.DoesNotContain(places, place => place is { X: > 0 and < 1, Y: > 0 and < 0.94f });
        // Sorts the places by left or right and upper or lower half, so four distinct pairs mean
        // that enemies came in every quarter.
        Assert.Equal(4, places.DistinctBy(place => (place.X > 0.5f, place.Y > 0.5f)).Count());
    });

    [Fact]
    public void An_elite_is_announced_a_boss_has_its_entrance_and_the_defeated_stay_away_on_resuming() => Fresh.Run(game =>
    {
        // Called again after the restart, because the new stage needs its schedule held and its
        // unique spawner filled anew. The prefab indices point into the database set here: 0 is
        // the elite, 1 the boss.
        void Schedule()
        {
            game.HoldSchedule();
            game.HoldFire();
            var manager = EnemySpawnManager.instance;
            manager.uniqueDatabase = new() { name = "Giants", database = [Uniques.Gullet.Elite, Uniques.Gullet.Boss] };
            manager.uniqueSpawner.Enabled = true;
            manager.uniqueSpawner.SetUp(new SpawnerDataSO
            {
                name = "Giants", regularSpawnInfo = [], waveSpawnInfo = [],
                eliteSpawnInfo = [new() { mobPrefabIndex = 0, health = 50, spawnTime = 2 }],
                bossSpawnInfo = [new() { mobPrefabIndex = 1, health = 90, spawnTime = 12 }],
            });
        }

        game.OpenLevel(holdSchedule: true);
        Schedule();
        game.Until("ELITE INCOMING!", 3);
        game.Wait(0.2f);
        // Exactly the elite's health, so this defeats it and the restarted stage has a defeat to
        // remember.
        Horde.GetActiveEnemies().Single().TakeDamage(50);
        Assert.Empty(Horde.GetActiveEnemies());

        // The level clock stops for the boss at 12. It must still stand 4.4 seconds later, when
        // the drag has to move the hero.
        game.WaitUntil(Countdown.IsTimeScalePaused, 12);
        game.Wait(4.4f);
        Assert.True(Countdown.IsTimeScalePaused());
        game.Drag(new Vector2(0.2f, 0), 0.6f);
        Assert.True(HeroNode.Position.X > 2);

        GameManager.instance.RestartStage();
        game.Step(3);
        Schedule();
        game.Wait(5);
        // The defeated elite must not return, while the boss, which was never beaten, comes with
        // its full 90 health.
        var giant = Assert.Single(Horde.GetActiveEnemies(), enemy => enemy.aiType != AIType.Base);
        Assert.Equal((AIType.Boss, 90), (giant.aiType, giant.currentHealth));
    });

    [Fact]
    public void A_challenge_multiplies_the_health_of_its_enemies() => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { isChallenge = true, challengeIndex = 1 });
        var level = LevelCatalogue.Levels[0];
        game.WaitUntil(() => Horde.GetActiveEnemies().Count > 0);
        // The first enemy may belong to any of the streams, so its health has to match one of
        // their products with the medium modifier, the one that goes with challenge index 1.
        Assert.Contains(Horde.GetActiveEnemies()[0].maxHealth,
            level.challengeSpawnerData.regularSpawnInfo.Select(stream => stream.mobData.health * level.mediumModifiers.hpModifier));
    });
}
