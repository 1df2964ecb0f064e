/*
 * Apply adds a flat amount to the hero's maximum health.
 */
namespace Ruckzam.Game.Levels.Talents.Health;

public sealed class HeartTalent : BaseTalent
{
    public required float maxHealthModification;

    public override void Apply() => Data.maxHealth.ModifyConstant(maxHealthModification);
}
