/*
 * Changes damage by a percentage and the knockback chance by a constant when applied.
 */
namespace Ruckzam.Game.Levels.Talents.BulletDamage;

public sealed class PureshotTalent : BaseTalent
{
    public required float damageModification;
    public required float knockbackModification;

    public override void Apply()
    {
        Data.damage.ModifyPercentage(damageModification);
        Data.knockbackChance.ModifyConstant(knockbackModification);
    }
}
