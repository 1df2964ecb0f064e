using System.Diagnostics.CodeAnalysis;
using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Chests;

/// <summary>A chest's price, and what it takes from those who lack that.</summary>
public sealed class ChestKeysSO : DataAsset
{
    public required Key mainKey { get; init; }
    public Key alternativeKey { get; init; }

    public readonly record struct Key(int amount, CommonItemDataSO? item)
    {
        [MemberNotNullWhen(true, nameof(item))]
        public bool IsValid() => item is not null;

        public RuntimeItem GenerateItem(ItemDatabaseSO database) => database.GenerateItem(item!, amount);
    }
}
