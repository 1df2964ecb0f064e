/*
 * Holds a flag for the shield and a timer for its recharge, and switches the flag in
 * SetShieldStatus, which also plays the effects, raises the events and saves the flag. A hit about
 * to land reaches DestroyShield, which blocks damage for a moment and starts the recharge;
 * OnUpdate counts that down and brings the shield back. Other talents read the flag, follow the
 * events or change the cooldown and the timer.
 */
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Talents.Shield;

/// <summary>Absorbs one hit, then recharges while the level's countdown runs.</summary>
public sealed class ShieldOfRighteousnessTalent : BaseTalent, IDamageBlocker
{
    public const float DAMAGE_BLOCK_DURATION = 1;
    private const string SHIELD_ACTIVE_KEY = "ShieldOfRighteousness_Active";

    public required float shieldCooldown;
    public required ParticleEmitter shieldEffect;
    public required ParticleEmitter shieldExplosionEffect;

    private bool isActive;
    private float shieldCooldownTimer;
    private float currentShieldSize;

    public event Action? ShieldEnabledEvent;
    public event Action? ShieldDisabledEvent;

    public override void Apply()
    {
        Hero.characterInteraction.CharacterAboutToTakeDamageEvent += DestroyShield;
        // With nothing saved the shield starts up. If it was saved as down, a full recharge
        // begins, since the time left is not saved.
        if (LevelProgressSaver.Database.booleans.Get(SHIELD_ACTIVE_KEY, true)) SetShieldStatus(true);
        else SetCooldownTimer(shieldCooldown);
    }

    public bool IsShieldActive() => isActive;

    public void SetCooldownTimer(float value) => shieldCooldownTimer = value;

    public void ModifyShieldCooldownTimer(float modification)
    {
        // With the shield up the timer is idle, and DestroyShield sets it anew anyway.
        if (!isActive) shieldCooldownTimer += modification;
    }

    protected override void OnUpdate()
    {
        // The recharge and the fitting to the hero both stand still while the countdown is stopped
        // or time is almost frozen.
        if (!TimerManager.instance.timerIsRunning || Time.Scale < 0.001f) return;
        if (isActive) FitHero();
        else if ((shieldCooldownTimer -= Time.Delta) <= 0) SetShieldStatus(true);
    }

    private void FitHero()
    {
        var size = Data.characterSize.GetCachedValue();
        if (size != currentShieldSize) Node.LocalScale = new Vector3(currentShieldSize = size);
    }

    private void SetShieldStatus(bool status)
    {
        isActive = status;
        if (status)
        {
            shieldEffect.Play();
            PlaySound(AudioManager.SoundTag.Aegis_Of_Field);
            ShieldEnabledEvent?.Invoke();
        }
        else
        {
            shieldEffect.Stop(clear: true);
            shieldExplosionEffect.Play();
            PlaySound(AudioManager.SoundTag.ShieldDown);
            ShieldDisabledEvent?.Invoke();
        }
        LevelProgressSaver.Database.booleans.Set(SHIELD_ACTIVE_KEY, status);
    }

    private void DestroyShield()
    {
        if (!isActive) return;
        StartRoutine(BlockRoutine());
        SetShieldStatus(false);
        // The cooldown is read at each break, so a change made during a recharge counts from the
        // next one.
        SetCooldownTimer(shieldCooldown);
    }

    /// <summary>Blocks at once, which is what cancels the hit that broke the shield.</summary>
    private IEnumerator<Wait> BlockRoutine()
    {
        Hero.characterUnitController.StartBlockingDamage(this);
        yield return Wait.Seconds(DAMAGE_BLOCK_DURATION);
        Hero.characterUnitController.StopBlockingDamage(this);
    }
}
