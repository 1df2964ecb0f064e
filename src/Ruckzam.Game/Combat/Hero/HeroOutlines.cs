/*
 * Redraws its shapes each frame: a red circle at the current attack range and, only while the
 * ranged attack has an available target, a sphere of radius 1.2 around that target.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Outlines the attack range and the current target in the editor.</summary>
public sealed class HeroOutlines : Component
{
    protected override void OnUpdate()
    {
        KavroGizmos.color = new Color(1, 0, 0);
        KavroGizmos.DrawWireCircle(Node, CharacterDataManager.instance.attackRange.GetCachedValue(), resolution: 48);
        if (CharacterManager.instance.characterRangedAttack.HasAvailableTarget(out var target))
            KavroGizmos.DrawWireSphere(target.Position, radius: 1.2f);
    }
}
