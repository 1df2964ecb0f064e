/*
 * Changes the reload duration once, then triggers the inherited damage buff and plays the effect
 * whenever a reload finishes; ChangeBuff supplies the amount of damage for the buff.
 */
namespace Ruckzam.Game.Levels.Talents.Ammo;

/// <summary>More damage after every reload.</summary>
public sealed class ReloadedTalent : DamageBuffTalent
{
    public required float reloadSpeedValue;
    public required float damageValue;

    public override void Apply()
    {
        Data.reloadDuration.ModifyPercentage(reloadSpeedValue);
        Weapon.ReloadFinishedEvent += _ =>
        {
            TriggerBuff();
            OwnEffect.Play();
        };
    }

    protected override void ChangeBuff(int sign) => ChangeDamage(sign, damageValue);
}
