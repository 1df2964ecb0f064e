namespace Ruckzam.Game.Levels.Spawning;

/// <summary>A stream of one kind of enemy, released in one or more time windows.</summary>
public struct RegularSpawnerInfo
{
    public required MobData mobData;
    public required IReadOnlyList<RegularSpawnConfig> spawnConfigs;
}

/// <summary>A window in which a burst of <see cref="count"/> enemies comes every <see cref="spawnGap"/> seconds.</summary>
public struct RegularSpawnConfig
{
    public required float spawnGap;
    public required int count;
    public required float startTime;
    public required float endTime;
}
