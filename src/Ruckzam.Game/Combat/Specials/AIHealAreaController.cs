/*
 * Heals the enemies within range once per HealAIs call and leaves its particle node on until
 * StopHealing.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>The reach of a healer's lamp.</summary>
public sealed class AIHealAreaController : Component
{
    static readonly Color pulseColor = new(0, 0, 1);

    public required float range;
    public required ParticleEmitter healParticle;

    public void HealAIs()
    {
        healParticle.Node.IsActive = true;
        using var enemies = GeneralAIListHolder.instance.CopyEnemiesInRange(Node.Position, range);
        foreach (var enemy in enemies)
        {
            var isRegular = enemy.aiType == AIType.Base;
            if (isRegular)
                AuraEffectHelper.PlayAuraPulseWithNullCheck(enemy.auraEffect, pulseColor, 1.25f, priority: 10);
            // Regular enemies regain a tenth of their full health and others a twentieth: with a
            // maxHealth of 200, that is 20 or 10.
            enemy.HealHealth(enemy.maxHealth * (isRegular ? 0.1f : 0.05f));
        }
    }

    public void StopHealing() => healParticle.Node.IsActive = false;
}
