using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Skills;
using Ruckzam.Game.Menus.SeasonPass;

namespace Ruckzam.Game.Levels.Launch;

/// <summary>Holds the run's facts, gives the hero its skills and records the result. List it after the level catalogue.</summary>
public sealed class GameInitializer : MonoSingleton<GameInitializer>
{
    private const int PASS_XP_FOR_A_WIN = 100;

    public required SpecialSkillDatabaseSO specialSkillDatabaseSO { get; init; }

    /// <summary>The authored record serves when the scene is started without a usable hand-off.</summary>
    public required GameplayData loadedData { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LevelStatusChecker.instance.TryLoadHandOff(out var handOff)) loadedData = handOff;
        else SaveUtility.SaveToDisk(loadedData, GameplayData.SAVE_NAME);
    }

    protected override void OnStart()
    {
        CharacterDataManager.instance.StatsSetUpFinishedEvent += LoadSpecialSkills;
        GameManager.instance.LevelEndedEvent += OnLevelEnded;
    }

    private void LoadSpecialSkills()
    {
        if (loadedData.specialSkillIndexList.Count == 0) return;

        var holder = new Node("Skill Holder").Spawn(CharacterManager.instance.Node);
        foreach (var index in loadedData.specialSkillIndexList)
        {
            if (specialSkillDatabaseSO.specialSkillArray.ElementAtOrDefault(index) is { } skill) skill.Spawn(holder);
            else Log.Warning($"There is no special skill {index}. Skipping it.");
        }
    }

    // A level that is lost, revived and won ends twice.
    private void OnLevelEnded()
    {
        var (levels, isWon) = (LevelStatusChecker.instance, GameManager.instance.isLevelSuccessful);
        if (loadedData.isChallenge) levels.UpdateChallengeStatus(loadedData.levelIndex, loadedData.challengeIndex, isWon);
        else levels.UpdateLevelStatus(loadedData.levelIndex, isWon, TimerManager.instance.GetElapsedTime());
        if (isWon) BattlePassPopup.QueueXPGain(PASS_XP_FOR_A_WIN);
    }
}
