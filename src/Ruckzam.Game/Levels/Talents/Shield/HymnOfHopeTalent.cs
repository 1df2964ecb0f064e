/*
 * Takes time off the shield talent's running recharge for each kill by lightning; without that
 * talent it subscribes to nothing, and with the shield up a kill changes nothing.
 */
using Ruckzam.Game.Combat.Statuses.Lightning;

namespace Ruckzam.Game.Levels.Talents.Shield;

/// <summary>Kills by lightning hasten the shield's return.</summary>
public sealed class HymnOfHopeTalent : BaseTalent
{
    public required float cooldownReductionPerKill;

    public override void Apply()
    {
        if (FindTalent<ShieldOfRighteousnessTalent>() is not { } shieldTalent) return;
        ShortCircuitManager.instance.AiKilledByLightningEvent += () => shieldTalent.ModifyShieldCooldownTimer(-cooldownReductionPerKill);
    }
}
