/*
 * Adds facing, layers, a movement claim and particles to the charge of BaseChargeAttack.
 * PrePerformingSettings and PostPerformingSettings form a pair: the second puts back the layer,
 * the movement claim and the charge particle that the first has set, so a change to one needs its
 * match in the other. The hand smash effect stands apart from both and follows a clip event.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>The charge of an elite or a boss: aimed at the hero, and through the crowd.</summary>
public sealed class ExclusiveChargeAttack : BaseChargeAttack, IClipUser
{
    const string CHARGING_LAYER = "ChargePerformAI";
    const string USUAL_LAYER = "EnemyController";

    public ParticleEmitter? chargeParticle;
    public ParticleEmitter? handSmashParticle;

    /// <summary>
    /// Walk is left out, as IClipUser asks, though PostPerformingSettings triggers it.
    /// </summary>
    public IReadOnlyList<string> States => [attackAnim];

    public IReadOnlyList<string> Cues => [nameof(AIAnimEventHandler.ChargerBossHandSmash)];

    /// <summary>Children with a collider keep their layer.</summary>
    public void SetChildrenLayers(string targetLayerName)
    {
        // The unit's own node changes layer whether or not it has a collider; the exception below
        // is for children.
        Node.Layer = Layers.IndexOf(targetLayerName);
        foreach (var child in Node.Children)
        {
            if (child.Find<Collider>() is null)
                child.Layer = Node.Layer;
        }
    }

    protected override void OnStart() => Node.GetInChildren<AIAnimEventHandler>().ChargerHandSmashEvent += OnChargerHandSmashEvent;

    protected override void OnUnitDeath(BaseUnitController dead)
    {
        base.OnUnitDeath(dead);
        chargeParticle?.Node.Destroy();
    }

    protected override void PrePerformingSettings()
    {
        Node.LookAt(Quarry.Position);
        SetChildrenLayers(CHARGING_LAYER);
        // The claim is made in this attack's name, and the release must name the same claimant.
        unit.SetMovementState(canMove: false, this);
        chargeParticle?.Node.IsActive = true;
        chargeParticle?.Play();
    }

    protected override void PostPerformingSettings()
    {
        animator?.SetTrigger("Walk");
        SetChildrenLayers(USUAL_LAYER);
        unit.SetMovementState(canMove: true, this);
        chargeParticle?.Node.IsActive = false;
    }

    void OnChargerHandSmashEvent() => handSmashParticle?.Play();
}
