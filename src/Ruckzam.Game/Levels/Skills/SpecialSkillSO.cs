using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Levels.Skills;

/// <summary>Describes a skill to the menus and to the level loader.</summary>
public sealed class SpecialSkillSO : DataAsset
{
    public required Sprite sprite { get; init; }
    public required string description { get; init; }

    /// <summary>Whether a weapon's card shows it in its row of skills.</summary>
    public required bool isUnique { get; init; }

    /// <summary>The lowest item tier or weapon rank that has the skill.</summary>
    public required RankColor unlockColor { get; init; }
    public required Template<BaseSpecialSkill> specialSkill { get; init; }

    public bool IsUnlockedAt(RankColor rank) => rank >= unlockColor;
}
