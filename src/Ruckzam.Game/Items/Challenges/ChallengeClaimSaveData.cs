using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Catalogue;

namespace Ruckzam.Game.Items.Challenges;

/// <summary>Which challenge rewards have been collected. Which challenges have been won is the level catalogue's to say.</summary>
public sealed class ChallengeClaimSaveData : SaveData
{
    /// <summary>In the order of the catalogue.</summary>
    public List<ClaimStates> levelStates = [];

    public sealed class ClaimStates
    {
        public List<bool> claimStates = [.. new bool[LevelInfo.Data.CHALLENGE_COUNT]];
    }
}
