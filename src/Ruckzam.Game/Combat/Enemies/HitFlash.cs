namespace Ruckzam.Game.Combat.Enemies;

/// <summary>Lights an enemy up for an instant when it is hurt. Every other aura pulse outranks it.</summary>
public sealed class HitFlash : Component
{
    const float DURATION = 0.14f;

    AIUnitController unit = null!;

    protected override void OnStart()
    {
        unit = Node.Get<AIUnitController>();
        unit.DamageTakenEvent += OnDamageTaken;
    }

    void OnDamageTaken(float currHealth, float takenDamage, Node? damageGiver) =>
        unit.auraEffect?.PlayAuraPulse(Color.White, DURATION, priority: -1);
}
