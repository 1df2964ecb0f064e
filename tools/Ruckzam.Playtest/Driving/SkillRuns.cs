using Ruckzam.Content.Items.Skills;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Playtest.Driving;

public static class SkillRuns
{
    /// <summary>The hand-off of a first level with just these skills.</summary>
    public static GameplayData With(WeaponName weapon, params IEnumerable<Skill> skills) => new()
    {
        equippedWeapon = weapon,
        specialSkillIndexList = [.. skills.Select(skill => SkillCatalogue.All.ToList().IndexOf(skill))],
    };
}
