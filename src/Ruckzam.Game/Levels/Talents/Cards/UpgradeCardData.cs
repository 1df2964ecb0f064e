using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Talents.Cards;

/// <param name="definition">The rules text.</param>
public sealed record DisplayData(string name, string definition, Sprite icon);

public sealed class UpgradeCardData : DataAsset
{
    public const int ELITE_WEIGHT = 4;

    /// <summary>The card's entries in the draw; <see cref="ELITE_WEIGHT"/> marks an elite card.</summary>
    public int weight { get; init; } = 1;
    public required DisplayData displayData { get; init; }
    public required Template talentPrefab { get; init; }

    /// <summary>Set by the tree that lists the card; a boss card has none.</summary>
    public TalentTreeSO? ownerTree { get; internal set; }
}
