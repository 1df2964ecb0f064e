using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Monkeys;

/// <summary>Watches the game between a monkey's moves, and ends the launch when the game is stuck or a count is below zero.</summary>
internal sealed class Keeper(Driver game, Tally tally)
{
    /// <summary>In seconds of taps and drags that changed nothing of what can be tapped.</summary>
    private const float LONGEST_SAMENESS = 60;

    /// <summary>In seconds, however much there is to tap meanwhile.</summary>
    private const float LONGEST_STANDSTILL = 240;

    private const float WORRYING = 5;

    private HashSet<Node> lastOffered = [];
    private double lastChange, lastGameTime, lastRan;

    /// <summary>A level is on, and its time runs.</summary>
    public static bool IsFighting => GameManager.instance is { isLevelActive: true } && Time.Scale > 0 && !SceneLoader.IsLoading;

    /// <summary>Its taps have changed nothing for a while, so the monkey should stop favouring what it has tried least.</summary>
    public bool IsRestless => Time.ExactReal - lastChange > LONGEST_SAMENESS / 3;

    /// <summary>A restart now might hide that the game is stuck.</summary>
    public bool IsWorried => Time.ExactReal - lastChange > WORRYING || Time.ExactReal - lastRan > LONGEST_SAMENESS;

    /// <summary>Returns what can be tapped.</summary>
    public List<(Node Node, Vector2 Point)> Inspect()
    {
        var targets = game.Tappables.FindAll(target => target.Node.Find<Control>()?.IsUsable != false);
        NoteScreens(targets.Select(target => target.Node));
        CheckCurrencies();
        CheckProgress([.. targets.Select(target => target.Node)]);
        return targets;
    }

    private void NoteScreens(IEnumerable<Node> offered)
    {
        if (Stage.ActiveIndex >= 0) tally.Screens.Add(Stage.Catalogue[Stage.ActiveIndex].Name);
        foreach (var node in offered)
        {
            if (node.FindInParents<CanvasVisibilityController>() is { } screen) tally.Screens.Add(screen.Node.Name);
        }
    }

    private void CheckCurrencies()
    {
        if (Stage.FindAll<ResourceController>().Find(currency => currency.resourceCount < 0) is not { } debt) return;
        tally.Errors++;
        throw new StepFailedException($"{debt.resourceType} is at {debt.resourceCount}");
    }

    private void CheckProgress(HashSet<Node> offered)
    {
        var now = Time.ExactReal;
        if (!offered.SetEquals(lastOffered) || (IsFighting && offered.Count > 0)) (lastOffered, lastChange) = (offered, now);
        if (Time.ExactNow > lastGameTime) (lastGameTime, lastRan) = (Time.ExactNow, now);

        var problem = now - lastChange > LONGEST_SAMENESS ? $"nothing has changed for {LONGEST_SAMENESS} s"
            : now - lastRan > LONGEST_STANDSTILL ? $"time has stood still for {LONGEST_STANDSTILL} s"
            : null;
        if (problem is null) return;
        tally.IsStuck = true;
        throw new StepFailedException($"stuck: {problem}\n{game.Look()}");
    }
}
