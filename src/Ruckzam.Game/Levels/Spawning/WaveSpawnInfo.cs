namespace Ruckzam.Game.Levels.Spawning;

/// <summary>For 30 seconds from <see cref="startTime"/>, a burst of all its mobs every <see cref="spawnGap"/> seconds.</summary>
public struct WaveSpawnInfo
{
    public required float spawnGap;
    public required float startTime;
    public required IReadOnlyList<WaveMobData> mobsToSpawn;
}

public struct WaveMobData
{
    /// <summary>Enemies of this kind per burst.</summary>
    public required int count;
    public required MobData mob;
}
