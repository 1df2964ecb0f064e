/*
 * Checks how level results are merged and saved, how a scene settles which level it plays, and how
 * a downloaded spawn schedule takes the place of an authored one. Level and Catalogue build small
 * levels that share one empty schedule, while the hand-off test uses the real LevelCatalogue.
 * Saved state is compared as the literal text of the file, so a change to the format shows here.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Tests.Game.Levels.Catalogue;

public class LevelStatusTests
{
    /// <summary>
    /// Shared by the levels built here, so that Assert.Same can tell the authored schedule from a
    /// remote one.
    /// </summary>
    private static readonly SpawnerDataSO schedule =
        new() { name = "Quiet", regularSpawnInfo = [], waveSpawnInfo = [], eliteSpawnInfo = [], bossSpawnInfo = [] };

    /// <summary>Stands for the first index after the catalogue's last level, whichever that is.</summary>
    private const int PAST_THE_LAST = int.MaxValue;

    private static LevelStatusChecker Status => LevelStatusChecker.instance;

    private static LevelInfo Level(int index) => new()
    {
        buildIndex = 3 + index, levelName = $"Level {index}", background = CurrencyItems.Gold.itemIcon,
        regularSpawnerData = schedule, challengeSpawnerData = schedule,
        easyModifiers = default, mediumModifiers = default, hardModifiers = default,
        regularWinRewards = [], regularLoseRewards = [], challengeWinRewards = [], challengeLoseRewards = [],
        challengeFirstCompletionRewards = [], timerRewards = [],
    };

    private static Node Catalogue(int levels) =>
        new("Catalogue", new LevelStatusChecker { levels = [.. Enumerable.Range(0, levels).Select(Level)] });

    [Fact]
    public void Results_only_improve_and_the_file_follows_the_catalogue() => Fresh.Run(game =>
    {
        var levels = 2;
        // The lambda reads the variable when the scene is built, so changing levels and loading
        // scene 0 again yields a catalogue of another size over the same saved file.
        game.Open(() => [Catalogue(levels)]);
        Status.UpdateLevelStatus(0, status: true, time: 720);
        // A later loss after 30 s must neither undo the win nor lower the best time of 720 s.
        Status.UpdateLevelStatus(0, status: false, time: 30);
        Status.UpdateLevelStatus(1, status: false, time: 65);
        Status.UpdateChallengeStatus(0, 1, status: true);
        Status.UpdateChallengeStatus(0, 1, status: false);

        levels = 3;
        Stage.Load(0);
        game.Step();
        // 720 s reads 12:00 and 65 s reads 01:05. The third level, new to the file, has no time
        // yet.
        Assert.Equal(["12:00", "01:05", "--:--"], Status.levels.Select(level => level.data.GetFormattedSurvivalTime()));
        // Winning level 0 opens level 1. Level 1 was lost, so it stays the current one and level 2
        // stays shut.
        Assert.Equal((1, true, false), (Status.GetCurrentLevel(), Status.IsLevelUnlocked(1), Status.IsLevelUnlocked(2)));

        levels = 1;
        Stage.Load(0);
        game.Step();
        Assert.Equal(0, Status.GetCurrentLevel());
        // The shorter catalogue drops the saved entry of level 1, and only the second challenge of
        // level 0 is marked as won.
        Assert.Equal("""{"dataList":[{"isCompleted":true,"survivalTime":720,"challengeStatus":[false,true,false]}]}""",
            game.ReadFile("level_status_data.kavro"));
    });

    [Theory]
    [InlineData(null, 1)]
    [InlineData(2, 2)]
    [InlineData(PAST_THE_LAST, 1)]
    [InlineData(-1, 1)]
    public void Without_a_hand_off_for_a_known_level_the_scene_writes_its_own(int? handedOff, int played) => Fresh.Run(game =>
    {
        // Attribute arguments must be constants, so the real count is put in here.
        if (handedOff == PAST_THE_LAST) handedOff = LevelCatalogue.Levels.Count;
        if (handedOff is not null) game.PutFile("n_GameplayData.kavro", $$"""{"levelIndex":{{handedOff}}}""");
        // The scene of level 1 is launched each time. A valid hand-off of 2 wins over it, while a
        // missing one, -1 or an index past the end gives way to the scene's own level 1.
        game.Launch(LevelCatalogue.Levels[1].GetBuildIndex());
        Assert.Equal(played, GameInitializer.instance.loadedData.levelIndex);
        Assert.Contains($"\"levelIndex\":{played}", game.ReadFile("n_GameplayData.kavro"));
    });

    [Fact]
    public void A_remote_schedule_replaces_the_authored_one_of_its_name() => Fresh.Run(game =>
    {
        const string PAYLOAD = """
            {"nodes":[{"name":"Quiet","data":{"waveSpawnInfo":[{"startTime":60,"mobsToSpawn":[{"count":4,"mob":{"health":20}}]}]}}]}
            """;
        Assert.Same(schedule, Level(0).GetSpawnerData(isChallenge: false));
        game.Open(new Node("Fetcher", new RemoteSpawnerDataFetcher { payload = PAYLOAD }));
        // The override is found by the schedule's name, so a level built after the fetch gets it
        // as well.
        Assert.Equal(20, Level(0).GetSpawnerData(isChallenge: false).waveSpawnInfo.Single().mobsToSpawn.Single().mob.health);
    });

    /// <summary>
    /// The first payload has a wave without mobsToSpawn, the second a regular entry that lacks its
    /// list.
    /// </summary>
    [Theory]
    [InlineData("""{"nodes":[{"name":"Quiet","data":{"waveSpawnInfo":[{"startTime":60}]}}]}""")]
    [InlineData("""{"nodes":[{"name":"Quiet","data":{"regularSpawnInfo":[{"mobData":{"health":20}}]}}]}""")]
    public void A_remote_entry_without_its_list_is_refused_and_the_authored_schedule_runs(string payload) => Fresh.Run(game =>
    {
        game.Open(new Node("Fetcher", new RemoteSpawnerDataFetcher { payload = payload }));
        game.ExpectError("Errored out: ");
        Assert.Same(schedule, Level(0).GetSpawnerData(isChallenge: false));
    });
}
