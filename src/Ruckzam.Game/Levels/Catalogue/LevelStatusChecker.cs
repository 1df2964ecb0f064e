using System.Diagnostics.CodeAnalysis;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.LevelChoice;

namespace Ruckzam.Game.Levels.Catalogue;

/// <summary>The level catalogue with the player's saved progress. A level is addressed everywhere by its index in it.</summary>
public sealed class LevelStatusChecker : MonoSingleton<LevelStatusChecker>
{
    private const string STATUS_DATA_KEY = "level_status_data";

    public required IReadOnlyList<LevelInfo> levels { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Load();
    }

    public LevelInfo GetLevelInfo(int levelIndex) => levels[levelIndex];

    public int GetLevelCount() => levels.Count;

    public bool IsLevelUnlocked(int levelIndex) => levelIndex == 0 || levels[levelIndex - 1].data.isCompleted;

    /// <summary>The first level that is not completed, or the last when all are.</summary>
    public int GetCurrentLevel()
    {
        var index = 0;
        while (index < levels.Count - 1 && levels[index].data.isCompleted) index++;
        return index;
    }

    /// <summary>A hand-off for a level outside the catalogue counts as missing.</summary>
    public bool TryLoadHandOff([NotNullWhen(true)] out GameplayData? handOff) =>
        SaveUtility.TryLoadFromDisk(GameplayData.SAVE_NAME, out handOff)
        && handOff.levelIndex >= 0 && handOff.levelIndex < levels.Count;

    /// <summary>Records the end of a regular run; <paramref name="status"/> is true for a win.</summary>
    public void UpdateLevelStatus(int levelIndex, bool status, float time)
    {
        var data = levels[levelIndex].data;
        data.isCompleted |= status;
        data.survivalTime = MathF.Max(data.survivalTime, time);
        if (status) LevelSelect.SetLevelSelection(Math.Min(levelIndex + 1, levels.Count - 1));
        Save();
    }

    public void UpdateChallengeStatus(int levelIndex, int challengeIndex, bool status)
    {
        var won = levels[levelIndex].data.challengeStatus;
        if (!status || won[challengeIndex]) return;

        won[challengeIndex] = true;
        Save();
    }

    /// <summary>Fits the saved list to the catalogue: new levels start empty and surplus entries are dropped.</summary>
    public void Load()
    {
        var saved = SaveUtility.LoadFromDisk<LevelInfoSaveDataList>(STATUS_DATA_KEY)?.dataList;
        for (var index = 0; index < levels.Count; index++) levels[index].data = saved?.ElementAtOrDefault(index) ?? new();
        if (saved?.Count != levels.Count) Save();
    }

    public void Save() =>
        SaveUtility.SaveToDisk(new LevelInfoSaveDataList { dataList = [.. levels.Select(level => level.data)] }, STATUS_DATA_KEY);

    public sealed class LevelInfoSaveDataList : SaveData
    {
        public List<LevelInfo.Data> dataList = [];

        public override bool IsWellFormed() => dataList.All(data => data.challengeStatus.Count >= LevelInfo.Data.CHALLENGE_COUNT);
    }
}
