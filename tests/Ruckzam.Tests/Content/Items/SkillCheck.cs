using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Tests.Content.Items;

internal sealed class SkillCheck : ContentCheck
{
    protected override void Check()
    {
        var database = SkillCatalogue.Database.specialSkillArray;

        var weapons = Armoury.Database.weapons;
        foreach (var weapon in weapons)
        {
            var ranks = weapon.specialSkills.Select(skill => skill.unlockColor).ToList();
            Require(ranks is [RankColor.Blue, RankColor.Purple, RankColor.Yellow],
                $"{weapon} has skills at {(ranks.Count == 0 ? "no rank" : string.Join(", ", ranks))}, but the rank-up preview "
                + "promises one at each of Blue, Purple and Yellow (WeaponSkills.Ranks): list three skills for it in Armoury");
        }

        var equipment = ItemCatalogue.Database.data.OfType<EquipmentItemDataSO>().ToList();
        foreach (var item in equipment)
            Require(item.skillGroup.specialSkills.Any(skill => skill.unlockColor == item.itemTier), $"{item} brings nothing new");

        var granted = weapons.SelectMany(weapon => weapon.specialSkills).Concat(equipment.SelectMany(item => item.skillGroup.specialSkills));
        Require(granted.Select(skill => skill.specialSkill).ToHashSet().SetEquals(database), "a skill has no owner, or no index");
        foreach (var skill in SkillCatalogue.All) Require(skill.Icon.Size.X > 0, $"{skill.Template.Name} has no picture");

        // The three sizes of damage share one kind, and the weapons' other places hold those of equipment.
        static HashSet<Type> Kinds(IEnumerable<SpecialSkillSO> skills) =>
            [.. skills.Select(skill => skill.specialSkill.Build().Get<BaseSpecialSkill>().GetType())];
        var ofEquipment = Kinds(equipment.SelectMany(item => item.skillGroup.specialSkills));
        var ofWeapons = Kinds(weapons.SelectMany(weapon => weapon.specialSkills)).Except(ofEquipment).Count();
        Require((ofEquipment.Count, ofWeapons) == (13, 8), $"{ofEquipment.Count} kinds of equipment skill and {ofWeapons} of weapon skill");
    }
}
