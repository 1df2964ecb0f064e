using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Game.Combat.Attacks;

/// <summary>A puddle that hurts whoever stands in it, enemies too unless a boss laid it.</summary>
public sealed class AcidicMudController : Component, ICharacterDamageGiver
{
    static readonly Color pulseColor = new(0, 1, 0);

    public required float lifetime;
    public required float damageOverTimeRate;
    public required float radius;
    public required LayerMask attackableLayers;

    /// <summary>Shares of an enemy's full health for each tick.</summary>
    public required float regularAIDamagePer, BossElitAIDamagePer;
    public bool blockDamagingAI;

    float timeStamp;

    public List<BaseUnitController> DetectedBaseUnits() => UnitSearch.All(Node.Position, radius, attackableLayers);

    public void Disappear()
    {
        // A puddle that has shrunk away must not tick at its full radius.
        Enabled = false;
        Node.Get<Collider>().Enabled = false;
        Node.TweenScale(0, 0.25f).OnComplete(DestroySelf);
    }

    public void DestroySelf() => Node.Destroy(0.1f);

    /// <summary>A puddle is the same whether or not fire has run over it.</summary>
    public void FireGroundStatus(bool status) { }

    protected override void OnStart() => CallAfter(lifetime, Disappear);

    protected override void OnUpdate()
    {
        if ((timeStamp += Time.Delta) < damageOverTimeRate)
            return;

        timeStamp = 0;
        foreach (var unit in DetectedBaseUnits())
            Corrode(unit);
    }

    void Corrode(BaseUnitController unit)
    {
        if (unit.IsDestroyed || unit.isDead)
            return;

        if (unit.Node.Find<CharacterInteractionController>() is { } hero)
        {
            hero.ReceiveDamage();
        }
        else if (unit is AIUnitController enemy && !blockDamagingAI)
        {
            enemy.TakeDamage(enemy.maxHealth * (enemy.aiType == AIType.Base ? regularAIDamagePer : BossElitAIDamagePer));
            AuraEffectHelper.PlayAuraPulseWithNullCheck(enemy.auraEffect, pulseColor, 0.5f, priority: 1);
        }
    }
}
