/*
 * Gives SkillCheck.OwnerFaults a small made-up catalogue and pins one fault in each direction,
 * with its mend.
 */
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Tests.Content.Items;

public sealed class SkillCheckTests
{
    [Fact]
    public void A_skill_that_is_given_but_not_numbered_or_numbered_but_not_given_is_named_with_its_mend()
    {
        // The templates are never built here: OwnerFaults only compares them and reads their
        // names, so a bare Node will do.
        Template<BaseSpecialSkill> Skill(string name) => new(name, () => new Node(name));
        var (quickStep, laser, retired) = (Skill("Quick Step"), Skill("Laser"), Skill("Old Trick"));

        // RPG gives Quick Step twice but must be named once. Laser is both given and numbered, so
        // it must stay silent.
        var faults = SkillCheck.OwnerFaults(
            [(quickStep, "Spring Boots"), (laser, "Laser Goggles"), (quickStep, "RPG"), (quickStep, "RPG")], [laser, retired]);

        Assert.Equal(
        [
            "Quick Step is given by Spring Boots and RPG but is not in SkillCatalogue.All: add it at the end, and append it to "
                + "the skills ledger in SavedOrderCheck",
            "Old Trick is in SkillCatalogue.All but nothing gives it: pass it to an EquipmentFamily in EquipmentFamilies.All or "
                + "to a weapon in Armoury (it keeps its place in the catalogue, which saves hold)",
        ], faults);
    }
}
