using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Spawning;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Playtest.Driving;

// Sets a stage in a real level, from outside the game.
public sealed partial class Driver
{
    /// <summary>Starts the game straight in a level, for a player who has finished the tutorial, and returns when it plays.</summary>
    /// <param name="run">The hand-off; by default Bo with the rifle in the first level.</param>
    /// <param name="holdSchedule">No enemy comes by itself.</param>
    public void OpenLevel(GameplayData? run = null, bool holdSchedule = false)
    {
        LaunchLevel(run);
        if (holdSchedule) HoldSchedule();

        // A level that brings a talent tree into play announces it, and waits.
        Wait(1.1f);
        if (TimerManager.instance.IsTimeScalePaused() && !TalentPanelManager.instance.isPanelActive) Tap("Continue");
        Wait(0.4f);
    }

    /// <summary>The same, but only the level's first frame has run.</summary>
    public void LaunchLevel(GameplayData? run = null)
    {
        run ??= new GameplayData();
        Profile.SetPreference(Options.DataFolder, EntrySceneHandler.TUTORIAL_FINISHED_KEY, 1);
        File.WriteAllText(Path.Combine(Options.DataFolder, GameplayData.SAVE_NAME + SaveUtility.saveFileExtension),
            RecordJson.Write(run, pretty: false));
        Launch(LevelCatalogue.Levels[run.levelIndex].GetBuildIndex());
    }

    /// <summary>Stops all spawning for good; the countdown goes on.</summary>
    public void HoldSchedule()
    {
        foreach (var spawner in Stage.FindAll<BaseSpawner>())
        {
            spawner.Enabled = false;
            spawner.StopAllRoutines();
        }
    }

    /// <summary>Puts a regular enemy at an offset from the hero. It can be hurt two frames later.</summary>
    /// <param name="speed">A multiple of its own; 0 keeps it standing.</param>
    public AIUnitController PlaceEnemy(PoolRecipe kind, float x, float z, float health = 100, float speed = 1)
    {
        if (!PoolingManager.instance.HasPool(kind)) PoolingManager.instance.CreatePool(kind);
        var enemy = kind.Request<Poolable>()!;
        enemy.InitializeAI(NearHero(x, z));
        return Tuned(enemy.unitController, health, speed);
    }

    /// <summary>The same for an elite or a boss, without its announcement.</summary>
    public AIUnitController PlaceEnemy(Template<AIUnitController> kind, float x, float z, float health = 100, float speed = 1) =>
        Tuned(kind.Spawn(NearHero(x, z), Quaternion.Identity), health, speed);

    /// <summary>From now on nothing hurts the hero.</summary>
    public void ProtectHero() => CharacterManager.instance.characterUnitController.StartBlockingDamage(new Protection());

    public void HoldFire(bool holds = true) => CharacterManager.instance.characterRangedAttack.SetBlockAttackStatus(holds);

    private static Vector3 NearHero(float x, float z) => CharacterManager.instance.Node.Position + new Vector3(x, 0, z);

    private static AIUnitController Tuned(AIUnitController enemy, float health, float speed)
    {
        enemy.SetMaxHealth(health, restoreCurrentHealth: true);
        enemy.ApplySpeedMultiplier(speed);
        return enemy;
    }

    private sealed class Protection : IDamageBlocker;
}
