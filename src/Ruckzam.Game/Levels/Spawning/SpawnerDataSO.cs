using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>A level's spawn schedule. Times are seconds of elapsed level time; health is before a challenge's multiplier.</summary>
public sealed class SpawnerDataSO : DataAsset
{
    public required IReadOnlyList<RegularSpawnerInfo> regularSpawnInfo { get; init; }
    public required IReadOnlyList<WaveSpawnInfo> waveSpawnInfo { get; init; }
    public required IReadOnlyList<UniqueSpawnInfo> eliteSpawnInfo { get; init; }
    public required IReadOnlyList<UniqueSpawnInfo> bossSpawnInfo { get; init; }

    public static RemoteSpawnerDataFetcher.RemoteSpawnerData ToRemoteData(SpawnerDataSO data) => new()
    {
        regularSpawnInfo = [.. data.regularSpawnInfo],
        waveSpawnInfo = [.. data.waveSpawnInfo],
        eliteSpawnInfo = [.. data.eliteSpawnInfo],
        bossSpawnInfo = [.. data.bossSpawnInfo],
    };

    public static SpawnerDataSO FromRemoteData(RemoteSpawnerDataFetcher.RemoteSpawnerData remoteData) => new()
    {
        name = "Remote schedule",
        regularSpawnInfo = [.. remoteData.regularSpawnInfo],
        waveSpawnInfo = [.. remoteData.waveSpawnInfo],
        eliteSpawnInfo = [.. remoteData.eliteSpawnInfo],
        bossSpawnInfo = [.. remoteData.bossSpawnInfo],
    };
}
