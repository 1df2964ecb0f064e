/*
 * Checks the spawn schedules built for the levels, regular and challenge. Check gathers both sets,
 * sends each schedule through CheckSchedule for rules on its rows, and the regular ones also
 * through CheckShape, which compares the first and last minute by means of Arrivals. It then looks
 * across all schedules for roster enemies and designs that nothing brings. Times are in seconds
 * here, while the lineups are written in minutes, so Minutes gives some messages both.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Tests.Content.Levels;

/// <param name="designs">The elites and bosses that the levels must bring: <see cref="Uniques.All"/>, or a fixture's.</param>
internal sealed class ScheduleCheck(IReadOnlyList<UniqueDesign> designs) : ContentCheck
{
    public ScheduleCheck() : this(Uniques.All)
    {
    }

    /// <summary>
    /// A wave at 100 s lasts until 130 s, and the next may start at 132 s: the least distance
    /// leaves 2 s between them.
    /// </summary>
    private const float LEVEL_SECONDS = 720, CHALLENGE_SECONDS = 300, WAVE_SECONDS = 30, LEAST_WAVE_DISTANCE = 32;

    /// <summary>From this level index on, the last minute brings at least <see cref="LATE_CROWD"/> enemies.</summary>
    private const int LATE_LEVEL = 4, LATE_CROWD = 300;

    /// <summary>The first minute brings at most this share of the last minute's crowd.</summary>
    private const float QUIET_SHARE = 0.25f;

    protected override void Check()
    {
        var campaign = LevelCatalogue.Levels.Select(level => level.regularSpawnerData).ToList();
        var challenges = LevelCatalogue.Levels.Select(level => level.challengeSpawnerData).ToList();
        // The messages below tell schedules apart by name, and a level's regular and challenge
        // schedules share one set of names.
        RequireUnique(campaign.Concat(challenges).Select(schedule => schedule.name), "schedules");
        foreach (var schedule in campaign) CheckSchedule(schedule, LEVEL_SECONDS, leastBosses: 2);
        // The index counts from 0, so the fifth level is the first late one. Challenges are
        // spared, as their length and course differ.
        foreach (var schedule in campaign) CheckShape(schedule, isLate: campaign.IndexOf(schedule) >= LATE_LEVEL);
        foreach (var schedule in challenges) CheckSchedule(schedule, CHALLENGE_SECONDS, leastBosses: 0);

        // Waves are left out here: an enemy that comes in waves alone is reported as not streamed.
        var streamed = campaign.SelectMany(schedule => schedule.regularSpawnInfo)
            .Select(stream => stream.mobData.GetRecipe(EnemyRoster.Regular)).ToHashSet();
        foreach (var kind in EnemyRoster.Regular.database.Except(streamed))
            Require(false, $"{kind.name} is in EnemyRoster but no level's regular lineup streams it: give it a Stream row");

        // Every design is met both ways: the elite in any lineup, the boss in a level's regular one.
        var elites = campaign.Concat(challenges).SelectMany(schedule => schedule.eliteSpawnInfo)
            .Select(elite => elite.GetPrefab(EnemyRoster.Unique)).ToHashSet();
        // Challenge schedules do not count for bosses: a design that is a boss only there is still
        // reported.
        var bosses = campaign.SelectMany(schedule => schedule.bossSpawnInfo)
            .Select(boss => boss.GetPrefab(EnemyRoster.Unique)).ToHashSet();
        foreach (var design in designs)
        {
            var fault = $"{design.Name} is in Uniques.All but no";
            Require(elites.Contains(design.Elite),
                $"{fault} lineup brings it as an elite: give it an Elite row in a lineup of Levels/Lineups");
            Require(bosses.Contains(design.Boss),
                $"{fault} level's regular lineup brings it as a boss: give it a Boss row in one of Levels/Lineups");
        }
    }

    /// <summary>
    /// The length is where the level ends, in seconds. The bosses' lower bound is 2 for a level and
    /// 0 for a challenge, which may do without.
    /// </summary>
    private void CheckSchedule(SpawnerDataSO schedule, float length, int leastBosses)
    {
        // The spawners look enemies up by index without checking.
        var kinds = schedule.regularSpawnInfo.Select(stream => stream.mobData)
            .Concat(schedule.waveSpawnInfo.SelectMany(wave => wave.mobsToSpawn).Select(kind => kind.mob));
        var regularIndexes = kinds.Select(kind => kind.mobRecipeIndex);
        foreach (var index in regularIndexes.Where(index => index < 0 || index >= EnemyRoster.Regular.database.Count))
            Require(false, $"{schedule}: regular index {index} lies outside EnemyRoster.Regular; write rows through a Lineup");
        var uniqueIndexes = schedule.eliteSpawnInfo.Concat(schedule.bossSpawnInfo).Select(unique => unique.mobPrefabIndex);
        foreach (var index in uniqueIndexes.Where(index => index < 0 || index >= EnemyRoster.Unique.database.Count))
            Require(false, $"{schedule}: unique index {index} lies outside EnemyRoster.Unique; write rows through a Lineup");

        foreach (var stream in schedule.regularSpawnInfo)
        {
            var kind = stream.mobData.GetRecipe(EnemyRoster.Regular).name;
            foreach (var window in stream.spawnConfigs)
            {
                // The window must last longer than one gap: from 60 to 62 s, a gap of 2 fails and
                // a gap of 1.5 passes. It has to start before the level ends, but may run on past
                // it.
                Require(
                    window.spawnGap > 0 && window.endTime - window.startTime > window.spawnGap && window.count > 0
                    && window.startTime < length,
                    $"{schedule}: the stream of {kind} from {window.startTime} s never ends or brings nobody");
            }
        }

        // Puts the first wave infinitely far from the one before, so it passes the distance rule.
        var previousStart = float.NegativeInfinity;
        // Sorted because the distance is taken between neighbours in time, whatever order the rows
        // were written in.
        foreach (var wave in schedule.waveSpawnInfo.OrderBy(wave => wave.startTime))
        {
            Require(wave.spawnGap is > 0 and < WAVE_SECONDS && wave.mobsToSpawn.All(kind => kind.count > 0),
                $"{schedule}: the wave at {wave.startTime} s never ends or leaves a kind out");
            // The advice is rounded up, so that following it passes. After a wave at 101 s the
            // next may start at 133 s, or 2.2167 minutes: 2.22 is late enough, while 2.21 would be
            // 132.6 s and fail again.
            Require(wave.startTime - previousStart >= LEAST_WAVE_DISTANCE, $"{schedule}: the wave at {wave.startTime} s "
                + $"comes {wave.startTime - previousStart} s after the one before, but a wave lasts {WAVE_SECONDS} s and the next "
                + $"starts {LEAST_WAVE_DISTANCE} s after it at the soonest: start it at "
                + $"{Minutes(previousStart + LEAST_WAVE_DISTANCE, Math.Ceiling)} or later");
            // Ending together with the level is allowed: at 720 s the last start is 690 s, given
            // as 11.5. Here the advice is rounded down, toward the earlier side.
            Require(wave.startTime + WAVE_SECONDS <= length, $"{schedule}: the wave at {wave.startTime} s lasts {WAVE_SECONDS} s, "
                + $"past the level's end at {length} s: start it at {Minutes(length - WAVE_SECONDS, Math.Floor)} or sooner");
            // Moves on even from a wave that was reported, so the next is measured from its true
            // neighbour.
            previousStart = wave.startTime;
        }

        List<UniqueSpawnInfo> uniques = [.. schedule.eliteSpawnInfo, .. schedule.bossSpawnInfo];
        // Unlike a wave's end, a spawn exactly at the level's end is already too late.
        foreach (var late in uniques.Where(unique => unique.spawnTime >= length))
            Require(false, $"{schedule}: {NameOf(late)} comes at {late.spawnTime} s, after the level's end at {length} s");
        // Elites and bosses are counted apart, so one design may come once as each. Three rows of
        // a design as an elite give one message, with the count.
        foreach (var (rank, rows) in new[] { ("an elite", schedule.eliteSpawnInfo), ("a boss", schedule.bossSpawnInfo) })
        {
            foreach (var (index, count) in rows.CountBy(unique => unique.mobPrefabIndex).Where(entry => entry.Value > 1))
            {
                var name = EnemyRoster.Unique.database[index].Name;
                Require(false, $"{schedule} brings {name} {count} times as {rank}: drop a row or bring another design");
            }
        }
        Require(schedule.eliteSpawnInfo.Count > 0, $"{schedule} has no elite, so no elite card: give it an Elite row");

        // A boss's panel draws three cards, and the last boss must still find as many.
        var mostBosses = TalentCatalogue.BossCards.cards.Count - 2;
        // With six boss cards the most is four bosses: if the first three take a card each, the
        // fourth still finds three.
        Require(schedule.bossSpawnInfo.Count >= leastBosses && schedule.bossSpawnInfo.Count <= mostBosses,
            $"{schedule} brings {schedule.bossSpawnInfo.Count} bosses, but it takes {leastBosses} to {mostBosses}: the last must "
            + "still find three cards of TalentCatalogue.BossCards unpicked, so add boss cards for more");
    }

    /// <summary>A level opens quietly, with no wave, elite or boss in its first minute, and ends in its biggest crowd.</summary>
    private void CheckShape(SpawnerDataSO schedule, bool isLate)
    {
        // For a level of 720 s, the spans are 0 to 60 and 660 to 720.
        var (first, last) = (Arrivals(schedule, 0, 60), Arrivals(schedule, LEVEL_SECONDS - 60, LEVEL_SECONDS));
        foreach (var wave in schedule.waveSpawnInfo.Where(wave => wave.startTime < 60))
            Require(false, $"{schedule}: a wave comes at {wave.startTime} s, in the first minute; move it later");
        foreach (var unique in schedule.eliteSpawnInfo.Concat(schedule.bossSpawnInfo).Where(unique => unique.spawnTime < 60))
            Require(false, $"{schedule}: {NameOf(unique)} comes at {unique.spawnTime} s, in the first minute; move it later");
        // A last minute of 300 enemies allows 75 in the first. Both figures are averages and need
        // not be whole.
        Require(first <= QUIET_SHARE * last,
            $"{schedule}: the first minute brings {first:F0} enemies, more than {QUIET_SHARE:P0} of the last minute's {last:F0}");
        Require(!isLate || last >= LATE_CROWD,
            $"{schedule}: the last minute brings only {last:F0} enemies; from level index {LATE_LEVEL} on, {LATE_CROWD} at least");
    }

    private static string NameOf(UniqueSpawnInfo unique) => unique.GetPrefab(EnemyRoster.Unique).Name;

    /// <summary>Regular enemies that the streams and waves release from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static float Arrivals(SpawnerDataSO schedule, float from, float to)
    {
        // The seconds that two spans share: 30 to 90 and 0 to 60 share 30. Spans that do not meet
        // would come out negative, hence the floor of 0.
        static float Overlap(float start, float end, float from, float to) => MathF.Max(0, MathF.Min(end, to) - MathF.Max(start, from));

        // A rate times the shared seconds: 2 enemies every 4 s over 30 s make 15. Dividing is why
        // a gap must be above 0.
        var streamed = schedule.regularSpawnInfo.SelectMany(stream => stream.spawnConfigs)
            .Sum(window => window.count / window.spawnGap * Overlap(window.startTime, window.endTime, from, to));
        // All kinds of a wave come at each gap, so their counts are added first: 10 in all every 5
        // s make 60 in a whole wave. One that starts at 640 s gives the last minute only its final
        // 10 s.
        var waved = schedule.waveSpawnInfo.Sum(wave => wave.mobsToSpawn.Sum(kind => kind.count) / wave.spawnGap
            * Overlap(wave.startTime, wave.startTime + WAVE_SECONDS, from, to));
        return streamed + waved;
    }

    /// <summary>A time also as the lineups write it, in minutes, rounded toward where it is allowed.</summary>
    private static string Minutes(float seconds, Func<double, double> round) =>
        $"{seconds} s (at: {round(seconds / 60 * 100) / 100:0.##} in its lineup)";
}
