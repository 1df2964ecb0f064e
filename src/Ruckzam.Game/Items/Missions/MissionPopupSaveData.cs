using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Items.Missions;

/// <summary>When each span resets, and which of its point rewards are claimed. The missions save their own state.</summary>
public sealed class MissionPopupSaveData : SaveData
{
    public string dailyResetString = "";
    public string weeklyResetString = "";
    public List<bool> dailyClaimedStates = [];
    public List<bool> weeklyClaimedStates = [];
}
