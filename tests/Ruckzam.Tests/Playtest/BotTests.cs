/*
 * Runs the bot and checks how its games end. Most of the tests start the playtest tool as a child
 * process and judge it by its exit code or by the JSON figures on the last line of its output. The
 * tutorial test instead puts the bot into a game of its own, where it can look at the state
 * directly.
 */
using System.Text.Json.Nodes;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Levels.Talents.Panel;
using Ruckzam.Game.Levels.Tutorial;
using Ruckzam.Playtest.Bots;

namespace Ruckzam.Tests.Playtest;

public sealed class BotTests
{
    [Fact]
    public async Task TheBotWinsTheFirstLevelAndOneSeedGivesOneRun()
    {
        // Both runs go on at once, so the equality below also shows that they do not disturb each
        // other.
        var runs = await Task.WhenAll(Task.Run(() => Play("--level 1 --seed 2")), Task.Run(() => Play("--level 1 --seed 2")));

        Assert.True((bool)runs[0]["won"]!, $"{runs[0]}");
        Assert.Equal($"{runs[0]}", $"{runs[1]}");
    }

    [Theory]
    [InlineData("--level 1 --idle")]
    [InlineData("--level 3 --idle --challenge 2 --par --weapon 4")]
    public void StandingStillLoses(string options) => Assert.False((bool)Play(options)["won"]!);

    /// <summary>The level past the last is counted from the catalogue, so that a new level does not make it a real one.</summary>
    public static TheoryData<string> BadOptions => ["", $"--level {LevelCatalogue.Levels.Count + 1}", "--level 1 --rank 8"];

    [Theory]
    [MemberData(nameof(BadOptions))]
    public void BadOptionsAreRefused(string options)
    {
        var exitCode = ChildProcess.RunPlaytest(["play", .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]).ExitCode;
        // The exact code matters: a crash with some other code is not a refusal.
        Assert.True(exitCode == 2, $"play {options} ended with {exitCode}, not with 2, the code of a refused option");
    }

    [Fact]
    public void TheBotFollowsTheTutorialOfANewPlayer() => Fresh.Run(game =>
    {
        game.Boot();
        new Bot(game).Play(60);
        Assert.Equal(1, Preferences.GetInt(GameplayTutorial.TUTORIAL_KEY));
        Assert.NotEmpty(TalentPanelManager.instance.GetUsedNormalTalentCards());
    });

    /// <summary>The figures of a run without errors, but for its wall time.</summary>
    private static JsonObject Play(string options)
    {
        var run = ChildProcess.RunPlaytest(["play", .. options.Split(' ')]);
        Assert.True(run.Succeeded, run.Errors);
        // Only the last line holds the figures, so the tool may print other lines before it.
        var figures = JsonNode.Parse(run.Output.TrimEnd().Split('\n')[^1])!.AsObject();
        // The wall time differs from run to run and would spoil the comparison of two runs with
        // one seed.
        figures.Remove("wallSeconds");
        return figures;
    }
}
