/*
 * Shared base of talents that differ only in their values: Apply changes maximum health by a flat
 * amount, body size and movement speed by percentages.
 */
namespace Ruckzam.Game.Levels.Talents.Health;

/// <summary>Changes the hero's health, size and speed together.</summary>
public abstract class PhysiqueTalent : BaseTalent
{
    public required float maxHealthModification;
    public required float bodySizeModification;
    public required float movementModification;

    public override void Apply()
    {
        Data.maxHealth.ModifyConstant(maxHealthModification);
        Data.characterSize.ModifyPercentage(bodySizeModification);
        Data.movementSpeed.ModifyPercentage(movementModification);
    }
}
