using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.DropInfo;

namespace Ruckzam.Game.Items.Missions;

/// <summary>A counted goal. Its progress and claimed flag are saved under the asset's name, which must therefore stay.</summary>
public sealed class MissionSO : DataAsset
{
    private const string TARGET_TAG = "<target>";

    public required int targetProgress { get; init; }

    /// <summary>Every "&lt;target&gt;" in it shows as the target.</summary>
    public required string description { get; init; }
    public required int completionPoint { get; init; }

    /// <summary>Where the mission is done, if its button leads anywhere.</summary>
    public required BaseDropInfoSO? dropInfo { get; init; }
    public required StaticItem<ResourceItemDataSO> completionReward { get; init; }

    /// <summary>Missions that receive the same progress, such as the weekly version of a daily goal.</summary>
    public IReadOnlyList<MissionSO> siblingMissions { get; init; } = [];

    public void AddProgress(int increment, bool skipSiblings)
    {
        SaveUtility.IntDatabase.Set(GetSaveName(), Math.Min(targetProgress, GetCurrentProgress() + increment));
        if (skipSiblings) return;

        foreach (var sibling in siblingMissions) sibling.AddProgress(increment, skipSiblings: true);
    }

    public int GetCurrentProgress() => SaveUtility.IntDatabase.Get(GetSaveName(), 0);

    public int GetTargetProgress() => targetProgress;

    public bool IsCompleted() => GetCurrentProgress() >= targetProgress;

    public bool IsClaimed() => SaveUtility.BoolDatabase.Get(GetSaveName(), false);

    public void SetClaimed(bool state) => SaveUtility.BoolDatabase.Set(GetSaveName(), state);

    public void ResetMission()
    {
        SaveUtility.IntDatabase.Set(GetSaveName(), 0);
        SetClaimed(false);
    }

    public string GetDescription() => description.Replace(TARGET_TAG, $"{targetProgress}");

    public string GetFormattedProgress() => $"{GetCurrentProgress()}/{targetProgress}";

    public float GetProgressRatio() => (float)GetCurrentProgress() / targetProgress;

    public string GetSaveName() => name;
}
