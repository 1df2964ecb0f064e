using Ruckzam.Game.Levels.Skills;
using static Ruckzam.Content.Items.Skills.EquipmentSkills;
using static Ruckzam.Content.Items.Skills.WeaponSkills;

namespace Ruckzam.Content.Items.Skills;

public static class SkillCatalogue
{
    /// <summary>A saved run names its skills by their place here: a new skill goes last.</summary>
    public static readonly IReadOnlyList<Skill> All =
    [
        SmallDamage, MediumDamage, LargeDamage, IronHide, DeepFreeze, DarkHex, Wildfire, HighVoltage, HardStare,
        Laser, Knife, Grenade, HexBurst, FrostBurst, LastStand,
        HeadStart, SecondWind, IceWave, Shatter, StormShot, Overcharge, LastRocket, KillStreak,
    ];

    public static readonly SpecialSkillDatabaseSO Database = new()
    {
        name = "Skills",
        specialSkillArray = [.. All.Select(skill => skill.Template)],
    };
}
