/*
 * Changes the fire damage multiplier by a percentage when applied.
 */
namespace Ruckzam.Game.Levels.Talents.Burn;

public sealed class FeistyTalent : BaseTalent
{
    public required float fireDamageModification;

    public override void Apply() => Data.fireDamageMultiplier.ModifyPercentage(fireDamageModification);
}
