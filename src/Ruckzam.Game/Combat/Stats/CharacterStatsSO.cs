using Ruckzam.Game.Core;

namespace Ruckzam.Game.Combat.Stats;

/// <summary>The hero's base values; the rest of his stats come from his weapon.</summary>
public sealed class CharacterStatsSO : DataAsset
{
    public required float attackRange { get; init; }
    public required float movementSpeed { get; init; }

    /// <summary>In hits.</summary>
    public required float maxHealth { get; init; }
    public required float sightRange { get; init; }
    public required float pickUpRange { get; init; }

    /// <summary>In percent.</summary>
    public required float ammoConsumeChance { get; init; }
    public required float characterSize { get; init; }
    public required float bulletSpeed { get; init; }
    public required float bulletSize { get; init; }
}
