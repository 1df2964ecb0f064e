/*
 * Listens to the enemy on the same node and passes each hit to DamageTextManager, unless
 * blockDamageText is set.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Levels.Hud;

namespace Ruckzam.Game.Combat.Enemies;

/// <summary>Shows a number above the enemy for every hit it takes.</summary>
public sealed class EnemyDamageCanvasController : Component
{
    /// <summary>Hides the numbers for the rest of this life.</summary>
    public bool blockDamageText;

    AIUnitController unitController = null!;

    protected override void OnStart()
    {
        unitController = Node.Get<AIUnitController>();
        unitController.UnitDeathEvent += OnUnitDeath;
        unitController.DamageTakenEvent += OnDamageTaken;
    }

    /// <summary>
    /// A pooled enemy keeps this component, so the block must not reach into its next life.
    /// </summary>
    void OnUnitDeath(BaseUnitController _) => blockDamageText = false;

    void OnDamageTaken(float currHealth, float takenDamage, Node? damageGiver)
    {
        if (blockDamageText)
            return;

        var position = Node.Position + Vector3.Up * (unitController.aiType == AIType.Boss ? 4 : 2.2f);
        // Only a giver that carries a CharacterRangedAttack makes the number a large one; damage
        // without a giver counts as small.
        var isSmallDamage = damageGiver?.Find<CharacterRangedAttack>() is null;
        DamageTextManager.instance.DisplayDamageText(takenDamage, position, isSmallDamage);
    }
}
