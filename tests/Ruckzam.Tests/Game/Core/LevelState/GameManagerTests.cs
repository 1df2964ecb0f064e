/*
 * Checks when GameManager raises its level events and in which order it picks stages. Level builds
 * a scene with its own manager and an auto-starting GameStarter, so the stage test reads
 * GameManager.instance anew after each NextStage and compares the stored preferences with the
 * active stage.
 */
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Tests.Game.Core.LevelState;

public class GameManagerTests
{
    private static Scene Level(string name) => new(name, () => [new Node(name, new GameManager(), new GameStarter { autoStart = true })]);

    [Fact]
    public void A_level_starts_once_two_frames_in_and_its_end_is_set_before_it_is_announced() => Fresh.Run(game =>
    {
        game.Launch([Level("Only")]);
        var manager = GameManager.instance;
        var events = new List<string>();
        var startedAt = Time.Frame;
        // Each handler notes the manager's state at the moment of the event, so the list proves
        // both the order and that the flags were set beforehand.
        manager.LevelStartedEvent += () => events.Add($"started {Time.Frame - startedAt}");
        manager.LevelEndedEvent += () => events.Add($"ended {manager.isLevelActive} {manager.isLevelSuccessful}");
        manager.LevelSuccessEvent += () => events.Add("won");
        manager.LevelFailedEvent += () => events.Add("lost");

        game.Step(5);
        manager.EndGame(true);
        // A second end is not ignored: it overwrites the result and raises its own pair of events.
        manager.EndGame(false);
        Assert.Equal(["started 2", "ended False True", "won", "ended False False", "lost"], events);
    });

    [Fact]
    public void Stages_follow_the_build_until_the_last_and_then_come_at_random_for_good() => Fresh.Run(game =>
    {
        game.Launch([Level("0"), Level("1"), Level("2"), Level("3"), Level("4")], firstScene: 3);
        Assert.Equal((1, 3), (GameManager.instance.GetTotalStagePlayed(), Preferences.GetInt(GameManager.lastPlayedStageKey)));

        // The first move goes from 3 to 4, the last index. The other eleven draw from 2 to 4, so
        // stages 0 and 1 do not return.
        var visited = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            GameManager.instance.NextStage();
            game.Step();
            visited.Add(Stage.ActiveIndex);
            Assert.Equal(visited[^1], Preferences.GetInt(GameManager.lastPlayedStageKey));
        }

        Assert.Equal((13, 1), (GameManager.instance.GetTotalStagePlayed(), Preferences.GetInt(GameManager.randomizeStagesKey)));
        Assert.Equal(4, visited[0]);
        Assert.All(visited.Skip(1), index => Assert.InRange(index, 2, 4));
        Assert.True(visited.Skip(1).Distinct().Count() > 1);
    });
}
