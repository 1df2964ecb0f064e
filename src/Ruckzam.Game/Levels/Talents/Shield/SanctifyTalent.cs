/*
 * Adds movement and reload percentages when the shield comes up and takes the same ones back when
 * it goes down, by following the shield talent's two events.
 */
namespace Ruckzam.Game.Levels.Talents.Shield;

/// <summary>A bonus for as long as the shield is up.</summary>
public sealed class SanctifyTalent : BaseTalent
{
    public required float movementSpeedModification;
    public required float reloadDurationModification;

    public override void Apply()
    {
        if (FindTalent<ShieldOfRighteousnessTalent>() is not { } shieldTalent) return;
        // The shield may already be up, and its enabling event has then passed unheard.
        if (shieldTalent.IsShieldActive()) ChangeBuff(1);
        shieldTalent.ShieldEnabledEvent += () => ChangeBuff(1);
        shieldTalent.ShieldDisabledEvent += () => ChangeBuff(-1);
    }

    private void ChangeBuff(int sign)
    {
        Data.movementSpeed.ModifyPercentage(sign * movementSpeedModification);
        Data.reloadDuration.ModifyPercentage(sign * reloadDurationModification);
        if (sign > 0) OwnEffect.Play();
        else OwnEffect.Stop();
    }
}
