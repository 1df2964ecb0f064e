using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Chests;

/// <summary>A chest's drop table.</summary>
public sealed class ChestOddsSO : DataAsset
{
    public required int minDrop { get; init; }

    /// <summary>Inclusive.</summary>
    public required int maxDrop { get; init; }

    public IReadOnlyList<ItemDropDetails> itemsToDrop { get; init; } = [];
    public IReadOnlyList<GroupDropDetails> groupsToDrop { get; init; } = [];

    /// <summary>The single items, then the groups, as authored.</summary>
    public IEnumerable<BaseDetails> Entries => [.. itemsToDrop, .. groupsToDrop];

    public float TotalWeight => Entries.Sum(entry => (float)entry.weight);

    /// <summary>One opening, in drop order. Equal items are not merged.</summary>
    public List<RuntimeItem> GenerateDroppedItems(ItemDatabaseSO database)
    {
        var drops = new List<RuntimeItem>();
        if (!Entries.Any()) return drops;

        for (var left = Rng.Range(minDrop, maxDrop + 1); left > 0; left--)
            drops.AddRange(EntryAt(Rng.Value)?.Generate(database) ?? []);
        return drops;
    }

    /// <summary>The entry for a roll from 0 to 1, both included. Null only when nothing has a weight.</summary>
    public BaseDetails? EntryAt(float roll)
    {
        var weighted = Entries.Where(entry => entry.weight > 0).OrderBy(entry => entry.weight).ToList();
        var (threshold, sum) = (TotalWeight * roll, 0f);
        foreach (var entry in weighted)
        {
            sum += entry.weight;
            if (sum > threshold) return entry;
        }

        return weighted.LastOrDefault();
    }

    /// <param name="weight">Its chance, relative to the other entries'.</param>
    public abstract record BaseDetails(int weight, int amount)
    {
        /// <summary>What stands for it in the list of odds.</summary>
        public abstract CommonItemDataSO ShownItem { get; }

        public abstract IEnumerable<RuntimeItem> Generate(ItemDatabaseSO database);
    }

    public sealed record ItemDropDetails(int weight, int amount, CommonItemDataSO item) : BaseDetails(weight, amount)
    {
        public override CommonItemDataSO ShownItem => item;

        public override IEnumerable<RuntimeItem> Generate(ItemDatabaseSO database) => [database.GenerateItem(item, amount)];
    }

    /// <param name="sameItem">One member is drawn for the whole amount, not one for each unit.</param>
    public sealed record GroupDropDetails(int weight, int amount, ItemGroupSO group, bool sameItem = false)
        : BaseDetails(weight, amount)
    {
        public override CommonItemDataSO ShownItem => group.details;

        public override IEnumerable<RuntimeItem> Generate(ItemDatabaseSO database)
        {
            var (draws, unitsPerDraw) = sameItem ? (1, amount) : (amount, 1);
            for (var i = 0; i < draws; i++)
            {
                if (group.grouppedItems.TryGetRandom(out var member)) yield return database.GenerateItem(member, unitsPerDraw);
            }
        }
    }
}
