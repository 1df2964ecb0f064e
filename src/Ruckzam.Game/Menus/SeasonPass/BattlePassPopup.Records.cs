using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Menus.SeasonPass;

/// <summary>The player owns all three.</summary>
public enum TrackType { Free, Regular, Premium }

public sealed partial class BattlePassPopup
{
    /// <summary>What one level of the pass pays.</summary>
    public readonly record struct PassRewards(
        StaticItem<CommonItemDataSO> freeReward,
        StaticItem<CommonItemDataSO> regularReward,
        StaticItem<CommonItemDataSO> premiumReward)
    {
        public StaticItem<CommonItemDataSO> GetReward(TrackType track) => track switch
        {
            TrackType.Free => freeReward,
            TrackType.Regular => regularReward,
            TrackType.Premium => premiumReward,
            _ => throw new ArgumentOutOfRangeException(nameof(track)),
        };
    }

    /// <summary>What has been claimed of one level. The type's name is part of its save file's.</summary>
    public record struct PassState
    {
        public bool claimedFree;
        public bool claimedRegular;
        public bool claimedPremium;

        public readonly bool IsClaimed(TrackType track) => track switch
        {
            TrackType.Free => claimedFree,
            TrackType.Regular => claimedRegular,
            TrackType.Premium => claimedPremium,
            _ => false,
        };

        public void SetClaimed(TrackType track)
        {
            claimedFree |= track == TrackType.Free;
            claimedRegular |= track == TrackType.Regular;
            claimedPremium |= track == TrackType.Premium;
        }
    }

    public sealed class Data : SaveData
    {
        public int currentLevelIndex;

        /// <summary>Gathered inside the current level.</summary>
        public int currentXP;
    }
}
