using System.Reflection;
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Levels.Lineups;
using Ruckzam.Content.Levels.Spawning;

namespace Ruckzam.Tests.Content.Levels;

/// <summary>
/// Every enemy that a lineup names is on the roster and, if regular, has a base health in <see cref="Toughness"/>; every
/// design declared in <see cref="Uniques"/> is in its All, from which the roster takes it.
/// </summary>
internal sealed class LineupCheck(IEnumerable<ILevelLineups> levels, IEnumerable<(string Field, UniqueDesign Design)> declared)
    : ContentCheck
{
    public LineupCheck() : this(typeof(ILevelLineups).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(ILevelLineups)) && type.IsClass)
        .Select(type => (ILevelLineups)Activator.CreateInstance(type)!), Declared())
    {
    }

    protected override void Check()
    {
        var toughness = new Toughness(Start: 1, Growth: 1);
        foreach (var kind in EnemyRoster.Regular.database) Named("EnemyRoster", () => toughness.Of(kind, minute: 0));
        var named = new HashSet<string>();
        foreach (var level in levels)
        {
            var lineups = level.GetType().Name;
            List<(string Kind, string Fault)> unlisted = [];
            Named(lineups, () => unlisted.AddRange(level.Regular(new("the regular lineup", toughness)).Unlisted));
            Named(lineups, () => unlisted.AddRange(level.Challenge(new("the challenge lineup", toughness)).Unlisted));
            // An elite's row and a boss's name one design, and one mend serves both.
            foreach (var (_, fault) in unlisted.Where(row => named.Add(row.Kind))) Require(false, $"{lineups}: {fault}");
        }

        // One that a lineup names is reported there already, with the same mend.
        foreach (var (field, design) in declared.Where(entry => !Uniques.All.Contains(entry.Design)))
        {
            Require(named.Contains(design.Name), $"Uniques.{field}, {design.Name}, is not in Uniques.All, so the roster lacks it "
                + "and no level can bring it: append it to Uniques.All");
        }
    }

    /// <summary>The designs of the static fields of <see cref="Uniques"/>, listed in its All or not.</summary>
    private static IEnumerable<(string, UniqueDesign)> Declared() =>
        typeof(Uniques).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(UniqueDesign))
            .Select(field => (field.Name, (UniqueDesign)field.GetValue(null)!));

    /// <summary>Reports a missing base health, whose message names the enemy, and goes on to the next lineup.</summary>
    private void Named(string where, Action build)
    {
        try
        {
            build();
        }
        catch (KeyNotFoundException fault)
        {
            Require(false, $"{where}: {fault.Message}");
        }
    }
}
