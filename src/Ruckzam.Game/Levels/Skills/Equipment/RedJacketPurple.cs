using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Once a level, at the last heart, a shield takes the next hit and leaves the hero untouchable for a while.</summary>
public sealed class RedJacketPurple : BaseSpecialSkill, IDamageBlocker
{
    public const float SAFE_SECONDS = 5;

    public required ParticleEmitter shieldParticle;
    public required ParticleEmitter breakParticle;

    private CharacterUnitController characterUnit = null!;
    private bool isActive;

    public bool IsRedJacketShielddActive() => isActive;

    /// <summary>Blocks nothing by itself: the hero's hit receiver asks for the shield, and breaks it.</summary>
    public void ShieldActivated()
    {
        isActive = shieldParticle.Node.IsActive = true;
        shieldParticle.Play();
        PlaySound(AudioManager.SoundTag.Aegis_Of_Field);
    }

    public void BrokeShield() => StartRoutine(ShieldBrokeRoutine());

    protected override void OnStart()
    {
        Hero.characterInteraction.AssignRedJacket(this);
        characterUnit = Hero.characterUnitController;
        characterUnit.DamageTakenEvent += OnDamageTaken;
        StartRoutine(RaiseIfResumedRoutine());
    }

    private IEnumerator<Wait> RaiseIfResumedRoutine()
    {
        // The hero's health reads 0 until it is restored.
        yield return Wait.Until(() => characterUnit.currentHealth > 0);
        if (characterUnit.currentHealth == 1) ShieldActivated();
    }

    private void OnDamageTaken(float health, float damage, Node? damageGiver)
    {
        if (health == 1) ShieldActivated();
    }

    private IEnumerator<Wait> ShieldBrokeRoutine()
    {
        isActive = shieldParticle.Node.IsActive = false;
        characterUnit.DamageTakenEvent -= OnDamageTaken;
        breakParticle.Play();
        PlaySound(AudioManager.SoundTag.ShieldDown);

        characterUnit.StartBlockingDamage(this);
        yield return Wait.Seconds(SAFE_SECONDS);
        characterUnit.StopBlockingDamage(this);
    }
}
