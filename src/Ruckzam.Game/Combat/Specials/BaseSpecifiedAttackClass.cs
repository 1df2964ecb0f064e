using Ruckzam.Game.Combat.Enemies;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Something an enemy does once, as it dies.</summary>
public abstract class BaseSpecifiedAttackClass : Component
{
    /// <summary>An effect that removes itself.</summary>
    public Template? effectPrefab;
    public Node? effectPos;

    protected AIUnitController unitController = null!;

    protected override void OnCreate()
    {
        unitController = Node.Get<AIUnitController>();
        unitController.UnitDeathEvent += _ => PerformAttack();
    }

    protected abstract void PerformAttack();

    protected void CreateEffect() => effectPrefab?.Spawn((effectPos ?? Node).Position, Quaternion.Identity);
}
