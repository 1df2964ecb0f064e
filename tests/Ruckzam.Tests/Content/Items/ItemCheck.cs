/*
 * Checks the item catalogue against the places that refer to it: static fields of the content,
 * ResourceType and its lines in Belongings, item groups and equipment families. Check goes through
 * these in turn and records each gap with Require, then follows the crafting chain of the
 * equipment. Most rules ask whether an item is in the list given to the constructor, so a
 * fixture's list is judged in the same way as the real one. NamedItems finds the static fields by
 * reflection, which lets it catch an item that was made but never listed.
 */
using System.Reflection;
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;

namespace Ruckzam.Tests.Content.Items;

/// <summary>The items, and the currencies with their lines in <see cref="Belongings"/> and their items.</summary>
/// <param name="lines">The currency of each line in Belongings, or a fixture's.</param>
internal sealed class ItemCheck(IReadOnlyList<CommonItemDataSO> items, IReadOnlyList<ResourceType> lines) : ContentCheck
{
    /// <summary>
    /// Ends several messages, since an item added to the catalogue must also enter the ledger that
    /// guards its saved index.
    /// </summary>
    private const string LEDGER = "append it to the items ledger in SavedOrderCheck";

    public ItemCheck() : this(ItemCatalogue.Database.data, [.. Belongings.Listed])
    {
    }

    protected override void Check()
    {
        RequireUnique(items.Select(item => item.name), "items");
        // The eight tiers of a family share one picture: it is named once. A weapon's item shows the weapon's, which
        // WeaponCheck names.
        foreach (var item in items.Where(item => item is not WeaponItemDataSO).DistinctBy(item => item.itemIcon.Name))
            Require(HasPicture(item.itemIcon), $"{item} has no picture: draw Items/Icons/{item.itemIcon.Name}.svg");
        foreach (var item in items)
        {
            Require(!item.visibleInInventory || !string.IsNullOrWhiteSpace(item.itemDescription),
                $"{item} is shown in the inventory but has no description, so its popup stays blank: give it an itemDescription");
        }

        // NamedItems looks through the whole assembly of ItemCatalogue, private fields included,
        // and leaves out fields that hold null.
        foreach (var (field, item) in NamedItems().Where(named => !items.Contains(named.Item)))
        {
            Require(false, $"{field} ({item}) is an item but not in ItemCatalogue.Database, so handing it out logs an error: "
                + $"add it at the end there, and {LEDGER}");
        }

        foreach (var type in Enum.GetValues<ResourceType>())
        {
            // Counts the lines instead of testing for one, so that a missing type (0) and a
            // doubled one (2) both fail.
            var listed = lines.Count(line => line == type);
            Require(listed == 1,
                $"{type} is a ResourceType with {listed} lines in Belongings: give it one, with its starting count");
            if (type == ResourceType.XP) continue; // the season pass's points, shown by the pass alone

            // Each type but XP needs exactly one item; none and several call for different
            // remedies, so the message depends on the count.
            var standIns = items.OfType<ResourceItemDataSO>().Count(currency => currency.resourceType == type);
            Require(standIns == 1, standIns == 0
                ? $"{type} is a ResourceType but no currency item of ItemCatalogue.Database stands for it: make one in "
                    + $"CurrencyItems if there is none, add it at the end of ItemCatalogue.Database, and {LEDGER}"
                : $"{standIns} currency items stand for {type}: keep the first, which saves already hold");
        }

        foreach (var group in items.OfType<GroupItemDataSO>().Select(item => item.group))
        {
            Require(group.grouppedItems.Count > 0, $"{group} is empty: give its grouppedItems the items that it draws from");
            // A group may only draw items that the catalogue holds; an empty group has no
            // strangers and gets just the fault above.
            foreach (var stranger in group.grouppedItems.Where(item => !items.Contains(item)))
            {
                Require(false,
                    $"{group} holds {stranger}, which is not in ItemCatalogue.Database: add it at the end there, and {LEDGER}");
            }
        }

        // A family is reported once, even if several of its items are missing.
        foreach (var family in EquipmentFamilies.All.Where(family => !family.Items.All(items.Contains)))
        {
            // The field's name is guessed from the first item's name by dropping the spaces: "Iron
            // Ring" would give IronRing.Items in the advice.
            var (name, field) = (family.Items[0].itemName, family.Items[0].itemName.Replace(" ", ""));
            Require(false, $"{name} is in EquipmentFamilies.All but its items are not in ItemCatalogue.Database: add "
                + $".. {field}.Items at its end, and append Families(\"{name}\") to the items ledger in SavedOrderCheck");
        }

        foreach (var item in items.OfType<EquipmentItemDataSO>())
        {
            var next = item.nextLevel;
            // The highest tier must lead nowhere. Any other item must lead one tier up, in the
            // same slot, with strictly more attack: from tier 2 with 10 attack, a tier 3 item with
            // 10 fails and one with 11 passes. A missing next item below the top makes the first
            // comparison false, so next.slot is not reached.
            var isChained = item.itemTier == CommonItemDataSO.MAX_TIER
                ? next is null
                : next?.itemTier == item.itemTier + 1 && next.slot == item.slot && next.attackValue > item.attackValue;
            Require(isChained, $"{item} ({item.attackValue} attack) crafts into {next?.ToString() ?? "nothing"}, not into a stronger "
                + "item of its slot at the next tier: give its family in EquipmentFamilies an attack above 0, and the highest tier "
                + "crafts into nothing");
        }
    }

    /// <summary>Every item that the content keeps in a static field, as CurrencyItems and TicketItems do.</summary>
    private static IEnumerable<(string Field, CommonItemDataSO Item)> NamedItems() => typeof(ItemCatalogue).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType.IsAssignableTo(typeof(CommonItemDataSO)))
            .Select(field => (Field: $"{type.Name}.{field.Name}", Item: field.GetValue(null) as CommonItemDataSO)))
        .Where(named => named.Item is not null)
        .Select(named => (named.Field, named.Item!));
}
