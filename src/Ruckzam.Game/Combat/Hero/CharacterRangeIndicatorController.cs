/*
 * Reads the attack range stat each frame and rescales the node when it differs from the last range
 * applied, so a range of 6 gives a scale of 6. Death hides the ring's mesh and a revive shows it.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Units;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Scales a ring of radius 1 to the attack range.</summary>
public sealed class CharacterRangeIndicatorController : Component
{
    public required Node mesh;

    private float currentAttackRange;

    protected override void OnCreate() => Node.GetInParents<BaseUnitController>().UnitDeathEvent += _ => mesh.IsActive = false;

    protected override void OnStart() => CharacterManager.instance.CharacterRevivingEvent += () => mesh.IsActive = true;

    protected override void OnUpdate()
    {
        var range = CharacterDataManager.instance.attackRange.GetCachedValue();
        // The assignment inside the argument remembers the range as it is applied.
        if (range != currentAttackRange) Node.LocalScale = new Vector3(currentAttackRange = range);
    }
}
