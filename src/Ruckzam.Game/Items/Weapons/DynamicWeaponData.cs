using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Weapons;

public record struct SpentResource(ResourceType resourceType, int resourceCount)
{
    public ResourceType resourceType = resourceType;
    public int resourceCount = resourceCount;
}

/// <summary>The player's progress on one weapon. Only <see cref="WeaponSO"/> changes it.</summary>
public sealed class DynamicWeaponData : SaveData
{
    public bool isUnlocked;
    public int level;
    public RankColor rank;

    /// <summary>What a salvage refunds: one entry per currency, in the order of first spending.</summary>
    public List<SpentResource> spentResources = [];

    public void AddToSpentResources(ResourceType type, int amount)
    {
        var position = spentResources.FindIndex(spent => spent.resourceType == type);
        if (position < 0) spentResources.Add(new SpentResource(type, amount));
        else spentResources[position] = new SpentResource(type, spentResources[position].resourceCount + amount);
    }

    public override bool IsWellFormed() => Enum.IsDefined(rank) && spentResources.All(spent => Enum.IsDefined(spent.resourceType));
}
