/*
 * Defines a piece of equipment and its place in a crafting chain, where setting nextLevel on the
 * lower item also fills previousLevel on the higher one.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Game.Items.Equipment;

public enum EquipmentSlot { Sub, Upper, Lower, Foot }

public sealed class EquipmentItemDataSO : CommonItemDataSO
{
    public required float attackValue { get; init; }
    public required EquipmentSlot slot { get; init; }

    /// <summary>What crafting makes from this item; null at the top of the chain.</summary>
    public required EquipmentItemDataSO? nextLevel
    {
        get;
        init
        {
            field = value;
            // So previousLevel stays null on an item that no other names as its next level.
            value?.previousLevel = this;
        }
    }

    public EquipmentItemDataSO? previousLevel { get; private set; }
    public required SpecialSkillGroupSO skillGroup { get; init; }

    public bool IsSkillUnlocked(SpecialSkillSO skill) => skill.IsUnlockedAt(itemTier);
}
