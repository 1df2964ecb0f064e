using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Content.Items;

/// <summary>One piece of equipment through all eight tiers, each crafting into the next. They share picture and skills.</summary>
public sealed class EquipmentFamily
{
    /// <summary>An item's attack at each tier, as a multiple of its family's.</summary>
    private static readonly float[] attackGrowth = [1, 2, 3.5f, 6, 8, 10.5f, 13.5f, 18];

    /// <param name="attack">Of the lowest tier.</param>
    public EquipmentFamily(string name, string icon, EquipmentSlot slot, int attack, string description, Skill skill)
    {
        var skillGroup = new SpecialSkillGroupSO { name = name, specialSkills = EquipmentSkills.ByTier(skill) };
        var items = new EquipmentItemDataSO[Tiers.All.Count];
        foreach (var tier in Tiers.All.Reverse())
        {
            items[(int)tier] = new EquipmentItemDataSO
            {
                name = $"{name} ({tier})",
                visibleInInventory = true,
                itemName = name,
                itemIcon = SvgFiles.Load(icon),
                itemTier = tier,
                itemDescription = description,
                dropInfos = [Sources.Chests, Sources.Crafting],
                attackValue = MathF.Round(attack * attackGrowth[(int)tier]),
                slot = slot,
                nextLevel = items.ElementAtOrDefault((int)tier + 1),
                skillGroup = skillGroup,
            };
        }
        Items = items;
    }

    /// <summary>From the lowest tier to the highest.</summary>
    public IReadOnlyList<EquipmentItemDataSO> Items { get; }

    public EquipmentItemDataSO this[RankColor tier] => Items[(int)tier];
}
