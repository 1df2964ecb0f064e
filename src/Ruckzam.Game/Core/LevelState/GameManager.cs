/*
 * Holds the state of the level and moves the game from scene to scene. StartGame and EndGame set
 * the flags first and then raise the events, so handlers already see the new state. NextStage
 * stores its progress in preferences before it loads, and both it and RestartStage end in
 * LoadScene, which warns listeners before the scene changes.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Game.Core.LevelState;

/// <summary>Whether the level is being played, and its life-cycle events.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    public const string lastPlayedStageKey = "n_lastPlayedStage";
    public const string randomizeStagesKey = "n_randomizeStages";
    public const string cumulativeStagePlayedKey = "n_cumulativeStages";

    public bool isLevelActive;
    /// <summary>
    /// Tells the outcome of the last EndGame and is not reset by StartGame or a revive.
    /// </summary>
    public bool isLevelSuccessful;

    public event Action? LevelStartedEvent;
    public event Action? LevelEndedEvent;
    public event Action? LevelSuccessEvent;
    public event Action? LevelFailedEvent;
    public event Action? LevelAboutToChangeEvent;

    public void StartGame()
    {
        isLevelActive = true;
        LevelStartedEvent?.Invoke();
    }

    public void EndGame(bool success)
    {
        isLevelActive = false;
        isLevelSuccessful = success;
        // The general event comes before the one for success or failure, so its handlers finish
        // first.
        LevelEndedEvent?.Invoke();
        (success ? LevelSuccessEvent : LevelFailedEvent)?.Invoke();
    }

    /// <summary>The next scene of the build; once the last was passed, a random one for good.</summary>
    public void NextStage()
    {
        Preferences.SetInt(cumulativeStagePlayedKey, GetTotalStagePlayed() + 1);
        var next = Stage.ActiveIndex + 1;
        // Scene indexes end at the count minus one. With 5 scenes, leaving scene 4 gives 5, which
        // sets the flag and makes the line below draw a random scene.
        if (next == Stage.Catalogue.Count) Preferences.SetInt(randomizeStagesKey, 1);
        var target = Preferences.GetInt(randomizeStagesKey) != 0 ? RandomStage() : next;
        Preferences.SetInt(lastPlayedStageKey, target);
        LoadScene(target);
    }

    /// <summary>
    /// Changes neither the count of stages played nor the last played stage.
    /// </summary>
    public void RestartStage() => LoadScene(Stage.ActiveIndex);

    public int RandomStage() => Rng.Range(SceneIndexes.ENTRY_SCENE_INDEX, Stage.Catalogue.Count);

    public void LoadScene(int targetScene)
    {
        LevelAboutToChangeEvent?.Invoke();
        Stage.Load(targetScene);
    }

    public int GetTotalStagePlayed() => Preferences.GetInt(cumulativeStagePlayedKey, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Preferences.Has(cumulativeStagePlayedKey)) Preferences.SetInt(cumulativeStagePlayedKey, 1);
        if (!Preferences.Has(lastPlayedStageKey)) Preferences.SetInt(lastPlayedStageKey, Stage.ActiveIndex);
    }

    // A revive raises no started event.
    protected override void OnStart() => CharacterManager.instance?.CharacterRevivingEvent += () => isLevelActive = true;
}
