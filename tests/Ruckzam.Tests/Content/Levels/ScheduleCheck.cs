using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Tests.Content.Levels;

internal sealed class ScheduleCheck : ContentCheck
{
    private const float LEVEL_SECONDS = 720, CHALLENGE_SECONDS = 300, WAVE_SECONDS = 30, LEAST_WAVE_DISTANCE = 32;

    /// <summary>From this level index on, the last minute brings at least <see cref="LATE_CROWD"/> enemies.</summary>
    private const int LATE_LEVEL = 4, LATE_CROWD = 300;

    /// <summary>The first minute brings at most this share of the last minute's crowd.</summary>
    private const float QUIET_SHARE = 0.25f;

    protected override void Check()
    {
        var campaign = LevelCatalogue.Levels.Select(level => level.regularSpawnerData).ToList();
        var challenges = LevelCatalogue.Levels.Select(level => level.challengeSpawnerData).ToList();
        RequireUnique(campaign.Concat(challenges).Select(schedule => schedule.name), "schedules");
        foreach (var schedule in campaign) CheckSchedule(schedule, LEVEL_SECONDS, leastBosses: 2);
        foreach (var schedule in campaign) CheckShape(schedule, isLate: campaign.IndexOf(schedule) >= LATE_LEVEL);
        foreach (var schedule in challenges) CheckSchedule(schedule, CHALLENGE_SECONDS, leastBosses: 0);

        var streamed = campaign.SelectMany(schedule => schedule.regularSpawnInfo)
            .Select(stream => stream.mobData.GetRecipe(EnemyRoster.Regular));
        Require(!EnemyRoster.Regular.database.Except(streamed).Any(), "a regular enemy is in no level");
        var bosses = campaign.SelectMany(schedule => schedule.bossSpawnInfo).Select(boss => boss.GetPrefab(EnemyRoster.Unique)).ToList();
        foreach (var design in Uniques.All) Require(bosses.Contains(design.Boss), $"{design.Name} is the boss of no level");
    }

    private void CheckSchedule(SpawnerDataSO schedule, float length, int leastBosses)
    {
        // The spawners look enemies up by index without checking.
        var kinds = schedule.regularSpawnInfo.Select(stream => stream.mobData)
            .Concat(schedule.waveSpawnInfo.SelectMany(wave => wave.mobsToSpawn).Select(kind => kind.mob));
        Require(kinds.All(kind => kind.mobRecipeIndex >= 0 && kind.mobRecipeIndex < EnemyRoster.Regular.database.Count),
            $"{schedule}: a regular enemy's index lies outside the roster");
        Require(schedule.eliteSpawnInfo.Concat(schedule.bossSpawnInfo)
                .All(unique => unique.mobPrefabIndex >= 0 && unique.mobPrefabIndex < EnemyRoster.Unique.database.Count),
            $"{schedule}: an elite's or a boss's index lies outside the roster");

        foreach (var window in schedule.regularSpawnInfo.SelectMany(stream => stream.spawnConfigs))
        {
            Require(window.spawnGap > 0 && window.endTime - window.startTime > window.spawnGap && window.count > 0 && window.startTime < length,
                $"{schedule}: the stream from {window.startTime} s never ends or brings nobody");
        }

        var previousStart = float.NegativeInfinity;
        foreach (var wave in schedule.waveSpawnInfo.OrderBy(wave => wave.startTime))
        {
            Require(wave.spawnGap is > 0 and < WAVE_SECONDS && wave.mobsToSpawn.All(kind => kind.count > 0),
                $"{schedule}: the wave at {wave.startTime} s never ends or leaves a kind out");
            Require(wave.startTime - previousStart >= LEAST_WAVE_DISTANCE && wave.startTime + WAVE_SECONDS <= length,
                $"{schedule}: the wave at {wave.startTime} s runs into another or into the level's end");
            previousStart = wave.startTime;
        }

        List<UniqueSpawnInfo> uniques = [.. schedule.eliteSpawnInfo, .. schedule.bossSpawnInfo];
        Require(uniques.All(unique => unique.spawnTime < length), $"{schedule}: an elite or boss comes after the end");
        Require(uniques.DistinctBy(unique => unique.mobPrefabIndex).Count() == uniques.Count, $"{schedule}: a template comes twice");
        Require(schedule.eliteSpawnInfo.Count > 0, $"{schedule} has no elite, so no elite card");

        // A boss's panel draws three cards, and the last boss must still find as many.
        Require(schedule.bossSpawnInfo.Count >= leastBosses && schedule.bossSpawnInfo.Count <= TalentCatalogue.BossCards.cards.Count - 2,
            $"{schedule} has {schedule.bossSpawnInfo.Count} bosses");
    }

    /// <summary>A level opens quietly, with no wave, elite or boss in its first minute, and ends in its biggest crowd.</summary>
    private void CheckShape(SpawnerDataSO schedule, bool isLate)
    {
        var (first, last) = (Arrivals(schedule, 0, 60), Arrivals(schedule, LEVEL_SECONDS - 60, LEVEL_SECONDS));
        List<float> starts =
        [
            .. schedule.waveSpawnInfo.Select(wave => wave.startTime),
            .. schedule.eliteSpawnInfo.Concat(schedule.bossSpawnInfo).Select(unique => unique.spawnTime),
        ];
        Require(starts.All(start => start >= 60) && first <= QUIET_SHARE * last,
            $"{schedule}: the first minute brings {first:F0} enemies against {last:F0} in the last, or a wave or unique");
        Require(!isLate || last >= LATE_CROWD, $"{schedule}: the last minute brings only {last:F0} enemies");
    }

    /// <summary>Regular enemies that the streams and waves release from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static float Arrivals(SpawnerDataSO schedule, float from, float to)
    {
        static float Overlap(float start, float end, float from, float to) => MathF.Max(0, MathF.Min(end, to) - MathF.Max(start, from));

        var streamed = schedule.regularSpawnInfo.SelectMany(stream => stream.spawnConfigs)
            .Sum(window => window.count / window.spawnGap * Overlap(window.startTime, window.endTime, from, to));
        var waved = schedule.waveSpawnInfo.Sum(wave => wave.mobsToSpawn.Sum(kind => kind.count) / wave.spawnGap
            * Overlap(wave.startTime, wave.startTime + WAVE_SECONDS, from, to));
        return streamed + waved;
    }
}
