using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Game.Items.Weapons.Cards;

/// <summary>The row of skill icons on a weapon's card.</summary>
public sealed class SpecialSkillHolder : Component
{
    /// <summary>An image whose first child is its lock.</summary>
    public required Template<Image> specialSkillPrefab;

    public void SetSpecialSkills(IEnumerable<SpecialSkillSO> specialSkills, WeaponSO weaponSO)
    {
        Node.DestroyChildren();
        foreach (var skill in specialSkills.Where(skill => skill.isUnique))
        {
            var icon = specialSkillPrefab.Spawn(Node);
            icon.Sprite = skill.sprite;
            icon.Node.Children[0].IsActive = !skill.IsUnlockedAt(weaponSO.GetDynamicData().rank);
        }
    }
}
