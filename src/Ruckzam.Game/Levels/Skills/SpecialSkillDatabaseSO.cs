using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Skills;

/// <summary>Every skill of the game. The hand-off record holds indexes into it, so it may only ever grow at its end.</summary>
public sealed class SpecialSkillDatabaseSO : DataAsset
{
    public required IReadOnlyList<Template<BaseSpecialSkill>> specialSkillArray { get; init; }
}
