using Ruckzam.Content.Levels.Lineups;
using Ruckzam.Content.Levels.Spawning;

namespace Ruckzam.Tests.Content.Levels;

/// <summary>Every enemy that a lineup names is on the roster and, if regular, has a base health in <see cref="Toughness"/>.</summary>
internal sealed class LineupCheck(IEnumerable<ILevelLineups> levels) : ContentCheck
{
    public LineupCheck() : this(typeof(ILevelLineups).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(ILevelLineups)) && type.IsClass)
        .Select(type => (ILevelLineups)Activator.CreateInstance(type)!))
    {
    }

    protected override void Check()
    {
        var toughness = new Toughness(Start: 1, Growth: 1);
        foreach (var kind in EnemyRoster.Regular.database) Named("EnemyRoster", () => toughness.Of(kind, minute: 0));
        foreach (var level in levels)
        {
            var lineups = level.GetType().Name;
            Named(lineups, () => level.Regular(new("the regular lineup", toughness)).Build());
            Named(lineups, () => level.Challenge(new("the challenge lineup", toughness)).Build());
        }
    }

    /// <summary>Reports the lookup's message, which names the enemy, and goes on to the next lineup.</summary>
    private void Named(string where, Action build)
    {
        try
        {
            build();
        }
        catch (Exception fault) when (fault is ArgumentException or KeyNotFoundException)
        {
            Require(false, $"{where}: {fault.Message}");
        }
    }
}
