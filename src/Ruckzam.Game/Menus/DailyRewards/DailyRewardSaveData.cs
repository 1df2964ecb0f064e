using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Menus.DailyRewards;

public sealed class DailyRewardSaveData : SaveData
{
    /// <summary>The day of the week that is claimed next.</summary>
    public int dayIndex;

    /// <summary>How many weeks are complete.</summary>
    public int weekIndex;

    public string nextUnlockDate = "";

    public override bool IsWellFormed() => dayIndex is >= 0 and < WeeklyRewardInfo.DAYS && weekIndex >= 0;
}
