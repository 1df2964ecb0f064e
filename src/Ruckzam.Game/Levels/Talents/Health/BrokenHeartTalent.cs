/*
 * A hit calls TriggerBuff of the base class, and ChangeBuff turns the bonuses and the particle on
 * or off by sign.
 */
namespace Ruckzam.Game.Levels.Talents.Health;

/// <summary>A hit enrages the hero for a while.</summary>
public sealed class BrokenHeartTalent : DamageBuffTalent
{
    public required float damageModification;
    public required float fireRateModification;
    public required Node brokenHeartParticle;

    public override void Apply()
    {
        // Adds to the present height, so a second Apply would lift the particle by two more units.
        brokenHeartParticle.Position += Vector3.Up * 2;
        brokenHeartParticle.IsActive = false;
        Hero.characterUnitController.DamageTakenEvent += (_, _, _) => TriggerBuff();
    }

    protected override void ChangeBuff(int sign)
    {
        ChangeDamage(sign, damageModification);
        Data.fireRate.ModifyPercentage(sign * fireRateModification);
        brokenHeartParticle.IsActive = sign > 0;
    }
}
