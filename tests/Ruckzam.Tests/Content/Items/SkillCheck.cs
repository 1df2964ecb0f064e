/*
 * Checks that skills, their givers and the catalogue agree. Check reads weapons from Armoury and
 * finds equipment families by reflection, so that a family left out of EquipmentFamilies.All still
 * shows. From both it makes a list of skills with their givers, which OwnerFaults compares with
 * the catalogue in both directions. Last, it builds the skills to look at their components:
 * RequireEffectsInside follows the effects they hold, and two pinned counts guard the variety of
 * kinds.
 */
using System.Reflection;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Tests.Content.Items;

internal sealed class SkillCheck : ContentCheck
{
    /// <summary>
    /// The kinds of component that equipment skills have, and that weapon skills have besides: pinned, so that a skill that
    /// loses its own component, or moves between items and weapons, shows.
    /// </summary>
    private const int EQUIPMENT_KINDS = 13, WEAPON_KINDS = 8;

    protected override void Check()
    {
        var weapons = Armoury.Database.weapons;
        foreach (var weapon in weapons)
        {
            var ranks = weapon.specialSkills.Select(skill => skill.unlockColor).ToList();
            // The pattern wants exactly these three ranks in this order: Blue, Yellow, Purple
            // fails, and so does a fourth skill.
            Require(ranks is [RankColor.Blue, RankColor.Purple, RankColor.Yellow],
                $"{weapon} has skills at {(ranks.Count == 0 ? "no rank" : string.Join(", ", ranks))}, but the rank-up preview "
                + "promises one at each of Blue, Purple and Yellow (WeaponSkills.Ranks): list three skills for it in Armoury");
        }

        // Only public static fields of the exact type EquipmentFamily are seen. They are static,
        // so GetValue needs no instance.
        var declared = typeof(EquipmentFamilies).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(EquipmentFamily))
            .Select(field => (field.Name, Family: (EquipmentFamily)field.GetValue(null)!));
        foreach (var (field, _) in declared.Where(family => !EquipmentFamilies.All.Contains(family.Family)))
        {
            Require(false, $"EquipmentFamilies.{field} is not in EquipmentFamilies.All, so no one can find or wear it: add it at "
                + "the end, and append it to the items ledger in SavedOrderCheck");
        }

        var equipment = ItemCatalogue.Database.data.OfType<EquipmentItemDataSO>().ToList();
        foreach (var item in equipment)
        {
            // Skills of other tiers in the group do not help: a Yellow item whose skills unlock at
            // Blue and Purple fails.
            Require(item.skillGroup.specialSkills.Any(skill => skill.unlockColor == item.itemTier),
                $"{item} brings no skill of its own tier: EquipmentSkills.ByTier gives every tier one");
        }

        // Each family's first item speaks for the whole family. Declared families are used rather
        // than All, so the skills of a family missing from All are not also reported as given by
        // nothing.
        var givers = weapons.SelectMany(weapon => weapon.specialSkills.Select(skill => (skill.specialSkill, weapon.name)))
            .Concat(declared.SelectMany(family => family.Family.Items[0].skillGroup.specialSkills
                .Select(skill => (skill.specialSkill, family.Family.Items[0].itemName))));
        foreach (var fault in OwnerFaults(givers, SkillCatalogue.Database.specialSkillArray)) Require(false, fault);

        // The name is how the messages here point to a skill, so two must not share one. Three
        // skills of one name give one message, with the count 3.
        foreach (var (name, count) in SkillCatalogue.All.CountBy(skill => skill.Template.Name).Where(pair => pair.Value > 1))
            Require(false, $"{count} skills in SkillCatalogue.All are called {name}: list a skill once, under a name of its own");
        foreach (var skill in SkillCatalogue.All)
        {
            Require(HasPicture(skill.Icon), $"{skill.Template.Name} has no picture: draw Items/Skills/Icons/{skill.Icon.Name}.svg");
            RequireEffectsInside(skill.Template);
        }

        // The three sizes of damage share one kind, and the weapons' other places hold those of equipment.
        static HashSet<Type> Kinds(IEnumerable<SpecialSkillSO> skills) =>
            [.. skills.Select(skill => skill.specialSkill.Build().Get<BaseSpecialSkill>().GetType())];
        // A kind is the runtime type of the component on the built skill, so skills that differ
        // only in their numbers count once. For weapons only kinds that no family's first item has
        // are counted: A, B and C on weapons with A on equipment gives 2.
        var ofEquipment = Kinds(declared.SelectMany(family => family.Family.Items[0].skillGroup.specialSkills));
        var ofWeapons = Kinds(weapons.SelectMany(weapon => weapon.specialSkills)).Except(ofEquipment).Count();
        // A kind that moves from items to weapons alone shifts both pins, 13 to 12 here and 8 to 9
        // below.
        RequirePinned(ofEquipment.Count, EQUIPMENT_KINDS, $"Equipment skills have {ofEquipment.Count} kinds of component",
            nameof(EQUIPMENT_KINDS), "an item gives a skill of a new kind", "a kind goes, or moves to weapons alone,");
        RequirePinned(ofWeapons, WEAPON_KINDS, $"Weapon skills have {ofWeapons} kinds of component that no item has",
            nameof(WEAPON_KINDS), "a weapon alone gives a skill of a new kind", "a kind goes, or an item gives it too,");
    }

    /// <summary>An effect that the component holds is shown only when its node is in the skill's tree.</summary>
    private void RequireEffectsInside(Template<BaseSpecialSkill> template)
    {
        var root = template.Build();
        var skill = root.Get<BaseSpecialSkill>();
        // Inherited public fields are included, so an effect held by a base class is checked too.
        foreach (var field in skill.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A field that is null or holds no Component passes on the left side. Otherwise the
            // pattern has set node, and the right side asks whether it lies under the root.
            Require(field.GetValue(skill) is not Component { Node: var node } || node.IsUnder(root),
                $"{template.Name} holds {field.Name} outside its own tree, so it never shows: hand its node to Skill.Of's last "
                + $"argument (s => [s.{field.Name}.Node])");
        }
    }

    /// <summary>Each skill that is given but not numbered, or numbered but given by no one, with its mend.</summary>
    /// <param name="givers">Each skill with the name of an item family or weapon that gives it.</param>
    internal static IEnumerable<string> OwnerFaults(IEnumerable<(Template<BaseSpecialSkill> Skill, string Giver)> givers,
        IReadOnlyList<Template<BaseSpecialSkill>> catalogue)
    {
        // Grouping gives one fault for each skill, however many give it, and Distinct later names
        // a giver once even if it gives the skill twice.
        var bySkill = givers.GroupBy(giver => giver.Skill, giver => giver.Giver).ToList();
        foreach (var given in bySkill.Where(given => !catalogue.Contains(given.Key)))
        {
            yield return $"{given.Key.Name} is given by {string.Join(" and ", given.Distinct())} but is not in SkillCatalogue.All: "
                + "add it at the end, and append it to the skills ledger in SavedOrderCheck";
        }
        // The other direction, after all the unnumbered skills and in catalogue order.
        foreach (var skill in catalogue.Where(skill => !bySkill.Any(given => given.Key == skill)))
        {
            // Saves hold places in the catalogue, so removing a skill would shift those after it.
            // That is why the mend is to give the skill to someone, not to delete it.
            yield return $"{skill.Name} is in SkillCatalogue.All but nothing gives it: pass it to an EquipmentFamily in "
                + "EquipmentFamilies.All or to a weapon in Armoury (it keeps its place in the catalogue, which saves hold)";
        }
    }
}
