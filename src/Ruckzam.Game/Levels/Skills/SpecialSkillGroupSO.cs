using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Skills;

/// <summary>The skills of a family of equipment; each is unlocked from its own tier on.</summary>
public sealed class SpecialSkillGroupSO : DataAsset
{
    public required IReadOnlyList<SpecialSkillSO> specialSkills { get; init; }
}
