/*
 * Apply looks up the shield talent once, and OnUpdate asks it each frame whether lightning may
 * strike. Without that talent nothing happens.
 */
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Talents.Shield;

/// <summary>Lightning strikes at intervals while the shield is up.</summary>
public sealed class CrusaderTalent : BaseTalent
{
    public required int lightningTargetCount;
    public required float damageMultiplier;
    public required float lightningCooldown;

    private ShieldOfRighteousnessTalent? shieldTalent;
    private float lightningCooldownTimer;

    public override void Apply()
    {
        lightningCooldownTimer = lightningCooldown;
        shieldTalent = FindTalent<ShieldOfRighteousnessTalent>();
    }

    protected override void OnUpdate()
    {
        // The cooldown runs only under an active shield: with 2 seconds left when it drops, 2
        // remain when it returns.
        if (shieldTalent?.IsShieldActive() != true || (lightningCooldownTimer -= Time.Delta) > 0) return;
        lightningCooldownTimer = lightningCooldown;
        // The cooldown has already restarted, even if no strike succeeds; only the sound depends
        // on success.
        if (ShortCircuitHelper.TryStrikeLightningMultiple(Node.Position, lightningTargetCount, damageMultiplier, AttackRange))
            PlaySound(AudioManager.SoundTag.Divine_Wrath);
    }
}
