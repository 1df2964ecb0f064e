/*
 * Changes damage against elites and bosses by a percentage and the spread angle by a constant.
 */
namespace Ruckzam.Game.Levels.Talents.Elites;

public sealed class GiantDestroyerTalent : BaseTalent
{
    public required float uniqueDamageModification;
    public required float spreadAngleModification;

    public override void Apply()
    {
        Data.uniqueUnitDamageMultiplier.ModifyPercentage(uniqueDamageModification);
        Data.spreadAngle.ModifyConstant(spreadAngleModification);
    }
}
