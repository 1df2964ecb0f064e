using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Attacks;

/// <summary>The hero, as the enemies' attacks see him.</summary>
public static class Quarry
{
    public static Vector3 Position => CharacterManager.instance.Node.Position;

    public static float AttackRange => CharacterDataManager.instance.attackRange.GetCachedValue();

    public static float DistanceFrom(Node node) => Vector3.Distance(node.Position, Position);

    /// <summary>Deals him a hit if the collider is his.</summary>
    public static bool TryHurt(Collider collider)
    {
        if (!collider.TryGetRigidbodyComponent<CharacterInteractionController>(out var hero))
            return false;

        hero.ReceiveDamage();
        return true;
    }
}
