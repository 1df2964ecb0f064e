/*
 * Subscribes to the hero's damage event at its start, and answers with a burst and a curse on the
 * enemies within two attack ranges.
 */
using Ruckzam.Game.Combat.Statuses.Curse;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Answers a hit on the hero by cursing all around him.</summary>
public sealed class GreenJacketPurple : BaseSpecialSkill
{
    public required ParticleEmitter burstParticle;

    public void CurseAllEnemies()
    {
        burstParticle.Play();
        using var enemies = Enemies.CopyEnemiesInRange(Node.Position, 2 * AttackRange);
        foreach (var enemy in enemies) MalfunctionManager.instance.GiveCurseStatus(enemy, damageMultiplier: 1, curseCooldown: 2);
    }

    protected override void OnStart() => Hero.characterUnitController.DamageTakenEvent += (health, _, _) =>
    {
        // A hit that leaves the hero at 0 health gets no answer.
        if (health != 0) CurseAllEnemies();
    };
}
