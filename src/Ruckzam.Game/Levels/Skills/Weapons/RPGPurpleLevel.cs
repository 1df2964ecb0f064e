/*
 * Counts enemy deaths and, at every 500th, adds one to the hero's projectile count through a
 * SavedStacks, up to three times. Both counts have their own save key, so that progress can carry
 * over into a resumed level.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Talents;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>Kills earn extra projectiles.</summary>
public sealed class RPGPurpleLevel : BaseSpecialSkill
{
    public const int KILLS_PER_PROJECTILE = 500;
    public const int MAX_REPETITIONS = 3;

    private const string KILLED_AI_KEY = "killedAICount";
    private const string REPETITIONS_KEY = "repetitionsCount";

    private int killedAICount;
    private SavedStacks repetitions = null!;

    protected override void OnStart()
    {
        Enemies.AnEnemyDiedEvent += OnAnEnemyDied;
        killedAICount = LevelProgressSaver.Database.integers.Get(KILLED_AI_KEY, 0);
        repetitions = new SavedStacks(REPETITIONS_KEY, () => Data.projectileCount.ModifyConstant(1));
    }

    private void OnAnEnemyDied(AIUnitController enemy)
    {
        // At the cap, counting and saving stop, which is after 3 times 500, or 1500, counted
        // kills.
        if (repetitions.Count >= MAX_REPETITIONS) return;

        if (++killedAICount >= KILLS_PER_PROJECTILE)
        {
            killedAICount = 0;
            repetitions.Add();
        }

        // Runs after the reset too, so the stored value is 0 once a reward is earned and those
        // kills are not counted again.
        LevelProgressSaver.Database.integers.Set(KILLED_AI_KEY, killedAICount);
    }
}
