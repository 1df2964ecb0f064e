namespace Ruckzam.Game.Combat.Units;

public interface IDamageable
{
    /// <param name="damageGiver">The hero for his shots; null for status effects, hazards and talents.</param>
    /// <param name="forRevive">Marks the clear-out around a revived hero, which raises no damage event.</param>
    void TakeDamage(float damage, Node? damageGiver = null, bool forRevive = false);

    bool IsTargetValid();
}
