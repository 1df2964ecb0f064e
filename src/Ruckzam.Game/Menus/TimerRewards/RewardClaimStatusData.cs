using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Menus.TimerRewards;

public sealed class RewardClaimStatusData : SaveData
{
    /// <summary>By level index.</summary>
    public List<ClaimStatus> statusLists = [];

    public sealed class ClaimStatus
    {
        /// <summary>For each timer reward of the level, whether it has been claimed.</summary>
        public List<bool> list = [];
    }
}
