/*
 * Holds the four lists that the spawners read in SetUp. ToRemoteData and FromRemoteData convert
 * between this and the payload's form; they copy the lists, so adding to or removing from one side
 * does not change the other.
 */
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>A level's spawn schedule. Times are seconds of elapsed level time; health is before a challenge's multiplier.</summary>
public sealed class SpawnerDataSO : DataAsset
{
    public required IReadOnlyList<RegularSpawnerInfo> regularSpawnInfo { get; init; }
    public required IReadOnlyList<WaveSpawnInfo> waveSpawnInfo { get; init; }
    /// <summary>
    /// The order counts: UniqueSpawner numbers elites from 0 and bosses after them, and saved
    /// defeats refer to those numbers. With two elites, the first boss is number 2.
    /// </summary>
    public required IReadOnlyList<UniqueSpawnInfo> eliteSpawnInfo { get; init; }
    public required IReadOnlyList<UniqueSpawnInfo> bossSpawnInfo { get; init; }

    public static RemoteSpawnerDataFetcher.RemoteSpawnerData ToRemoteData(SpawnerDataSO data) => new()
    {
        regularSpawnInfo = [.. data.regularSpawnInfo],
        waveSpawnInfo = [.. data.waveSpawnInfo],
        eliteSpawnInfo = [.. data.eliteSpawnInfo],
        bossSpawnInfo = [.. data.bossSpawnInfo],
    };

    /// <exception cref="FormatException">An entry lacks its list, which a payload can leave out.</exception>
    public static SpawnerDataSO FromRemoteData(RemoteSpawnerDataFetcher.RemoteSpawnerData remoteData) => new()
    {
        name = "Remote schedule",
        regularSpawnInfo = Whole(remoteData.regularSpawnInfo, stream => stream.spawnConfigs is not null),
        waveSpawnInfo = Whole(remoteData.waveSpawnInfo, wave => wave.mobsToSpawn is not null),
        eliteSpawnInfo = [.. remoteData.eliteSpawnInfo],
        bossSpawnInfo = [.. remoteData.bossSpawnInfo],
    };

    /// <summary>
    /// One incomplete entry rejects the lot, while an empty list passes. Elites and bosses skip
    /// this check because their entries hold only numbers.
    /// </summary>
    private static List<T> Whole<T>(List<T> entries, Predicate<T> isWhole) => entries.TrueForAll(isWhole)
        ? [.. entries]
        : throw new FormatException($"A {typeof(T).Name} lacks its list.");
}
