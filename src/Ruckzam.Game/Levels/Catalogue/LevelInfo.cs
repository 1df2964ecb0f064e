using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Levels.Catalogue;

/// <summary>One entry of the level catalogue.</summary>
public sealed class LevelInfo
{
    /// <summary>Multipliers of the enemies' maximum health and speed.</summary>
    public readonly record struct ChallengeModifiers(float hpModifier, float speedModifier);

    /// <summary>One below the build index of the level's scene.</summary>
    public required int buildIndex { get; init; }
    public required string levelName { get; init; }
    public required Sprite background { get; init; }
    public required SpawnerDataSO regularSpawnerData { get; init; }
    public required SpawnerDataSO challengeSpawnerData { get; init; }
    public required ChallengeModifiers easyModifiers { get; init; }
    public required ChallengeModifiers mediumModifiers { get; init; }
    public required ChallengeModifiers hardModifiers { get; init; }
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> regularWinRewards { get; init; }
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> regularLoseRewards { get; init; }
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> challengeWinRewards { get; init; }
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> challengeLoseRewards { get; init; }

    /// <summary>One reward for each challenge difficulty.</summary>
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> challengeFirstCompletionRewards { get; init; }
    public required IReadOnlyList<LevelTimerReward> timerRewards { get; init; }

    /// <summary>The saved status, attached whenever the catalogue is loaded.</summary>
    public Data data { get; internal set; } = new();

    public int GetBuildIndex() => buildIndex + 1;

    public SpawnerDataSO GetSpawnerData(bool isChallenge)
    {
        var authored = isChallenge ? challengeSpawnerData : regularSpawnerData;
        return RemoteSpawnerDataFetcher.TryGetRemoteData(authored, out var remote) ? remote : authored;
    }

    public ChallengeModifiers GetChallengeModifiers(int challengeIndex) => challengeIndex switch
    {
        0 => easyModifiers,
        1 => mediumModifiers,
        _ => hardModifiers,
    };

    public IReadOnlyList<StaticItem<CommonItemDataSO>> GetRewards(bool isWin, bool isChallenge) => (isChallenge, isWin) switch
    {
        (true, true) => challengeWinRewards,
        (true, false) => challengeLoseRewards,
        (false, true) => regularWinRewards,
        (false, false) => regularLoseRewards,
    };

    public sealed class Data
    {
        public const int CHALLENGE_COUNT = 3;

        public bool isCompleted;

        /// <summary>The best elapsed time of any run that ended, in seconds.</summary>
        public float survivalTime;

        /// <summary>For each difficulty, whether it has been won.</summary>
        public List<bool> challengeStatus = [.. new bool[CHALLENGE_COUNT]];

        public string GetFormattedSurvivalTime() => survivalTime < 1 ? "--:--" : $@"{TimeSpan.FromSeconds(survivalTime):mm\:ss}";
    }
}
