/*
 * Keeps one Progress record in memory for the running level. OnCreate takes up the record of an
 * interrupted level or begins a new one, and the handlers subscribed in OnStart then change it in
 * memory only. The update writes it to disk at the interval, together with the counters of
 * Database. Whatever changed after the last write is lost when the game closes.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Resume;

/// <summary>Saves the running level at an interval, so that it can be continued after the game was closed.</summary>
[ExecutionOrder(-500)]
public sealed partial class LevelProgressSaver : MonoSingleton<LevelProgressSaver>
{
    /// <summary>In seconds of game time.</summary>
    public required float saveInterval;
    public required TalentCardDatabaseSO cardDataBase;
    public required TalentCardDatabaseSO bossCardDataBase;

    private float nextSaveTimestamp;

    public Progress currentProgress { get; private set; } = null!;

    public void SaveLevelProgress()
    {
        SaveUtility.SaveToDisk(currentProgress, SAVE_DATA_KEY);
        Database.Save();
    }

    public void OnLootCollected() => currentProgress.collectedLootCount++;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Hits that land after a level was left write its totals back; a new level must not start with them.
        if (!TryLoadProgressFromDisk(out var saved)) Database.Erase();
        currentProgress = saved ?? new Progress();
        // Set for a loaded record too, so the index is that of the scene now running.
        currentProgress.levelIndex = Stage.ActiveIndex;
    }

    protected override void OnStart()
    {
        TalentPanelManager.instance.UpgradeChosenEvent += OnBaseTalentChosen;
        TalentPanelManager.instance.BossTalentChosenEvent += OnBossTalentChosen;
        CharacterManager.instance.CharacterRevivingEvent += OnCharacterRevived;
        XPBarController.instance.XPBarFilledEvent += OnXPBarCompleted;
        GeneralAIListHolder.instance.AnExclusiveAiDiedEvent += OnBossOrEliteDied;
    }

    protected override void OnUpdate()
    {
        // The timestamp starts at 0, so the first save need not wait for an interval. With an
        // interval of 5, a save at 12 allows the next from 17 on.
        if (!GameManager.instance.isLevelActive || TimerManager.instance.IsTimerPaused() || Time.Now < nextSaveTimestamp) return;
        nextSaveTimestamp = Time.Now + saveInterval;
        // Time and health are copied only here, just before the write, while the handlers keep
        // talents, experience and defeated enemies current.
        currentProgress.remainingTime = TimerManager.instance.remainingTime;
        currentProgress.characterCurrentHp = CharacterManager.instance.characterUnitController.currentHealth;
        SaveLevelProgress();
    }

    /// <summary>
    /// Rebuilds the whole list from the panel's used cards instead of appending the chosen one. The
    /// indexes hold only while the database keeps its order.
    /// </summary>
    private void OnBaseTalentChosen(UpgradeCardData card) =>
        currentProgress.baseTalentCards = TalentPanelManager.instance.GetUsedNormalTalentCards().ConvertAll(cardDataBase.GetCardIndex);

    private void OnBossTalentChosen(UpgradeCardData card) =>
        currentProgress.bossTalentCards = TalentPanelManager.instance.GetUsedBossTalentCards().ConvertAll(bossCardDataBase.GetCardIndex);

    private void OnCharacterRevived() => currentProgress.reviveState = true;

    private void OnXPBarCompleted(int completedLoop)
    {
        currentProgress.completedLoop = completedLoop;
        currentProgress.currentXpBarLimit = XPBarController.instance.currentMaxLimit;
    }

    private void OnBossOrEliteDied(AIUnitController ai)
    {
        var id = ai.Node.Get<UniqueAIIdentifier>().tempID;
        // An id is stored once, even if its death is reported again.
        if (!currentProgress.defeatedUniqueEnemyIndexes.Contains(id)) currentProgress.defeatedUniqueEnemyIndexes.Add(id);
    }
}
