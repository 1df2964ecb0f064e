using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Core.Audio;
using Ruckzam.Content.Effects;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Hud;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Content.Levels.Talents.Panel;
using Ruckzam.Content.Menus.Popups;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Content.Levels;

/// <summary>The scene that all levels share. Things are created, and then started, in the order in which they are listed.</summary>
public static class LevelScene
{
    public static IEnumerable<Node> Build(int levelIndex) =>
    [
        .. Belongings.Nodes(),
        Run(levelIndex),
        Sounds.ForScene(AudioManager.SceneType.Gameplay),
        HeroTemplate.Build(),
        Drone.Build(),
        .. ArenaCatalogue.All[levelIndex].Nodes(),
        Cameras(),
        EnemySystems.Build(),
        Cage.Spawner(),
        TalentPools.Node(),
        Spawners(),
        Gems.Systems(),
        BossLoot.Manager(levelIndex),
        DamageNumbers(),
        LevelScreen.Build(levelIndex),
        .. CommonPopups.ForLevel(),
        new Node("Test level", new TestLevelController { weaponAttackDamage = 1000 }),
        new Node("Pools", new PoolingManager { poolRecipes = [] }),
    ];

    private static Node Run(int levelIndex) => new("Run",
        new LevelStatusChecker { levels = LevelCatalogue.Levels },
        new GameInitializer
        {
            specialSkillDatabaseSO = SkillCatalogue.Database,
            loadedData = new GameplayData { levelIndex = levelIndex },
        },
        new LevelProgressSaver { saveInterval = 5, cardDataBase = TalentCatalogue.Cards, bossCardDataBase = TalentCatalogue.BossCards },
        new GameManager(),
        new GameStarter { autoStart = true },
        new InputManager { frameDeltaSmoothing = 0 },
        new SurviveMissionHelper { battleWithRobotsMission = DailyMissions.Survive },
        new DamageCalculator());

    private static Node Cameras()
    {
        const float TILT = 55;
        var zoom = HeroTemplate.Stats.attackRange * OrbitCamController.constZoomRatio;
        var orbit = new Node("Game camera",
            new VirtualCamera { Priority = 10 }.As(out var gameCam),
            new OrbitCamController { ZoomAmount = zoom, XAngle = 0, YAngle = -TILT }).Turned(TILT, 0, 0);
        orbit.At(orbit.Forward * zoom);

        // With a nearer clip plane the layers of the ground flicker when the view is zoomed out.
        var main = new Node("Main camera", new Camera { Near = 2.5f }.As(out var mainCam), new CameraRig())
            .Turned(TILT, 0, 0).At(orbit.Position);
        return new Node("Cameras", new CameraManager { mainCam = mainCam, gameCam = gameCam }, orbit, main);
    }

    // At the starting range, what lies 32 units from the hero is outside the picture or under the timer at its top.
    private static Node Spawners() => new("Spawners",
        new Cheater_SpawnerDisabler(),
        new Node("Regular", new RegularSpawner { minSpawnRadius = 32, maxSpawnRadius = 42 }.As(out var regular)),
        new Node("Waves", new WaveSpawner { minSpawnRadius = 32, maxSpawnRadius = 42 }.As(out var waves)),
        new Node("Uniques", new UniqueSpawner { minSpawnRadius = 11, maxSpawnRadius = 15 }.As(out var uniques)),
        new Node("Default spawn point").At(0, 0, 12).As(out var fallback),
        new EnemySpawnManager
        {
            regularSpawner = regular, waveSpawner = waves, uniqueSpawner = uniques,
            regularDatabase = EnemyRoster.Regular, uniqueDatabase = EnemyRoster.Unique,
            defaultSpawnPoint = fallback, poolableListLimit = 12,
        });

    private static Node DamageNumbers() => new("Damage numbers",
        new DamageTextManager { numberTextRecipe = FloatingTexts.DamageNumber, executeTextRecipe = FloatingTexts.Execution },
        new ScenePools { recipes = [FloatingTexts.DamageNumber, FloatingTexts.Execution] });
}
