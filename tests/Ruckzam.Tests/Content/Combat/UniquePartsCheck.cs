using System.Collections;
using System.Reflection;
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Combat.Bosses.Attacks;

namespace Ruckzam.Tests.Content.Combat;

/// <summary>
/// Every mark, point and effect that an elite's or a boss's attack holds lies in the unit's own tree. A part that the unit
/// does not carry is shown where it was made, at the arena's middle, so the attack warns of and strikes from the wrong place.
/// </summary>
internal sealed class UniquePartsCheck(IReadOnlyList<UniqueDesign> designs) : ContentCheck
{
    public UniquePartsCheck() : this(Uniques.All) { }

    protected override void Check()
    {
        foreach (var design in designs)
        {
            // Both ranks are fitted by the same code, so the boss is checked only where the elite is sound.
            _ = Stray(design.Elite.Build(), $"{design.Name} as an elite", design)
                || Stray(design.Boss.Build(), $"{design.Name} as a boss", design);
        }
    }

    /// <summary>Names each tree that the attack holds outside the unit, by the first field that holds it.</summary>
    private bool Stray(Node unit, string name, UniqueDesign design)
    {
        if (unit.Find<IClipUser>() is not Component attack) return false;
        var maker = $"{design.Attack.Method.DeclaringType?.Name}.{design.Attack.Method.Name}";
        var strays = attack.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .SelectMany(field => Parts(field.GetValue(attack)).Select(part => (Field: field.Name, Part: part)))
            .Where(held => !held.Part.IsUnder(unit)).DistinctBy(held => held.Part.Root).ToList();
        foreach (var (field, part) in strays)
        {
            var tree = part.Root.Name;
            Require(false, $"{name}: its attack {attack.GetType().Name}'s {field} lies in {tree}, which the unit does not carry, "
                + $"so it shows at the arena's middle and not at the unit: in {maker}, fit {tree} to the unit with body.Carry "
                + "(or body.Point, body.Waiting)");
        }
        return strays.Count > 0;
    }

    /// <summary>The nodes that a field refers to, itself or through its components and lists.</summary>
    private static IEnumerable<Node> Parts(object? value) => value switch
    {
        Node node => [node],
        Component component => [component.Node],
        IEnumerable list and not string => list.Cast<object?>().SelectMany(Parts),
        _ => [],
    };
}
