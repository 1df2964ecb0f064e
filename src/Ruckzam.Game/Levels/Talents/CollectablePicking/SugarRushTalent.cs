/*
 * Triggers one shared timed buff from two weapon events; the sign in ChangeBuff adds the fire rate
 * percentage or takes it back.
 */
namespace Ruckzam.Game.Levels.Talents.CollectablePicking;

/// <summary>Faster fire after every reload and every refill.</summary>
public sealed class SugarRushTalent : TimedBuffTalent
{
    public required float fireRateModification;

    public override void Apply()
    {
        Weapon.ReloadFinishedEvent += _ => TriggerBuff();
        Weapon.AmmoRefilledEvent += _ => TriggerBuff();
    }

    protected override void ChangeBuff(int sign) => Data.fireRate.ModifyPercentage(sign * fireRateModification);
}
