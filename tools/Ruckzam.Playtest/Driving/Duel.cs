using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Loot;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Playtest.Driving;

/// <summary>A real level with no schedule, whose hero holds his fire and counts the hits that he would have taken.</summary>
public sealed class Duel : IDamageBlocker
{
    readonly Driver game;
    readonly Vector3 start;

    public Duel(Driver game, int levelIndex = 0)
    {
        this.game = game;
        game.OpenLevel(new GameplayData { levelIndex = levelIndex }, holdSchedule: true);
        game.HoldFire();
        start = Hero.Position;

        // What the dead leave would bring up the talent panel.
        CollectibleHolder.instance.Enabled = false;
        var unit = CharacterManager.instance.characterUnitController;
        CharacterManager.instance.characterInteraction.CharacterAboutToTakeDamageEvent += () =>
        {
            Hits++;
            unit.StartBlockingDamage(this);
            unit.CallAfter(0, () => unit.StopBlockingDamage(this));
        };
    }

    public int Hits { get; set; }

    public static Node Hero => CharacterManager.instance.Node;

    /// <summary>Facing the hero, and rooted to its spot unless given a speed.</summary>
    public AIUnitController Place(PoolRecipe kind, float x, float z, float speed = 0) =>
        Facing(game.PlaceEnemy(kind, x, z, 100, speed));

    public AIUnitController Place(Template<AIUnitController> kind, float x, float z, float speed = 0) =>
        Facing(game.PlaceEnemy(kind, x, z, 1000, speed));

    /// <summary>Through the level's own spawner, with all that announces it.</summary>
    public static AIUnitController Bring(Template<AIUnitController> kind, float health = 1000)
    {
        var spawner = EnemySpawnManager.instance;
        var index = spawner.uniqueDatabase.database.ToList().IndexOf(kind);
        return spawner.SpawnUniqueAI(new() { mobPrefabIndex = index, health = health, spawnTime = 0 },
            spawner.uniqueSpawner.minSpawnRadius, spawner.uniqueSpawner.maxSpawnRadius, tempID: index);
    }

    /// <summary>Kills all enemies, waits until what they left has run out, and puts the hero back.</summary>
    public void Clear()
    {
        while (GeneralAIListHolder.instance.GetActiveEnemies() is [var enemy, ..])
        {
            enemy.TakeDamage(enemy.maxHealth);
            game.Step(4);
        }

        game.Wait(7);
        foreach (var loot in Stage.FindAll<DroppedItemController>())
            loot.Node.Destroy();
        foreach (var gem in Stage.FindAll<CollectibleXPController>())
            gem.Node.IsActive = false;
        Hero.Position = start;
        game.Step(2);
        Hits = 0;
    }

    static AIUnitController Facing(AIUnitController enemy)
    {
        enemy.Node.LookAt(Hero.Position);
        return enemy;
    }
}
