using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Attacks;

/// <summary>Finds the units whose colliders reach into a sphere.</summary>
public static class UnitSearch
{
    static readonly Collider[] found = new Collider[256];

    public static BaseUnitController? First(Vector3 center, float radius, LayerMask mask)
    {
        foreach (var collider in Colliders(center, radius, mask))
        {
            if (collider.TryGetRigidbodyComponent<BaseUnitController>(out var unit))
                return unit;
        }

        return null;
    }

    /// <summary>A list of its own, since hurting the units may lead to further searches. One entry for each collider.</summary>
    public static List<BaseUnitController> All(Vector3 center, float radius, LayerMask mask)
    {
        List<BaseUnitController> units = [];
        foreach (var collider in Colliders(center, radius, mask))
        {
            if (collider.TryGetRigidbodyComponent<BaseUnitController>(out var unit))
                units.Add(unit);
        }

        return units;
    }

    static Span<Collider> Colliders(Vector3 center, float radius, LayerMask mask) =>
        found.AsSpan(0, PhysicsQuery.Sphere(center, radius, found, mask));
}
