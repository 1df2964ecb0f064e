/*
 * Changes movement speed by a percentage and maximum health by a constant when applied.
 */
namespace Ruckzam.Game.Levels.Talents.BossTalents;

public sealed class CardioTalent : BaseTalent
{
    public required float movespeed;
    public required float totalHp;

    public override void Apply()
    {
        Data.movementSpeed.ModifyPercentage(movespeed);
        Data.maxHealth.ModifyConstant(totalHp);
    }
}
