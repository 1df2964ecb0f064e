/*
 * Changes the fire and frost damage multipliers through ModifyMultiplier, where FeistyTalent uses
 * ModifyPercentage, so their values are not in the same unit.
 */
namespace Ruckzam.Game.Levels.Talents.BossTalents;

public sealed class ElementsTalent : BaseTalent
{
    public required float fireDamageMultiplierModification;
    public required float frostDamageMultiplierModification;

    public override void Apply()
    {
        Data.fireDamageMultiplier.ModifyMultiplier(fireDamageMultiplierModification);
        Data.frostDamageMultiplier.ModifyMultiplier(frostDamageMultiplierModification);
    }
}
