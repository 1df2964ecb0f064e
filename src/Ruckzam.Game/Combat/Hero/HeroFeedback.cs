namespace Ruckzam.Game.Combat.Hero;

/// <summary>The sparks of a hit on the hero and of a gem that reaches him.</summary>
public sealed class HeroFeedback : Component
{
    public required ParticleEmitter hurtEffect;
    public required ParticleEmitter pickupEffect;

    protected override void OnStart()
    {
        CharacterManager.instance.characterUnitController.DamageTakenEvent += (_, _, _) => hurtEffect.Play();
        CharacterManager.instance.characterInteraction.XPCollectedEvent += _ => pickupEffect.Play();
    }
}
